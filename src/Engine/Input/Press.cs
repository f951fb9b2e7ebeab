namespace Brackwen.Engine;

/// <summary>One press on an object, from its down to its up.</summary>
internal sealed class Press
{
    public SceneObject? Target { get; private set; }

    /// <summary>A scene that is about to go takes no new press, so a double click cannot act twice.</summary>
    public void Begin(SceneObject? target)
    {
        End(isClick: false);
        Target = Scenes.IsLoadPending || target is not { IsActive: true } ? null : target;
        foreach (var receiver in Receivers(Target))
            Guard.Run(static receiver => receiver.Press(), receiver);
    }

    public void End(bool isClick)
    {
        var receivers = Receivers(Target);
        Target = null;
        foreach (var receiver in receivers)
            Guard.Run(static item => item.receiver.Release(item.isClick), (receiver, isClick));
    }

    private static PointerTarget[] Receivers(SceneObject? target) =>
        target.Exists() ? [.. target.Components.OfType<PointerTarget>()] : [];
}
