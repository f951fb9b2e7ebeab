using static Brackwen.Templates.Layers;
using static Brackwen.Templates.Pieces;

namespace Brackwen.Templates;

/// <summary>What comes out of muzzles.</summary>
internal static class WeaponEffects
{
    private const int FlamethrowerId = 14004;
    private const int WaterGunId = 14005;

    /// <summary>How far a person's muzzle is ahead of the feet, at which these effects are placed.</summary>
    private const float Muzzle = 1.36f;

    private const float JetFlightTime = 0.32f;

    public static void Register(EffectFolder effects)
    {
        effects.Add("eff_muzzle_smoke", () => [Front(-Muzzle, Chest, Cloud(Hues.Dust, 4, 0.75f).Towards(180, 50) with { Speed = (2, 5) })]);
        effects.Add("eff_SP_08_c", Flamethrower);
        effects.Add("eff_SP_07_c", WaterJet);

        // At the Cannoneer's muzzle. It is never mirrored, so it leans to neither side.
        effects.Add("eff_NPC16_c", () => [Front(Cloud(Hues.Dust, 7, 1.3f), Sparks(Hues.Fire, 6), Bang(1))]);
    }

    private static SceneObject[] Flamethrower()
    {
        var fire = Jet(FlamethrowerId, Hues.Fire, 0.26f).Towards(180, 7) with { EndScale = 4, Gravity = new Vector2(0, 3), ShrinkOut = 0.3f };
        return [Front(-Muzzle, Chest, fire with { Sprite = Node.Art(Atlas, "puff"), Spin = (-200, 200) })];
    }

    private static SceneObject[] WaterJet()
    {
        var water = Jet(WaterGunId, Hues.Water, 0.24f).Towards(174, 2) with { EndScale = 2.2f, Gravity = new Vector2(0, -8) };
        var spray = (water with { Sprite = Node.Art(Atlas, "drop"), Rate = 22, FacesMotion = true, EndScale = 1.3f }).Towards(172, 16);
        return [Front(-Muzzle, Chest, spray, water)];
    }

    private static ParticleStyle Jet(int gunId, Hues hues, float nozzle)
    {
        var (reach, seconds) = EffectMeasures.Spray(gunId);
        float speed = (reach - Muzzle) / JetFlightTime;
        return Scatter("disc", 0, nozzle, speed).Inked().Streaming(90, Math.Max(0.1f, seconds - JetFlightTime / 2)) with
        {
            Color = hues.Main, EndColor = hues.Deep, CoreColor = hues.Light,
            Speed = (speed * 0.85f, speed * 1.05f), Lifetime = JetFlightTime, ScaleEase = Ease.Linear, ShrinkOut = 0.15f,
        };
    }
}
