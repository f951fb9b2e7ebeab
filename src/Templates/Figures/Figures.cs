using static Brackwen.Templates.Node;

namespace Brackwen.Templates;

/// <summary>Jointed figures, without any game component. They stand on their object's position.</summary>
public static class Figures
{
    private const float PersonShadowWidth = 1.15f;

    // Enough to put the gunner in front of a monster on the same line, which would otherwise hide him as it strikes.
    private const float GunnerDepth = -0.0005f;

    public static SceneObject Gunner(string name)
    {
        var gunner = Person(name, "Gunner", legsLayer: "Default");
        foreach (var part in gunner.Transform.Children)
            part.SceneObject.At(0, 0, GunnerDepth);
        return gunner;
    }

    /// <summary>The gunner finds a figure that waits for rescue by the layer of its legs.</summary>
    public static SceneObject Ally(string name) => Person(name, "Ally", legsLayer: "PC");

    /// <summary>An ally for a canvas, which moves while the game is paused.</summary>
    /// <param name="zoom">1 is the size that it has in battle.</param>
    public static SceneObject AllyCard(string name, float zoom) =>
        Person(name, "Ally", legsLayer: "UI", realTime: true).Scaled(Sprite.PixelsPerUnit * zoom);

    /// <param name="width">In world units.</param>
    public static SceneObject Shadow(float width) =>
        Picture("Figures", "shadow").Named("Shadow").Scaled(width * Sprite.PixelsPerUnit / Art("Figures", "shadow").Size.X);

    /// <summary>Gives the object the skeleton "Rigs/<paramref name="rig"/>", standing idle.</summary>
    public static SceneObject Rigged(this SceneObject node, string rig, bool realTime = false)
    {
        var skeleton = Skeleton.AddTo(node, SkeletonData.Load(rig));
        skeleton.RealTime = realTime;
        skeleton.Play("idle", loop: true);
        return node;
    }

    private static SceneObject Person(string name, string upperRig, string legsLayer, bool realTime = false)
    {
        var bottom = Group("PC_bottom").Rigged("Legs", realTime);
        var top = Group("PC_top").Rigged(upperRig, realTime);
        bottom.Layer = legsLayer;
        top.Require<Skeleton>().Ride(bottom.Require<Skeleton>(), "waist");

        // All at one depth, drawn in this order: so no other figure can come between the two halves.
        return Group(name, Shadow(PersonShadowWidth), bottom, top);
    }
}
