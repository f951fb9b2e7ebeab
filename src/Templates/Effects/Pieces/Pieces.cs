namespace Brackwen.Templates;

/// <summary>The particle styles that effects are made of, to be adjusted with <c>with</c>. Sizes are in world units.</summary>
public static class Pieces
{
    public const string Atlas = "Effect";

    /// <summary>The width of the figures' outline, a little thinned.</summary>
    public const float InkWidth = 0.045f;

    private static readonly Vector2 Fall = new(0, -16);

    /// <summary>One picture that swells and fades.</summary>
    public static ParticleStyle Pop(string sprite, float size, float seconds) =>
        new(Node.Art(Atlas, sprite)) { Burst = 1, Lifetime = seconds, Size = size, GrowIn = 0.25f, EndScale = 1.15f };

    public static ParticleStyle Glow(Color color, float size, float seconds = 0.18f) =>
        Pop("glow", size, seconds) with { Color = color with { A = 0.7f }, Additive = true, GrowIn = 0, FadeOut = 0.9f };

    public static ParticleStyle Starburst(Hues hues, float size) => Pop("burst", size, 0.19f).Solid() with
    {
        Color = hues.Light, Outline = 0.07f, OutlineColor = hues.Deep, Rotation = (0, 360), Size = (size * 0.85f, size),
    };

    /// <summary>The inked, fiery star of a comic strip.</summary>
    public static ParticleStyle Bang(float size) => Pop("bang", size, 0.2f).Solid() with { Rotation = (0, 360) };

    public static ParticleStyle Ring(Color color, float size, float seconds = 0.25f) =>
        Pop("ring", size * 0.3f, seconds) with { Color = color, EndScale = 1 / 0.3f, GrowIn = 0, FadeOut = 0.6f };

    /// <summary>A ring that spreads on the ground.</summary>
    public static ParticleStyle Ripple(Color color, float size) =>
        Ring(color, size, 0.4f) with { Sprite = Node.Art(Atlas, "ripple") };

    public static ParticleStyle Stain(Color color, float size, float seconds = 0.9f) =>
        Pop("stain", size, seconds) with { Color = color with { A = 0.55f }, EndScale = 1, GrowIn = 0.12f / seconds };

    /// <summary>Things that fly apart and shrink away.</summary>
    public static ParticleStyle Scatter(string sprite, int count, float size, float speed) => new(Node.Art(Atlas, sprite))
    {
        Burst = count, Fanned = true, Size = (size * 0.65f, size), Speed = (speed * 0.55f, speed), Lifetime = (0.35f, 0.5f),
        FadeOut = 0, ShrinkOut = 0.5f,
    };

    public static ParticleStyle Sparks(Hues hues, int count, float speed = 10) => Scatter("spark", count, 0.42f, speed) with
    {
        Color = hues.Light, EndColor = hues.Main, FacesMotion = true, Drag = 7, Lifetime = (0.18f, 0.28f),
    };

    public static ParticleStyle Twinkles(Hues hues, int count, float speed = 5) => Scatter("sparkle", count, 0.45f, speed) with
    {
        Color = hues.Light, EndColor = hues.Main, Drag = 4, GrowIn = 0.2f, Lifetime = (0.4f, 0.7f),
    };

    public static ParticleStyle Drops(Hues hues, int count, float speed = 6.5f) =>
        Scatter("drop", count, 0.38f, speed).Inked() with
        {
            Color = hues.Main, Angle = (25, 155), Gravity = Fall, FacesMotion = true,
        };

    public static ParticleStyle Debris(Color color, int count, float speed = 7.5f) =>
        Scatter("chunk", count, 0.24f, speed).Inked() with
        {
            Color = color, Angle = (30, 150), Gravity = Fall, Rotation = (0, 360), Spin = (-500, 500), Lifetime = (0.45f, 0.65f),
        };

    /// <summary>Balls of smoke that billow out as one cloud about <paramref name="width"/> across, and break up.</summary>
    public static ParticleStyle Cloud(Hues hues, int count, float width) =>
        Scatter("puff", count, width * 0.54f, width * 2.9f).Inked() with
        {
            Color = hues.Light, EndColor = hues.Deep, Rotation = (-25, 25), Spin = (-60, 60),
            Drag = 6, Gravity = new Vector2(0, width * 1.5f), GrowIn = 0.15f, ShrinkOut = 0.75f,
        };

    /// <summary>Tongues of fire that rise from a strip.</summary>
    public static ParticleStyle Flames(Hues hues, int count, float size, float strip) =>
        Scatter("flame", count, size, 1.5f).Inked() with
        {
            Color = hues.Main, EndColor = hues.Deep, CoreColor = hues.Light,
            Angle = (80, 100), Area = new Vector2(strip, 0.25f), GrowIn = 0.25f, ShrinkOut = 0.65f,
        };

    /// <summary>Inked balls of fire with a bright heart, and the smoke that they leave.</summary>
    public static ParticleStyle[] Fireball(float width)
    {
        var fire = Cloud(Hues.Fire, 8, width) with
        {
            Color = Hues.Fire.Main, CoreColor = Hues.Fire.Light, Lifetime = (0.3f, 0.4f),
        };
        var smoke = Cloud(Hues.Soot, 6, width * 0.85f) with { StartDelay = 0.08f, Angle = (10, 170), Speed = fire.Speed * 1.15f };
        return [Glow(Hues.Fire.Main, width * 1.4f), smoke, fire, Bang(width * 0.8f)];
    }

    public static ParticleStyle Inked(this ParticleStyle style) => style with { Outline = InkWidth, OutlineColor = Palette.Ink };

    public static ParticleStyle After(this ParticleStyle style, float seconds) =>
        style with { StartDelay = style.StartDelay + seconds };

    /// <summary>Emits steadily for a time in place of all at once.</summary>
    public static ParticleStyle Streaming(this ParticleStyle style, float rate, float seconds) =>
        style with { Burst = 0, Rate = rate, Duration = seconds };

    public static ParticleStyle Endless(this ParticleStyle style, float rate) =>
        style with { Burst = 0, Rate = rate, Looping = true };

    /// <summary>Flies into a cone. An effect that is not mirrored is made by someone who faces left, which is 180.</summary>
    public static ParticleStyle Towards(this ParticleStyle style, float angle, float spread) =>
        style with { Angle = (angle - spread, angle + spread) };

    private static ParticleStyle Solid(this ParticleStyle style) => style with { FadeOut = 0, ShrinkOut = 0.5f };
}
