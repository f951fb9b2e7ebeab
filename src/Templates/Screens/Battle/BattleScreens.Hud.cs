/*
 * Builds the battle's main panel: counters, run level, reach warnings, move arrows, pause button
 * and the boss alarm. Hud joins the pieces into one tree under IngameMainPanel. The alarm is
 * spread over the vignette, the banner, its skulls and its tapes, and is tied together only by
 * tween names: BossAlamStart opens it, BossAlam loops and BossAlamEnd closes it. A renamed tween
 * would drop out of its phase.
 */
namespace Brackwen.Templates;

public static partial class BattleScreens
{
    /// <summary>
    /// Length of the banner's longest opening tween, a fade from 1 to 1 that changes nothing to see
    /// and only holds the banner open.
    /// </summary>
    private const float BossWarningSeconds = 2.2f;

    /// <summary>
    /// Children are drawn in this order: the vignette lies behind the counters, and the arrows and
    /// pause button stay on top of the boss banner.
    /// </summary>
    private static SceneObject Hud() => FullScreen<IngameMainPanel>("IngameMainPanel",
        BossVignette(),
        GoldCounter("LBGoldCount").At(Anchor.TopLeft, 107, -44),
        RunLevel().At(Anchor.Top, 0, -43),
        Text("LBStageCount", 26, 220).At(Anchor.Top, 0, -88),
        Area("StageBossAlam", 0, 0, HudIcon("Skull", "skull").Sized(42, 42).With(Motions.Pulse(1.15f, 0.35f)))
            .At(Anchor.Top, 130, -90),
        Text("LBSkillDesc", 34, 900).Colored(Palette.Gold).At(Anchor.Top, 0, -150)
            .With(Tween.Scale(0.4f, 1, 0.2f).Eased(Ease.OutBack).Named("SkillAlam")),
        ReachWarning("ZombieAlamLeft").At(Anchor.Left, 42, 100),
        ReachWarning("ZombieAlamRight").At(Anchor.Right, -42, 100),
        BossBanner().At(0, 150),
        Layer("MoveController",
            MoveArrow("LeftArrow", facing: 1, Key.Left, Key.A).At(Anchor.BottomLeft, 110, 100),
            MoveArrow("RightArrow", facing: -1, Key.Right, Key.D).At(Anchor.BottomRight, -110, 100)),
        IconButton("GOPauseBtn", Art("Hud", "pause"), Palette.Violet).At(Anchor.TopRight, -57, -51));

    // The game scales the fill by any amount, so a window cuts off what overshoots the track.
    private static SceneObject RunLevel() => Area("RunLevel", 0, 0,
        Icon("Track", "bar_track", 356, 34).At(25, 0).Holding(
            Layer("Window",
                Icon("SPLevelBar", "bar_fill", 324, 22).Colored(Palette.Blue).Pivoted(Anchor.Left).At(Anchor.Left, 20, 0).Holding(
                    Icon("Shine", "rounded", 300, 6).Colored(Color.White with { A = 0.45f }).At(0, 5)))
            .Stretched(6).With(new ClipRect())),
        Slab("Badge", Palette.Indigo, 96, 54, Text("LBLevelCount", 26, 84)).At(-170, 0));

    /// <summary>
    /// The pop is on the outer area and the pulse on the sign inside, so the two motions do not
    /// compete for one object.
    /// </summary>
    private static SceneObject ReachWarning(string name) =>
        Area(name, 0, 0, HudIcon("Sign", "warning").With(Motions.Pulse(1.16f, 0.3f))).With(Motions.PopOnShow());

    // It takes presses well beyond the drawn ring.
    private static SceneObject MoveArrow(string name, float facing, params Key[] keys) =>
        HitArea(name, 220, 200, HudIcon("Pad", "move_pad").Scaled(facing, 1)).With(new KeyShortcut(keys), new ButtonMotion());

    /// <summary>
    /// The throb between 0.25 and 1 is on the icon, while the layer around it fades in and out, so
    /// the alarm can end at any point of a throb.
    /// </summary>
    private static SceneObject BossVignette() => Layer("SPBossAlam",
            HudIcon("Vignette", "vignette").Stretched()
                .With(Tween.Fade(0.25f, 1, 0.28f).Swinging().Named("BossAlam")))
        .With(Tween.Fade(0, 1, 0.2f).Named("BossAlamStart"), Tween.Fade(1, 0, 0.5f).Named("BossAlamEnd"));

    /// <summary>
    /// The banner unfolds from zero height and folds back the same way. The tapes sit at 75 and
    /// -75, half the band's height of 150, so each is centred on an edge.
    /// </summary>
    private static SceneObject BossBanner() => Area("BossAlam", 0, 0,
            Area("Band", 1600, 150).With(new Image { Color = Palette.Wine with { A = 0.9f } }),
            HazardTape(direction: 1).At(0, 75),
            HazardTape(direction: -1).At(0, -75),
            Icon("Glow", "glow", 900, 190).Colored(Palette.Red),
            Area("Words", 0, 0,
                    BossSkull().At(-330, 0),
                    Text("Warning", 84, 520).Localized("UI_Battle_Boss").Colored(Palette.Gold),
                    BossSkull().At(330, 0))
                .With(Tween.Scale(2.6f, 1, 0.3f).Eased(Ease.OutBack).Named("BossAlamStart")))
        .Rotated(2.5f)
        .With(
            Tween.Scale(new Vector2(1, 0), Vector2.One, 0.18f).Named("BossAlamStart"),
            Tween.Fade(1, 1, BossWarningSeconds).Named("BossAlamStart"),
            Tween.Fade(1, 0, 0.3f).Named("BossAlamEnd"),
            Tween.Scale(Vector2.One, new Vector2(1, 0), 0.3f).Eased(Ease.InBack).Named("BossAlamEnd"));

    private static SceneObject BossSkull() =>
        HudIcon("Skull", "skull").With(Tween.Scale(0.92f, 1.1f, 0.28f).Looping(TweenLoop.BackAndForth).Named("BossAlam"));

    private static SceneObject HazardTape(float direction)
    {
        const int pieces = 9;
        // One piece's width is both the spacing of the pieces and the distance of a run. After a
        // full run each piece stands where its neighbour began, so the jump back to the start
        // cannot be seen.
        float length = Art("Hud", "hazard").Size.X;
        var run = Tween.Move(Vector2.Zero, new Vector2(direction * length, 0), 0.9f).Eased(Ease.Linear).Looping(TweenLoop.Repeat);
        // The minus binds first and the division drops the fraction: -9 / 2 is -4, so i runs from
        // -4 to 4 and the tape is centred. An even count would sit half a piece to the left.
        var tape = Enumerable.Range(-pieces / 2, pieces).Select(i => HudIcon("Piece", "hazard").At(i * length, 0));
        return Area("Tape", 0, 0, [.. tape]).With(run.Named("BossAlam"));
    }
}
