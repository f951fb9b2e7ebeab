namespace Brackwen.Templates;

/// <summary>Undoes its parent's x scale, so that what is round stays round.</summary>
internal sealed class Unstretched : Component, IMotion
{
    public void Advance()
    {
        if (Transform.Parent is { LocalScale.X: not 0 and var stretch })
            Transform.LocalScale = new Vector2(1 / stretch, 1);
    }
}
