/*
 * Builds the object trees of shared popups, notices and list rows from the Widgets helpers.
 * Register gives the catalog the builder methods themselves, so it builds no tree, and each call
 * of a builder makes a new one. Screens are keyed by UI_PANEL value, these templates by
 * ScreenPaths.
 */
namespace Brackwen.Templates;

/// <summary>The screens and rows that every scene may use.</summary>
public static class CommonScreens
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddScreen(UI_PANEL.POPUP_PANEL, CommonPopup);
        catalog.AddScreen(UI_PANEL.SYSTEM_PANEL, SystemPopup);
        catalog.AddScreen(UI_PANEL.ASSET_PANEL, AssetCount);
        catalog.AddTemplate(ScreenPaths.Fade, Fade);
        catalog.AddTemplate(ScreenPaths.SortingItem, ListRow);
    }

    /// <summary>
    /// Row centres only its active children, so with one button hidden the other moves to the
    /// middle. With both shown, middles 250 apart and faces 220 wide leave a gap of 30.
    /// </summary>
    private static SceneObject CommonPopup() => Dialog<PopupPanel>("CommonPopup", 620, 350,
        Well("Message", 560, 180, NoteBlock("LBDes", 32, 520, 160)).At(Anchor.Top, 0, -120),
        Area("ButtonGrp", 0, 0, Row("Grid", 250,
            TextButton("GONoBtn", "UI_Common_No", Palette.Red),
            TextButton("GOOkBtn", "UI_Common_Ok", Palette.Green))).At(Anchor.Bottom, 0, 82));

    /// <summary>
    /// Goes away by itself: the fade starts after 2.6 s and takes 0.3 s, so about 2.9 s in all.
    /// </summary>
    private static SceneObject SystemPopup() => FullScreen<SystemPanel>("SystemPopup",
        Slab("Message", Palette.Night, 820, 132, TextBlock("LBText", 30, 770, 108)).At(Anchor.Top, 0, -92)
            .With(Motions.SlideIn(0, 40), Motions.FadeIn(), Motions.FadeOut(after: 2.6f)));

    /// <summary>
    /// The pill springs open while the coin pulses. Both tweens set scale, so they sit on different
    /// objects.
    /// </summary>
    private static SceneObject AssetCount() => FullScreen<AssetPanel>("AssetCount",
        Icon("Reward", "pill", 270, 66).Holding(
                Icon("Glow", "glow", 170, 170).Colored(Palette.Gold).At(Anchor.Left, 30, 0),
                Icon("Coin", "coin", 78, 78).At(Anchor.Left, 30, 0).With(Motions.Pulse(1.12f, 0.25f)),
                Text("Plus", 42, 30).Saying("+").Colored(Palette.Gold).At(Anchor.Left, 92, 0),
                Text("LBRewardValue", 42, 140, Anchor.Left).Colored(Palette.Gold).At(Anchor.Left, 180, 0))
            .At(Anchor.Bottom, 0, 70)
            .With(Motions.SpringOpen(), Motions.FadeIn(), Motions.FadeOut(after: 2.2f)));

    private static SceneObject Fade() => FullScreen<FadePanel>("Fade", Layer("BG").With(new Image { Color = Color.Black }));

    /// <summary>
    /// The unlit face is a PushButton and the lit one a plain Block, so only the unlit face answers
    /// a press.
    /// </summary>
    private static SceneObject ListRow() => Area("SortingItem", 380, 70,
        PushButton("GOBGOff", Palette.Violet, 380, 70, Text("GOOffText", 30, 340).At(0, LipRise)),
        Block("GOBGOn", Palette.Orange, 400, 74,
            Icon("Check", "check").At(Anchor.Left, 44, LipRise),
            Text("GOOnText", 30, 250).At(0, LipRise))).With(new SortingItem());
}
