namespace Brackwen.Engine;

/// <summary>A box that rays can hit. By default it holds a standing figure, feet included.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = new(1, 2.2f);

    public Vector2 Offset { get; set; } = new(0, 1);

    /// <summary>In world space.</summary>
    public Box Bounds => Box.Around(Offset, Size).Transformed(Transform.ToWorld);

    protected override void OnEnabled() => Physics.Colliders.Add(this);

    protected override void OnDisabled() => Physics.Colliders.Remove(this);
}
