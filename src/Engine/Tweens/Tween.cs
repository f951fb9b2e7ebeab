namespace Brackwen.Engine;

/// <summary>Moves one property of its object between two values. It stands still while the object is inactive.</summary>
public sealed class Tween : Component, IMotion
{
    private readonly Action<SceneObject, float> apply;
    private float elapsed;
    private int direction;
    private bool leavesDelayAlone;

    private Tween(float duration, Action<SceneObject, float> apply) => (Duration, this.apply) = (duration, apply);

    /// <summary>Raised when a tween that does not loop has played forwards to its end.</summary>
    public event Action? Completed;

    /// <summary>The name by which a screen restarts it. A tween without one plays whenever its object is activated.</summary>
    public string? Id { get; private set; }

    public float Delay { get; private set; }

    public float Duration { get; set; }

    public Ease Ease { get; private set; } = Ease.Out;

    public TweenLoop Loop { get; private set; }

    public bool RealTime { get; private set; }

    public bool IsPlaying => direction != 0;

    /// <summary>Between two offsets from the object's place.</summary>
    public static Tween Move(Vector2 from, Vector2 to, float duration) =>
        new(duration, (target, t) => target.Transform.Shift = Vector2.Lerp(from, to, t));

    public static Tween Scale(Vector2 from, Vector2 to, float duration) =>
        new(duration, (target, t) => target.Transform.LocalScale = Vector2.Lerp(from, to, t));

    public static Tween Scale(float from, float to, float duration) => Scale(new Vector2(from), new Vector2(to), duration);

    public static Tween Rotate(float from, float to, float duration) =>
        new(duration, (target, t) => target.Transform.LocalRotation = float.Lerp(from, to, t));

    /// <summary>The opacity of the object and its descendants.</summary>
    public static Tween Fade(float from, float to, float duration) =>
        new(duration, (target, t) => target.Tint = target.Tint with { A = Math.Clamp(float.Lerp(from, to, t), 0, 1) });

    public Tween Named(string id)
    {
        Id = id;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Looping(TweenLoop loop)
    {
        Loop = loop;
        return this;
    }

    public Tween OnRealTime()
    {
        RealTime = true;
        return this;
    }

    /// <summary>Holds the start value for a while first.</summary>
    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Like <see cref="Delayed"/>, but leaves the property to an earlier tween until then.</summary>
    public Tween Following(float seconds)
    {
        leavesDelayAlone = true;
        return Delayed(seconds);
    }

    public void Restart()
    {
        (elapsed, direction) = (0, 1);
        if (!leavesDelayAlone)
            Show(0);
    }

    /// <summary>Stops at the start value.</summary>
    public void Rewind()
    {
        (elapsed, direction) = (0, 0);
        Show(0);
    }

    /// <summary>Runs back to the start value from where it is.</summary>
    public void PlayBackwards() => (elapsed, direction) = (Math.Min(elapsed, Delay + Duration), -1);

    public void ClearCompleted() => Completed = null;

    public void Advance()
    {
        if (direction == 0)
            return;

        elapsed += direction * Time.Step(RealTime);
        float t = (elapsed - Delay) / Duration;
        if (t <= 0)
        {
            if (direction < 0)
                Rewind();
        }
        else if (Loop != TweenLoop.Once)
        {
            elapsed = Delay + t % 2 * Duration;
            Show(Loop == TweenLoop.Repeat ? t % 1 : 1 - Math.Abs(t % 2 - 1));
        }
        else if (t < 1 || direction < 0)
        {
            Show(Math.Min(t, 1));
        }
        else
        {
            direction = 0;
            Show(1);
            Completed?.Invoke();
        }
    }

    protected override void OnEnabled()
    {
        if (Id is null)
            Restart();
    }

    private void Show(float t) => apply(SceneObject, Ease.Apply(t));
}
