namespace Brackwen.Templates;

/// <summary>The gunner's and the allies' figures, without any game component. They stand on their object's position.</summary>
public static class Figures
{
    public static SceneObject Gunner(string name) => Person(name, "Gunner", legsLayer: "Default");

    /// <summary>The gunner finds a figure that waits for rescue by the layer of its legs.</summary>
    public static SceneObject Ally(string name) => Person(name, "Ally", legsLayer: "PC");

    /// <summary>An ally for a canvas, which moves while the game is paused.</summary>
    /// <param name="zoom">1 is the size that it has in battle.</param>
    public static SceneObject AllyCard(string name, float zoom)
    {
        var figure = Ally(name);
        figure.Transform.LocalScale = new Vector2(Sprite.PixelsPerUnit * zoom);
        foreach (var skeleton in figure.SelfAndDescendants().Select(part => part.Get<Skeleton>()).OfType<Skeleton>())
            skeleton.RealTime = true;
        return figure;
    }

    private static SceneObject Person(string name, string upperRig, string legsLayer)
    {
        var figure = new SceneObject(name);
        AddShadow(figure);

        // At one depth, children are drawn in order: so no other figure can come between the two halves.
        var legs = AddHalf(figure, "PC_bottom", "Legs");
        legs.SceneObject.Layer = legsLayer;
        AddHalf(figure, "PC_top", upperRig).Ride(legs, "waist");
        return figure;
    }

    private static Skeleton AddHalf(SceneObject figure, string name, string rig)
    {
        var skeleton = Skeleton.AddTo(AddChild(figure, name), SkeletonData.Load(rig));
        skeleton.Play("idle", loop: true);
        return skeleton;
    }

    private static void AddShadow(SceneObject figure)
    {
        var sprite = Resources.Require<SpriteAtlas>("Atlas/Figures")["shadow"];
        AddChild(figure, "Shadow").Add(new SpriteVisual { Sprite = sprite });
    }

    private static SceneObject AddChild(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }
}
