namespace Brackwen;

/// <summary>A monster's ground markers of one kind, one for each missile. It keeps them from attack to attack.</summary>
public sealed class SlotMarkers(string effectName)
{
    private readonly List<SceneObject> markers = [];

    /// <summary>Slots are first shown in rising order.</summary>
    /// <returns>The slot's marker; null when there is no such effect.</returns>
    public SceneObject? Show(int slot, Vector3 position, float scaleX)
    {
        if (slot == markers.Count && EffectManager.Inst.GetEffect(effectName) is { } taken)
            markers.Add(taken);
        if (slot >= markers.Count)
            return null;

        markers[slot].Transform.SetScaleX(scaleX);
        markers[slot].ShowAt(position);
        return markers[slot];
    }

    public void MoveTo(Vector3 position)
    {
        foreach (var marker in markers)
            marker.Transform.Position = position;
    }

    public void Hide()
    {
        foreach (var marker in markers)
            marker.SetActive(false);
    }

    public void Release()
    {
        foreach (var marker in markers)
            EffectManager.Inst.ReleaseEffect(effectName, marker);
        markers.Clear();
    }
}
