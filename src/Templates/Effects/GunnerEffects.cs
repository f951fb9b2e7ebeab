/*
 * Registers the gunner's defence and blessing effects, passing the layers as lambdas, so they are
 * built when the lambda runs. Block and Aura hold the looks that several effects share and take
 * their colours from a Hues, and Wing adds the pair that only Revival has. The bubble of
 * Invincibility and its looping twinkles have no end of their own, so whoever shows that effect
 * has to end it.
 */
using static Brackwen.Templates.Layers;
using static Brackwen.Templates.Node;
using static Brackwen.Templates.Pieces;

namespace Brackwen.Templates;

/// <summary>The gunner's defences, which are placed at the chest, and blessings, which are placed at the feet.</summary>
internal static class GunnerEffects
{
    public static void Register(TemplateFolder effects)
    {
        effects.Add(Effects.Block, () => [Block(Hues.Water, Sparks(Hues.Water, 6))]);
        effects.Add(Effects.ShieldCounter, () => [Block(Hues.Gold, Sparks(Hues.Gold, 8, 20) with { Size = 0.9f })]);
        effects.Add(Effects.Counter, () =>
        [
            Back(Pop("thorns", 2.7f, 0.3f) with { Color = Hues.Rage.Main, Spin = 120 }).At(0, 0.15f, BackDepth),
            Front(Sparks(Hues.Rage, 8, 16)),
        ]);
        // Wobble and PoppingUp both drive the scale, so they sit on two objects: the picture
        // wobbles while the group around it pops up.
        effects.Add(Effects.Invincibility, () =>
        [
            Group("Shield", Still("bubble").With(Wobble(0.025f, 0.4f))).At(0, 0.2f, FrontDepth).With(PoppingUp()),
            Front(0, 0.2f, Twinkles(Hues.Water, 0, 0.5f).Endless(6) with { Area = new Vector2(2.2f) }),
        ]);

        effects.Add(Effects.LearnRed, () => Aura(Hues.Rage));
        effects.Add(Effects.LearnGreen, () => Aura(Hues.Slime));
        effects.Add(Effects.LearnBlue, () => Aura(Hues.Water));
        effects.Add(Effects.LearnViolet, () => Aura(Hues.Napalm));
        // Both wings come from one picture: side is the x scale and also flips the offset, so -1
        // gives the mirror image of 1.
        effects.Add(Effects.Revival, () => [.. Aura(Hues.Gold), Back(Ripple(Hues.Gold.Light, 9)), Wing(1), Wing(-1)]);
    }

    /// <summary>
    /// The caller's sparks are drawn over the ring but under the shield, since later styles cover
    /// earlier ones.
    /// </summary>
    private static SceneObject Block(Hues hues, ParticleStyle sparks) =>
        Front(-0.35f, 0.1f, Glow(hues.Main, 2), Ring(hues.Main, 2.2f, 0.3f), sparks, Pop("shield", 0.9f, 0.4f));

    private static SceneObject[] Aura(Hues hues)
    {
        // A spread of 0 sends the arrows straight up, about 7 of them (14 a second for 0.5 s).
        var arrows = Scatter("arrow", 0, 0.5f, 4).Towards(90, 0).Streaming(14, 0.5f) with
        {
            Color = hues.Main, Area = new Vector2(1.9f, 0.3f), GrowIn = 0.2f, Lifetime = (0.5f, 0.7f),
        };
        // Streaming clears Burst, so the ripple sets Burst to 1 after it: one ring at once, then
        // about two more.
        return
        [
            Back(
                Pop("beam", 1.7f, 0.95f) with { Color = hues.Main, GrowIn = 0.15f },
                Ripple(hues.Main, 3.4f).Streaming(5, 0.45f) with { Burst = 1 }),
            Front(
                0, 0.2f,
                arrows,
                Twinkles(hues, 0, 6).Towards(90, 15).Streaming(18, 0.5f) with { Area = new Vector2(1.8f, 1.4f) }),
        ];
    }

    // They rise as they beat, to clear the heads of the allies on either side.
    private static SceneObject Wing(float side) =>
        Back(Pop("wing", 2, 1.1f).Towards(90, 0) with { Rotation = 10, Spin = -35, Speed = 3.6f, Drag = 2.2f })
            .At(-0.2f * side, 1.2f, BackDepth).Scaled(side, 1);
}
