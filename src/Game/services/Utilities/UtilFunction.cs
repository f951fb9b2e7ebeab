namespace Brackwen;

/// <summary>Small routines that every screen and battle object leans on.</summary>
public static partial class UtilFunction
{
    /// <summary>Searches the descendants in post-order, so a namesake inside a child is found before that child.</summary>
    public static Transform? FindTransform(string name, Transform? parent)
    {
        if (parent is null || parent.SceneObject.IsDestroyed)
            return null;

        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (FindTransform(name, child) is { } deeper)
                return deeper;
            if (child.SceneObject.Name == name)
                return child;
        }

        return null;
    }

    public static SceneObject? FindObject(string name, Transform? parent) => FindTransform(name, parent)?.SceneObject;

    public static T? GetChildScript<T>(string name, Transform? parent) where T : class => FindObject(name, parent)?.Get<T>();

    public static List<T> GetComponentsInChildren<T>(Transform trans, List<T>? list = null)
    {
        list ??= [];
        list.AddRange(trans.SceneObject.SelfAndDescendants().SelectMany(item => item.Components.OfType<T>()));
        return list;
    }

    /// <summary>The first tween of the object itself, then every tween of its descendants.</summary>
    public static List<Tween> GetTweenAllChild(Transform parent)
    {
        List<Tween> tweens = parent.SceneObject.Get<Tween>() is { } own ? [own] : [];
        GetTweenChild(parent, tweens);
        return tweens;
    }

    public static void SetLayer(Transform parent, string layer)
    {
        foreach (var item in parent.SceneObject.SelfAndDescendants())
            item.Layer = layer;
    }

    /// <summary>The direction from one point to another, in degrees.</summary>
    public static float GetAngle(Vector3 p1, Vector3 p2) => float.RadiansToDegrees(MathF.Atan2(p2.Y - p1.Y, p2.X - p1.X));

    /// <summary>Picks an index by weights in units of 1/10,000; -1 when the draw falls beyond their sum.</summary>
    public static int GetRandomGrade(IReadOnlyList<int> array)
    {
        int draw = Rng.Range(1, 10_001);
        for (int i = 0, sum = 0; i < array.Count; i++)
        {
            sum += array[i];
            if (sum >= draw)
                return i;
        }

        return -1;
    }

    private static void GetTweenChild(Transform parent, List<Tween> list)
    {
        foreach (var child in parent.Children)
            GetComponentsInChildren(child, list);
    }
}
