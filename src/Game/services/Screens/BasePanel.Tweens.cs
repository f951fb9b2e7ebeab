namespace Brackwen;

public abstract partial class BasePanel
{
    /// <summary>The id of the tweens that play when a screen opens.</summary>
    public const string StartAni = "Start";

    private List<Tween>? tweenAnis;

    public virtual void PlayOpenAni(string playID)
    {
        foreach (var tween in TweensOf(playID))
            tween.Restart();
    }

    public virtual void StopAni(string playID)
    {
        foreach (var tween in TweensOf(playID))
            tween.Rewind();
    }

    /// <summary>Adds a listener to the tween of that id that ends last.</summary>
    public virtual void SetCompleteAni(string playID, Action? CompleteAction)
    {
        var last = TweensOf(playID).MaxBy(tween => tween.Delay + tween.Duration);
        if (last is not null && last.Delay + last.Duration > 0)
            last.Completed += CompleteAction;
    }

    public virtual void RemoveCompleteListener(string playID)
    {
        if (tweenAnis is null)
            return;

        foreach (var tween in TweensOf(playID))
            tween.ClearCompleted();
    }

    /// <summary>Restarts the tweens of an id, with one action for their end in place of any earlier ones.</summary>
    protected void PlayAniThen(string playID, Action then)
    {
        RemoveCompleteListener(playID);
        SetCompleteAni(playID, then);
        PlayOpenAni(playID);
    }

    // Collected once: what joins the tree later is not this screen's to play.
    private IEnumerable<Tween> TweensOf(string playID) =>
        (tweenAnis ??= UtilFunction.GetTweenAllChild(Transform)).Where(tween => tween.Id == playID);
}
