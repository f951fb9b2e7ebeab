namespace Brackwen.Engine;

/// <summary>A rectangle held to its parent's by anchors, which are fractions of the parent from its bottom left.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    internal RectTransform(SceneObject sceneObject) : base(sceneObject)
    {
    }

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point that the position names and that scale and rotation turn about, as a fraction of the size.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The size beyond the span between the anchors; the size itself when they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The pivot's position measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.AsVector2();
        set => Offset = new Vector3(value, Offset.Z);
    }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentBounds.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in its own space.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return Box.At(-Pivot * size, size);
        }
    }

    private protected override Vector2 Origin => ParentBounds.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    private Box ParentBounds => Parent is RectTransform parent ? parent.Bounds : default;
}
