namespace Brackwen.Engine;

public static class Physics
{
    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>The nearest collider on a layer that a ray meets or starts in.</summary>
    public static BoxCollider? Raycast(Vector2 origin, Vector2 direction, float length, string layer)
    {
        direction = Vector2.Normalize(direction);
        BoxCollider? nearest = null;
        foreach (var collider in Colliders)
        {
            if (collider.SceneObject.Layer != layer)
                continue;

            var bounds = collider.Bounds;
            float enter = 0, leave = length;
            if (Narrow(origin.X, direction.X, bounds.Min.X, bounds.Max.X, ref enter, ref leave)
                && Narrow(origin.Y, direction.Y, bounds.Min.Y, bounds.Max.Y, ref enter, ref leave))
            {
                (nearest, length) = (collider, enter);
            }
        }

        return nearest;
    }

    // Cuts the stretch of the ray down to what lies between min and max on one axis.
    private static bool Narrow(float origin, float direction, float min, float max, ref float enter, ref float leave)
    {
        if (direction == 0)
            return origin >= min && origin <= max;

        float a = (min - origin) / direction, b = (max - origin) / direction;
        enter = Math.Max(enter, Math.Min(a, b));
        leave = Math.Min(leave, Math.Max(a, b));
        return enter <= leave;
    }
}
