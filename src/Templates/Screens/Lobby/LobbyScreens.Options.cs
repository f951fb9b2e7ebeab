/*
 * Builds the settings popup and the language list that belongs to it. Options stacks four rows
 * made by Setting, each with a symbol, a caption and the control it is handed. Languages makes
 * only the empty scrolling list.
 */
namespace Brackwen.Templates;

public static partial class LobbyScreens
{
    private static SceneObject Options() => Popup<OptionPanel>("OptionPopup", 640, 570,
        Title("UI_Option_Title"),
        Column("Settings", 90,
            Setting("SoundGrp", "speaker", "UI_Option_Sound", CheckBox("SoundCheckBtn")),
            Setting("VibGrp", "shake", "UI_Option_Vibration", CheckBox("VibCheckBtn")),
            Setting("PushGrp", "bell", "UI_Option_Push", CheckBox("PushCheckBtn")),
            Setting("LanguageGrp", "globe", "UI_Option_Language",
                TextButton("GOLanguageBtn", null, Palette.Blue, 210, 64).At(Anchor.Right, -117, 0))).At(Anchor.Top, 0, -246),
        TextButton("GOTermsBtn", "UI_Option_Terms", Palette.Violet, 270).At(Anchor.Bottom, -147, 84),
        TextButton("GOOkBtn", "UI_Common_Ok", Palette.Green, 270).At(Anchor.Bottom, 147, 84));

    /// <summary>
    /// The control must come with its own anchor, since Setting places only the symbol and caption;
    /// otherwise it would sit in the middle of the row. The language button, for one, is 210 wide
    /// at -117, so it ends 12 short of the right edge.
    /// </summary>
    private static SceneObject Setting(string name, string symbol, string caption, SceneObject control) => Well(name, 564, 82,
        Symbol(symbol).At(Anchor.Left, 46, 0),
        Note("Caption", 30, 240, Anchor.Left).Localized(caption).At(Anchor.Left, 210, 0),
        control);

    /// <summary>
    /// The tick is larger than its box and shifted by 5, so it juts out at the upper right.
    /// </summary>
    private static SceneObject CheckBox(string name) =>
        Slab(name, Color.White, 60, 60, Icon("SPCheck", "check", 62, 55).At(5, 5)).AsButton().At(Anchor.Right, -46, 0);

    /// <summary>
    /// The view is 400 tall and a cell 80, so five languages show at once.
    /// </summary>
    private static SceneObject Languages() => Popup<LanguageSortingPanel>("SortingPopup", 500, 510,
        Title("UI_Option_Language", 400),
        ScrollList("Content", 420, 400, new Vector2(420, 80)).At(Anchor.Top, 0, -266));
}
