using static Brackwen.Templates.Layers;
using static Brackwen.Templates.Node;
using static Brackwen.Templates.Pieces;

namespace Brackwen.Templates;

/// <summary>The templates "Projectile/&lt;name&gt;". They are drawn flying to the left; the game adds the flight.</summary>
public static class ProjectileTemplates
{
    /// <summary>
    /// A projectile is at its target's depth: this brings it in front of the figures and keeps it behind effects.
    /// </summary>
    private const float Depth = -0.5f;

    public static void Register(ResourceCatalog catalog)
    {
        var projectiles = new TemplateFolder(catalog, "Projectile");

        // Straight shots are only mirrored, never turned.
        projectiles.Add("Harpoon", () => [Ribbon(Hues.Dust.Light, 0.12f, 0.14f), Body("harpoon")]);
        projectiles.Add("Knife", () => [Ribbon(Hues.Ice.Main, 0.16f, 0.1f), Body("knife")]);
        projectiles.Add("Dart", () => [Ribbon(Hues.Rage.Main, 0.14f, 0.18f), Body("dart")]);
        projectiles.Add("Spirit", () =>
        [
            Halo(Hues.Spirit), Wake(Twinkles(Hues.Spirit, 0, 1), 16), Body("spirit").With(Quiver()),
        ]);

        // Lobbed ones are turned along their arc as well, so each either tumbles or keeps its nose first.
        projectiles.Add("Grenade", () => [Ribbon(Hues.Dust.Light, 0.14f), Body("grenade").With(Turning(0.5f))]);
        projectiles.Add("Shell", () => [Wake(Smoke(Hues.Dust), 45), Body("shell").With(new NoseFirst())]);
        projectiles.Add("FireBomb", () =>
        [
            Halo(Hues.Fire), Wake(Flames(Hues.Fire, 0, 0.36f, 0.1f), 30), Body("firebomb").With(Turning(0.6f)),
        ]);
        projectiles.Add("Spit", () =>
        [
            Ribbon(Hues.Slime.Main, 0.22f), Halo(Hues.Slime), Body("spit").With(new NoseFirst(), Quiver()), Danger(),
        ]);
        projectiles.Add("Coal", () =>
        [
            Ribbon(Hues.Fire.Light, 0.36f), Halo(Hues.Fire), Body("coal").With(Turning(0.7f)), Danger(),
        ]);
        projectiles.Add("Cannonball", () => [Wake(Smoke(Hues.Soot), 30), Body("cannonball").With(new NoseFirst()), Danger()]);
        projectiles.Add("Snowball", () => [Ribbon(Hues.Ice.Light, 0.36f), Body("snowball").With(Turning(0.8f)), Danger()]);
        projectiles.Add("SpiritOrb", () =>
        [
            Ribbon(Hues.Spirit.Main, 0.36f), Halo(Hues.Spirit), Body("spirit_orb").With(Turning(0.5f)), Danger(),
        ]);
    }

    private static SceneObject Body(string sprite) => Picture("Projectile", sprite).Named("Body").At(0, 0, Depth);

    /// <summary>For what monsters lob: the thrower's warning ends with its clip, which may be before the landing.</summary>
    private static SceneObject Danger() => Still("warning").With(new LandingSpot());

    private static SceneObject Ribbon(Color color, float width, float seconds = 0.2f) =>
        Group("Trail").At(0, 0, Depth).With(new Trail { Color = color with { A = 0.75f }, Width = width, DrawTime = seconds });

    private static SceneObject Halo(Hues hues) => Still("glow").Colored(hues.Main with { A = 0.6f }).At(0, 0, Depth).Scaled(0.7f);

    /// <summary>Particles left behind in the air.</summary>
    private static SceneObject Wake(ParticleStyle style, float rate) =>
        Emitters("Wake", style.Endless(rate) with { WorldSpace = true, Lifetime = (0.2f, 0.3f) }).At(0, 0, Depth);

    private static ParticleStyle Smoke(Hues hues) => Cloud(hues, 0, 0.75f) with { Speed = 0.5f, Outline = 0 };

    private static Tween Quiver() => Wobble(0.09f, 0.13f);
}
