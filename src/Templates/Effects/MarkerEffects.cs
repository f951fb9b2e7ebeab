/*
 * Builds the markers from still pictures, looping tweens and endless emitters, none of which ends
 * by itself, so the borrower decides when they go. Motion that depends on the stage is left to
 * components: Unstretched, Orbit, RescueGuide and WarningMarker. Where a component moves or scales
 * an object, the tweens of the same property sit on a child, so that the two don't overwrite each
 * other.
 */
using static Brackwen.Templates.Layers;
using static Brackwen.Templates.Node;
using static Brackwen.Templates.Pieces;

namespace Brackwen.Templates;

/// <summary>Signs that the game borrows and shows for as long as they apply.</summary>
internal static class MarkerEffects
{
    public static void Register(TemplateFolder effects)
    {
        // The game sets the x scale of these two to the half-width of the danger, so they reach one unit to each side.
        effects.AddWhole(Effects.Warning, Warning);
        // The ripple stretches with the danger, but the reticle must stay round. Unstretched reads
        // its direct parent's x scale, so Sights has to hang right under the root: at a half-width
        // of 2.5 it takes an x scale of 0.4. It overwrites the scale of Sights, hence the scale
        // tween on the picture inside.
        effects.Add(Effects.Aim, () =>
        [
            Still("ripple").Colored(Hues.Rage.Main).At(0, 0, BackDepth).Scaled(0.9f).With(Tween.Fade(1, 0.4f, 0.15f).Swinging()),
            Group("Sights", Still("reticle").With(Turning(2.4f), Tween.Scale(2, 1, 0.3f), Tween.Fade(0, 0.9f, 0.2f)))
                .At(0, Chest, FrontDepth).With(new Unstretched()),
        ]);

        // Phases of 0, 1/3 and 2/3 of a turn space the stars evenly on one ring.
        effects.Add(Effects.Stun, () => [.. Enumerable.Range(0, 3).Select(i => CirclingStar(i / 3f))]);
        effects.Add(Effects.Slow, () =>
        [
            Still("stain").Colored(Hues.Water.Main with { A = 0.7f }).At(0, 0, BackDepth).Scaled(0.7f),
            Front(0, 1.3f, Scatter("flake", 0, 0.42f, 1.2f).Towards(270, 10).Endless(2.5f) with
            {
                Burst = 1, Area = new Vector2(1.3f, 0.6f), Lifetime = 0.9f, GrowIn = 0.2f, Spin = (-90, 90),
            }),
        ]);
        effects.AddWhole(Effects.RescueMarker, RescueMarker);
    }

    private static SceneObject RescueMarker()
    {
        // The bobbing belongs to the picture, because RescueGuide sets the x of the group around
        // it in late frames.
        var bobbing = Tween.Move(default, new Vector2(0, 0.2f), 0.45f).Swinging();
        var call = Group("Call", Still("help").With(PoppingUp(), bobbing)).At(0, 2.35f, FrontDepth);
        var way = Group("Way", [.. Enumerable.Range(0, 3).Select(Chevron)]).At(0, -0.6f, BackDepth);
        return Group("RescueMarker",
            Back(Ripple(Hues.Gold.Main, 2.6f).Endless(1.5f) with { Burst = 1, Lifetime = 1.1f }),
            Front(0, 1, Twinkles(Hues.Gold, 0, 1).Endless(4) with { Area = new Vector2(2, 1.8f) }),
            call,
            way).With(new RescueGuide(call.Transform, way.Transform));
    }

    /// <summary>
    /// The chevrons stand at -0.7, -1.4 and -2.1 and start 0.15 s apart, so the beat runs outwards.
    /// They point left; RescueGuide turns the whole group for the other side.
    /// </summary>
    private static SceneObject Chevron(int index) => Still("chevron").At(-0.7f * (index + 1), 0)
        .With(Tween.Scale(0.75f, 1.1f, 0.4f).Swinging().Delayed(0.15f * index));

    private static SceneObject Warning()
    {
        // Both tweens last 0.5 s and repeat, so the pulse is faintest just as it fills the still
        // picture, then starts again small.
        var pulse = Still("warning")
            .With(Tween.Scale(0.1f, 1, 0.5f).Looping(TweenLoop.Repeat), Tween.Fade(1, 0.2f, 0.5f).Looping(TweenLoop.Repeat));
        var spot = Group("Spot", Still("warning"), pulse).At(0, 0, BackDepth).With(Tween.Fade(0, 1, 0.1f));

        // Brings the picture to a width of one unit whatever its pixels: one that is 4 units wide
        // gets an x scale of 0.25. The group around it keeps its own scale free.
        var arrow = Still("lane").Scaled(Sprite.PixelsPerUnit / Art(Atlas, "lane").Size.X, 1);
        var lane = Group("Lane", arrow).At(0, 0, BackDepth).With(Tween.Fade(0.55f, 1, 0.2f).Swinging());
        return Group("Warning", spot, lane).With(new WarningMarker(spot, lane));
    }

    /// <summary>
    /// Orbit rewrites the star's scale as it moves, from 0.9 at the near side to 0.6 at the far
    /// one, so a scale set here would be lost.
    /// </summary>
    private static SceneObject CirclingStar(float phase) =>
        Still("star").At(0, -0.3f, FrontDepth).With(new Orbit(new Vector2(0.55f, 0.14f), period: 0.8f, phase, size: 0.75f));
}
