/*
 * Extends transforms and scene objects with small placement steps. Position and LocalScale are
 * read whole, changed in x and assigned back, so the other axes keep their values.
 */
namespace Brackwen;

public static class Placement
{
    public static void SetX(this Transform transform, float x) => transform.Position = transform.Position with { X = x };

    public static void SetScaleX(this Transform transform, float x) => transform.LocalScale = transform.LocalScale with { X = x };

    /// <summary>Facing left is a positive x scale. The size stays.</summary>
    public static void FaceLeft(this Transform transform, bool left) =>
        transform.SetScaleX(MathF.CopySign(transform.LocalScale.X, left ? 1 : -1));

    public static void ShowAt(this SceneObject item, Vector3 position)
    {
        // Placed before it is activated, so a hidden object first appears at its new place and not
        // at its last one.
        item.Transform.Position = position;
        item.SetActive(true);
    }
}
