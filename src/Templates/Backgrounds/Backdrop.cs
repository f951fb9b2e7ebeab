namespace Brackwen.Templates;

/// <summary>
/// Builds a background from far to near. Measures are pixels of the 1280x720 picture with the camera at the origin: x from
/// the middle, y from the top. Sprites come from "Atlas/BG/&lt;name&gt;"; "Common/glow" names one of another such atlas.
/// </summary>
internal sealed class Backdrop(string name)
{
    // Half the picture's width and a little more, for when the camera shakes.
    private const float HalfView = 660;

    // How far the battle camera's centre gets from the origin: it never shows beyond 27 units.
    private const float CameraTravel = 27 * Sprite.PixelsPerUnit - 640;

    private const float FarthestDepth = 50;
    private const float DepthStep = 5;
    private const float ForegroundDepth = -5;

    private SceneObject? layer;
    private float reach;
    private uint diceThrown;

    public SceneObject Root { get; } = Node.Group(name);

    /// <summary>Starts a layer in front of the earlier ones and behind the figures.</summary>
    /// <param name="scroll">1 passes by like the ground, 0 stands still in the picture.</param>
    public void Layer(string layerName, float scroll) =>
        Begin(layerName, scroll, FarthestDepth - DepthStep * Root.Transform.Children.Count);

    /// <summary>Starts the layer in front of the figures.</summary>
    public void Foreground(float scroll) => Begin(nameof(Foreground), scroll, ForegroundDepth);

    /// <summary>One sprite by its pivot. A negative scale mirrors it.</summary>
    public Props Put(string sprite, float x, float y, float scale = 1) => new([Place(Find(sprite), x, y, scale)]);

    /// <summary>A soft round light.</summary>
    public Props Glow(float x, float y, float radius, int rgb, float alpha)
    {
        var glow = Find("Common/glow");
        return new Props([Place(glow, x, y, 2 * radius / glow.Size.X)]).Tint(rgb, alpha);
    }

    /// <summary>A lit lantern that swings from a hook at this place.</summary>
    public void Lantern(float x, float y)
    {
        Glow(x, y + 32, radius: 70, 0xFFD078, 0.55f).Pulse(0.7f, period: 1.3f);
        Put("Common/lantern", x, y).Sway(5, period: 3);
    }

    /// <summary>A gradient, pivoted at its top left, stretched across the layer.</summary>
    public void Band(string sprite, float top, float bottom)
    {
        var art = Find(sprite);
        Place(art, -reach, top, 1).Node.Scaled(2 * reach / art.Size.X, (bottom - top) / art.Size.Y);
    }

    /// <summary>A seamless strip, repeated across the layer.</summary>
    public Props Tile(string sprite, float y)
    {
        var art = Find(sprite);
        int first = (int)MathF.Floor((-reach - art.Bounds.Min.X) / art.Size.X);
        int last = (int)MathF.Ceiling((reach - art.Bounds.Max.X) / art.Size.X);
        return new Props([.. Enumerable.Range(first, last - first + 1).Select(i => Place(art, i * art.Size.X, y, 1))]);
    }

    /// <summary>Copies at the given places, of slightly different sizes and every other one mirrored.</summary>
    public Props Row(string sprite, float y, float[] xs, float scale = 1) =>
        new([.. xs.Select((x, i) => Place(Find(sprite), x, y, (i % 2 == 0 ? scale : -scale) * Dice(0.8f, 1.1f)))]);

    /// <summary>Copies of different sizes, spread loosely across the layer between two heights.</summary>
    public Props Scatter(string sprite, int count, float top, float bottom, float scale = 1)
    {
        var art = Find(sprite);
        var props = new Prop[count];
        for (int i = 0; i < count; i++)
        {
            float x = float.Lerp(-reach, reach, (i + Dice(0.1f, 0.9f)) / count);
            props[i] = Place(art, x, Dice(top, bottom), scale * Dice(0.6f, 1.1f));
        }

        float outOfSight = reach + art.Size.X * scale * 0.6f;
        return new Props(props, new Box(ToWorld(-outOfSight, bottom), ToWorld(outOfSight, top)));
    }

    /// <summary>Puffs that rise from a chimney.</summary>
    public void Smoke(float x, float y, int rgb) => Emit(x, y, new ParticleStyle(Find("Common/puff"))
    {
        Rate = 1.4f,
        Lifetime = (3, 4),
        Angle = (80, 100),
        Speed = (0.35f, 0.45f),
        Gravity = new Vector2(0.1f, 0),
        Size = (0.18f, 0.26f),
        EndScale = 3,
        Rotation = (0, 360),
        Spin = (-20, 20),
        Color = Color.Hex(rgb, 0.4f),
        FadeIn = 0.1f,
        FadeOut = 0.8f,
    });

    /// <summary>Sparks that fly up from a fire.</summary>
    public void Sparks(float x, float y) => Emit(x, y, new ParticleStyle(Find("Common/mote"))
    {
        Rate = 7,
        Lifetime = (0.9f, 2),
        Area = new Vector2(0.6f, 0.1f),
        Angle = (65, 115),
        Speed = (0.8f, 1.6f),
        Size = (0.15f, 0.3f),
        Color = Color.Hex(0xFFE08A),
        EndColor = Color.Hex(0xFF6A2A),
    });

    private static Vector2 ToWorld(float x, float y) => new Vector2(x, 360 - y) / Sprite.PixelsPerUnit;

    private void Begin(string layerName, float scroll, float depth)
    {
        layer = Node.Group(layerName).At(0, 0, depth).With(new Parallax(scroll));
        reach = HalfView + CameraTravel * scroll;
        Root.Holding(layer);
    }

    private Sprite Find(string sprite) =>
        sprite.Split('/') is [var atlas, var shared] ? Node.Art("BG/" + atlas, shared) : Node.Art("BG/" + name, sprite);

    private Prop Place(Sprite art, float x, float y, float scale) =>
        new(Add(art.Name, x, y, new SpriteVisual { Sprite = art }).Scaled(scale, Math.Abs(scale)), Dice(0, 1));

    private void Emit(float x, float y, ParticleStyle style) =>
        Add(style.Sprite.Name, x, y, new ParticleEmitter(style with { Looping = true, Prewarm = true }));

    private SceneObject Add(string nodeName, float x, float y, Visual visual)
    {
        var parent = layer ?? throw new InvalidOperationException($"The backdrop {name} has no layer yet.");
        var place = ToWorld(x, y);
        var node = Node.Group(nodeName).At(place.X, place.Y).With(visual);
        parent.Holding(node);
        return node;
    }

    // A fixed sequence rather than the game's random numbers: a place looks the same on every visit.
    private float Dice(float min, float max)
    {
        uint bits = ++diceThrown * 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return float.Lerp(min, max, bits / (float)uint.MaxValue);
    }
}
