using System.Runtime.InteropServices;

namespace Brackwen.Engine;

/// <summary>Walks the scene and fills a draw list: the world through the main camera, then the canvases.</summary>
internal sealed class Painter
{
    private readonly List<Item> items = [];
    private readonly List<Place> places = [];

    public void Paint(List<SceneObject> roots, DrawList list, Vector2 nudge)
    {
        if (Camera.Main is { } camera)
            PaintWorld(roots, camera.ToScreen * Matrix3x2.CreateTranslation(nudge), list);
        list.EndWorld();

        foreach (var canvas in Canvas.All)
            PaintCanvas(canvas.SceneObject, Canvas.ToScreen, Color.White, list);
    }

    private static void PaintCanvas(SceneObject node, in Matrix3x2 parentToScreen, Color tint, DrawList list)
    {
        tint *= node.Tint;
        if (!node.IsActive || tint.A <= 0)
            return;

        var toScreen = node.Transform.ToParent * parentToScreen;
        node.Visual?.Draw(list, toScreen, node.Visual.Color * tint);

        var outerClip = list.Clip;
        if (node.Clips)
            list.Clip = outerClip.Intersect(node.Rect.Bounds.Transformed(toScreen));
        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            PaintCanvas(children[i].SceneObject, toScreen, tint, list);
        list.Clip = outerClip;
    }

    private void PaintWorld(List<SceneObject> roots, in Matrix3x2 worldToScreen, DrawList list)
    {
        items.Clear();
        places.Clear();
        foreach (var root in roots)
            Gather(root, worldToScreen, 0, Color.White);

        CollectionsMarshal.AsSpan(places).Sort();
        foreach (var place in places)
        {
            var item = items[place.Index];
            item.Visual.Draw(list, item.ToScreen, item.Color);
        }
    }

    private void Gather(SceneObject node, in Matrix3x2 parentToScreen, float z, Color tint)
    {
        var children = node.Transform.Children;
        if (!node.IsActive || node.Canvas is not null || (node.Visual is null && children.Count == 0))
            return;

        var toScreen = node.Transform.ToParent * parentToScreen;
        z += node.Transform.Offset.Z;
        tint *= node.Tint;
        if (node.Visual is { } visual)
        {
            places.Add(new Place(z, items.Count));
            items.Add(new Item(visual, toScreen, visual.Color * tint));
        }

        for (int i = 0; i < children.Count; i++)
            Gather(children[i].SceneObject, toScreen, z, tint);
    }

    private readonly record struct Item(Visual Visual, Matrix3x2 ToScreen, Color Color);

    // Far to near; at equal depth, in tree order.
    private readonly record struct Place(float Z, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) => Z == other.Z ? Index.CompareTo(other.Index) : other.Z.CompareTo(Z);
    }
}
