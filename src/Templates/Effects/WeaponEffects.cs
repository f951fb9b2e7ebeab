using static Brackwen.Templates.Layers;
using static Brackwen.Templates.Pieces;

namespace Brackwen.Templates;

/// <summary>What comes out of muzzles.</summary>
internal static class WeaponEffects
{
    /// <summary>How far a person's muzzle is ahead of the feet, at which these effects are placed.</summary>
    private const float Muzzle = 1.36f;

    private const float JetFlightTime = 0.32f;

    public static void Register(TemplateFolder effects)
    {
        effects.Add("eff_muzzle_smoke", () =>
        [
            Front(-Muzzle, Chest, Cloud(Hues.Dust, 4, 0.75f).Towards(180, 50) with { Speed = (2, 5) }),
        ]);
        effects.Add(Effects.FlameThrower, Flamethrower);
        effects.Add(Effects.WaterGun, WaterJet);

        // At the Cannoneer's muzzle. It is never mirrored, so it leans to neither side.
        effects.Add(Effects.CannonSmoke, () => [Front(Cloud(Hues.Dust, 7, 1.3f), Sparks(Hues.Fire, 6), Bang(1))]);
    }

    private static SceneObject[] Flamethrower()
    {
        var fire = Jet(PC.FlameThrowerId, "puff", Hues.Fire, nozzle: 0.26f).Towards(180, 7) with
        {
            EndScale = 4, Gravity = new Vector2(0, 3), Spin = (-200, 200),
        };
        return [FromNozzle(fire)];
    }

    private static SceneObject[] WaterJet()
    {
        var water = Jet(PC.WaterGunId, "gush", Hues.Water, nozzle: 0.4f).Towards(173, 1.5f) with
        {
            EndScale = 2.4f, Gravity = new Vector2(0, -8), FacesMotion = true,
        };
        var spray = water with { Sprite = Node.Art(Atlas, "drop"), Rate = 25, Size = 0.24f, EndScale = 1.4f, CoreColor = null };
        return [FromNozzle(spray.Towards(172, 18), water)];
    }

    // Behind the figures, or the jet of the ally at the rear would hide the gunner for as long as it runs.
    private static SceneObject FromNozzle(params ReadOnlySpan<ParticleStyle> styles) =>
        Back(styles).At(-Muzzle, Chest, BackDepth / 2);

    /// <summary>A stream that ends where its gun's reach does.</summary>
    private static ParticleStyle Jet(int gunId, string sprite, Hues hues, float nozzle)
    {
        var (reach, seconds) = EffectMeasures.Spray(gunId);
        float speed = (reach - Muzzle) / JetFlightTime;
        return Scatter(sprite, 0, nozzle, speed).Inked().Streaming(80, Math.Max(0.1f, seconds - JetFlightTime / 2)) with
        {
            Color = hues.Main, EndColor = hues.Deep, CoreColor = hues.Light, Size = (nozzle * 0.85f, nozzle),
            Speed = (speed * 0.95f, speed * 1.05f), Lifetime = JetFlightTime, ScaleEase = Ease.Linear, ShrinkOut = 0.22f,
        };
    }
}
