/*
 * Builds the two screens that can end a run: the offer to revive, with its countdown, and the
 * result with stage, gold and the buttons below. Tally, BonusButton and BackButton make the pieces
 * of the result, and Result alone decides where they go.
 */
namespace Brackwen.Templates;

public static partial class BattleScreens
{
    /// <summary>
    /// The popup reaches down to 36 - 235 = -199 and the give-up button up to -250 + 34 = -216,
    /// which leaves 17 between them. A taller popup would run into the button.
    /// </summary>
    private static SceneObject Death() => FullScreen<IngameDeathPanel>("IngameDeathPopup",
        Backdrop(),
        HudIcon("Vignette", "vignette").Stretched().Colored(Color.White with { A = 0.55f }).With(Motions.FadeIn()),
        Panel("Popup", 520, 470,
            Title("UI_Death_Title", 560),
            Area("Countdown", 0, 0,
                Icon("Rays", "rays", 300, 300).Colored(Palette.Orange with { A = 0.7f }).With(Motions.Spin()),
                HudIcon("Heart", "heart").With(Motions.Pulse(1.08f, 0.5f)),
                Text("LBSecCount", 92, 150).At(0, 8)).At(0, 70),
            NoteBlock("Offer", 26, 460, 66).Localized("UI_Death_Offer").At(0, -66),
            VideoButton("Btn_Ad", "UI_Death_Revive", 320, 84).At(0, -150)).At(0, 36).With(Motions.SpringOpen()),
        Hint("UI_Death_Hint"),
        TextButton("GOCloseBtn", "UI_Death_GiveUp", Palette.Violet, 260, 68).At(0, -250).With(Motions.FadeOnShow()))
        .ClosedByBackdrop();

    // The buttons hang from the top, so the bonus stays under the pointer when the way back appears.
    private static SceneObject Result() => FullScreen<IngameResultPanel>("IngameResultPanel",
        Backdrop(),
        Area("Shine", 0, 0, Sunburst(900)).At(0, 90).With(Motions.FadeIn()),
        Panel("Popup", 680, 370,
            Title(null, 560),
            Tally("UI_Result_Stage", "flag", Text("LBStageCount", 60, 260)).At(-158, -12),
            Tally("UI_Result_Gold", "coins", Text("LBGoldCount", 60, 260).Colored(Palette.Gold)).At(158, -12),
            Slab("Text_Newrecord", Palette.Red, 190, 50, Text("Text", 26, 170).Localized("UI_Result_NewRecord"))
                .At(-300, 14).Rotated(14).With(Motions.Pulse(1.1f, 0.35f))).At(0, 90).With(Motions.SpringOpen()),
        Area("Buttons", 0, 0, BonusButton(), BackButton()).At(0, -108)
            .With(new GridLayout { Cell = new Vector2(0, 102), Columns = 1, Alignment = Anchor.Top })
            .With(Motions.SlideIn(0, -300, 0.3f)));

    /// <summary>
    /// The value is placed here, under caption and picture, so callers pass it without a position.
    /// </summary>
    private static SceneObject Tally(string captionKey, string picture, SceneObject value) => Well("Tally", 300, 248,
        Note("Caption", 26, 270).Localized(captionKey).At(0, 98),
        HudIcon("Picture", picture).At(0, 18),
        value.At(0, -78).With(Motions.SpringOpen(0.3f)));

    /// <summary>
    /// The sticker shows one more than the factor: a BonusFactor of 2 would read "x3". It is built
    /// from the constant, so the two cannot drift apart.
    /// </summary>
    private static SceneObject BonusButton() =>
        VideoButton("Btn_BonusGold", null, 380, 90, captionName: "LBBonusGoldCount").Holding(
            Sticker("Factor", Text("Text", 34, 70).Saying($"x{IngameResultPanel.BonusFactor + 1}")).At(Anchor.TopRight, 6, -16));

    /// <summary>
    /// It has no position because the grid in Result sets it. The grid's cells of 102 leave room
    /// for this button's 76 and the bonus button's 90.
    /// </summary>
    private static SceneObject BackButton() =>
        PushButton("Btn_Main", Palette.Violet, 320, 76, Area("Grid", 0, 0, Text("Text", 32, 290)).At(0, LipRise))
            .With(Motions.FadeOnShow());
}
