namespace Brackwen.Templates;

/// <summary>Bends its object's children into a loop, so that it may slide any distance and still fill its window.</summary>
public sealed class ReelStrip(float pitch) : Component, ILateFrame
{
    public void OnLateFrame()
    {
        var children = Transform.Children;
        float slid = Transform.Shift.Y;
        for (int i = 0; i < children.Count; i++)
            children[i].LocalPosition = new Vector3(0, MathF.IEEERemainder(i * pitch + slid, children.Count * pitch) - slid, 0);
    }
}
