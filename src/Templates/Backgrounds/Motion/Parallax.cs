namespace Brackwen.Templates;

/// <summary>Makes a layer seem far or near: it passes by at <paramref name="scroll"/> times the pace of the ground.</summary>
internal sealed class Parallax(float scroll) : Component, ILateFrame
{
    public void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Shift = new Vector2(camera.Transform.Position.X * (1 - scroll), 0);
    }
}
