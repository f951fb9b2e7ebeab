namespace Brackwen.Templates;

/// <summary>The theme's tweens. Those for screens run on real time, so they also play while the game is paused.</summary>
public static class Motions
{
    public static Tween SpringOpen(float delay = 0) => OnOpen(Tween.Scale(0, 1, 0.3f).Eased(Ease.OutBack).Delayed(delay));

    public static Tween FadeIn(float delay = 0) => OnOpen(Tween.Fade(0, 1, 0.18f).Delayed(delay));

    public static Tween FadeOut(float after) => OnOpen(Tween.Fade(1, 0, 0.3f).Following(after));

    public static Tween SlideIn(float x, float y, float delay = 0) =>
        OnOpen(Tween.Move(new Vector2(x, y), Vector2.Zero, 0.35f).Eased(Ease.OutBack).Delayed(delay));

    /// <summary>Springs up whenever its object is shown, not only when the screen opens.</summary>
    public static Tween PopOnShow() => Tween.Scale(0, 1, 0.25f).Eased(Ease.OutBack).OnRealTime();

    public static Tween FadeOnShow() => Tween.Fade(0, 1, 0.2f).OnRealTime();

    public static Tween Pulse(float scale = 1.06f, float halfPeriod = 0.6f) =>
        Tween.Scale(1, scale, halfPeriod).Swinging().OnRealTime();

    public static Tween Bob(float height = 6, float halfPeriod = 0.9f) =>
        Tween.Move(new Vector2(0, -height), new Vector2(0, height), halfPeriod).Swinging().OnRealTime();

    public static Tween Spin(float period = 14) =>
        Tween.Rotate(0, -360, period).Eased(Ease.Linear).Looping(TweenLoop.Repeat).OnRealTime();

    /// <summary>Goes to and fro without end, slowing at each turn.</summary>
    public static Tween Swinging(this Tween tween) => tween.Eased(Ease.InOut).Looping(TweenLoop.BackAndForth);

    private static Tween OnOpen(Tween tween) => tween.Named(BasePanel.StartAni).OnRealTime();
}
