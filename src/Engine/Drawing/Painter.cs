using System.Runtime.InteropServices;

namespace Brackwen.Engine;

/// <summary>Walks the scene and fills a draw list: the world through the main camera, then the canvases.</summary>
internal sealed class Painter
{
    private readonly List<Item> items = [];
    private readonly List<ulong> places = [];
    private ulong[] sortSpace = [];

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
        if (!node.IsActive || node.Transform.VisualCount == 0 || tint.A <= 0)
            return;

        var toScreen = node.Transform.ToParent * parentToScreen;
        node.Visual?.Draw(list, toScreen, node.Visual.Color * tint);

        var outerClip = list.Clip;
        if (node.Clips)
            list.Clip = outerClip.Intersect(node.Rect.Bounds.Transformed(toScreen));
        var children = node.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
            PaintCanvas(children[i].SceneObject, toScreen, tint, list);
        list.Clip = outerClip;
    }

    private void PaintWorld(List<SceneObject> roots, in Matrix3x2 worldToScreen, DrawList list)
    {
        items.Clear();
        places.Clear();
        foreach (var root in roots)
        {
            if (IsGathered(root.Transform))
                Gather(root, worldToScreen, 0, Color.White);
        }

        DepthOrder.Sort(CollectionsMarshal.AsSpan(places), ref sortSpace);
        var all = CollectionsMarshal.AsSpan(items);
        foreach (ulong place in places)
        {
            ref readonly var item = ref all[(int)(uint)place];
            item.Visual.Draw(list, item.ToScreen, item.Color);
        }
    }

    /// <summary>Whether an object of the world draws, or has a descendant that draws.</summary>
    private static bool IsGathered(Transform transform) =>
        transform.VisualCount > 0 && transform.SceneObject is { IsActive: true, Canvas: null };

    // Each child is looked at before the call, and the walk over the children stops once all the visuals below are passed:
    // most children are idle pool members, or the points that a figure marks places with.
    private void Gather(SceneObject node, in Matrix3x2 parentToScreen, float z, Color tint)
    {
        var toScreen = node.Transform.ToParent * parentToScreen;
        z += node.Transform.Offset.Z;
        tint *= node.Tint;
        if (node.Visual is { } visual)
        {
            places.Add(Place(z, items.Count));
            items.Add(new Item(visual, toScreen, visual.Color * tint));
        }

        var children = node.Transform.ChildList;
        int below = node.Transform.VisualCount - (node.Visual is null ? 0 : 1);
        for (int i = 0; below > 0 && i < children.Count; i++)
        {
            var child = children[i];
            below -= child.VisualCount;
            if (IsGathered(child))
                Gather(child.SceneObject, toScreen, z, tint);
        }
    }

    private readonly record struct Item(Visual Visual, Matrix3x2 ToScreen, Color Color);

    /// <summary>A key whose rising order is far to near and, at equal depth, tree order; the item's index is its low half.</summary>
    private static ulong Place(float z, int index)
    {
        // Both zeros are the same depth. The bits of a float rise with it once the negative ones are turned over.
        uint bits = z == 0 ? 0 : BitConverter.SingleToUInt32Bits(z);
        uint rising = (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        return (ulong)~rising << 32 | (uint)index;
    }
}
