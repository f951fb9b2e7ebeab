namespace Brackwen.Engine;

/// <summary>Lets keys press its object as the pointer would, so only while nothing covers it.</summary>
public sealed class KeyShortcut(params Key[] keys) : Component
{
    private static readonly List<KeyShortcut> enabled = [];

    internal static SceneObject? TargetOf(Key key)
    {
        foreach (var shortcut in enabled)
        {
            if (shortcut.Answers(key) && HitTest.IsReachable(shortcut.SceneObject))
                return shortcut.SceneObject;
        }

        return null;
    }

    protected override void OnEnabled() => enabled.Add(this);

    protected override void OnDisabled() => enabled.Remove(this);

    private bool Answers(Key key) => keys.Contains(key);
}
