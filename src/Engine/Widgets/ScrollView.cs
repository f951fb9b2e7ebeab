namespace Brackwen.Engine;

/// <summary>Moves tall content up and down behind its object's rectangle, by wheel or by dragging.</summary>
public sealed class ScrollView : Component, ILateFrame
{
    private const float WheelStep = 70;
    private const float GlideTime = 0.05f;

    private float target;

    /// <summary>A child whose anchors and pivot are at the top.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Content.Size.Y - SceneObject.Rect.Size.Y);

    /// <summary>How far the content has moved up.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        private set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public void OnLateFrame()
    {
        target = Math.Clamp(target, 0, Range);
        Offset = Math.Abs(target - Offset) < 0.5f ? target : float.Lerp(target, Offset, MathF.Exp(-Time.RealDelta / GlideTime));
    }

    internal void Wheel(float notches) => target = Math.Clamp(target - notches * WheelStep, 0, Range);

    internal void Drag(float distance) => Offset = target = Math.Clamp(target + distance, 0, Range);
}
