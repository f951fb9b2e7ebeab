namespace Brackwen.Templates;

/// <summary>
/// Makes a button, or an area that takes presses, answer the pointer. It owns its object's scale, so a scaling tween
/// belongs on a parent.
/// </summary>
public sealed class ButtonMotion : Component, ILateFrame
{
    private const float Settle = 0.04f;

    private PointerTarget? target;

    /// <summary>
    /// The colour of the object's own image, which turns grey while the button is disabled. Null leaves it alone.
    /// </summary>
    public Color? Face { get; init; }

    public void OnLateFrame()
    {
        target ??= SceneObject.Get<PointerTarget>();
        if (target is null)
            return;

        bool isLive = (target as Button)?.Interactable ?? true;
        bool isPressed = isLive && target.IsPressed;
        var scale = isPressed ? new Vector2(1.03f, 0.94f) : new Vector2(isLive && target.IsHovered ? 1.05f : 1);
        bool hasSettled = Vector2.Distance(scale, Transform.LocalScale) < 0.002f;
        Transform.LocalScale =
            hasSettled ? scale : Vector2.Lerp(scale, Transform.LocalScale, MathF.Exp(-Time.RealDelta / Settle));

        float light = isPressed ? 0.86f : 1;
        SceneObject.Tint = new Color(light, light, light, SceneObject.Tint.A);
        if (Face is { } face)
            SceneObject.Require<Image>().Color = isLive ? face : Palette.Disabled;
    }

    protected override void OnDisabled() => Transform.LocalScale = Vector2.One;
}
