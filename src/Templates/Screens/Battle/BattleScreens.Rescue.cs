/*
 * Builds the screen for a rescued ally, the screen for choosing one, and the card with a living
 * figure on it. Both screens leave their Grid row empty, and the card is a template of its own,
 * 300 wide against the row's 330.
 */
namespace Brackwen.Templates;

public static partial class BattleScreens
{
    private static SceneObject Rescue() => FullScreen<IngameSaveNpcPanel>("IngameAssociatePanel",
        Backdrop(),
        Area("Shine", 0, 0, Sunburst(860)).At(0, -40).With(Motions.FadeIn()),
        Heading("UI_Friend_Joined", 620, y: 276),
        Row("Grid", 330).At(0, -44),
        Hint("UI_Friend_Continue"));

    /// <summary>
    /// The heading gets no text key here, unlike the one in Rescue.
    /// </summary>
    private static SceneObject AllyChoice() => FullScreen<IngameSelectNpcPanel>("IngameAssociateSelectPanel",
        Backdrop(),
        Heading(null, 700, y: 276),
        Row("Grid", 330).At(0, -44),
        Hint("UI_Friend_Hint"));

    // "SelectGrp" comes last: it covers the choose button, which the game leaves showing.
    private static SceneObject AllyCard() => HitArea("IngameAssociateSelectItem", 300, 480,
        Panel("Card", 300, 480,
            HudIcon("Stage", "ally_stage").At(0, 96),
            Figures.AllyCard("PC", 1.2f).At(22, -6),
            NoteBlock("LBDes", 22, 268, 92).At(0, -76),
            CardFoot("GOSelectBtn", "UI_Friend_Choose", Palette.Orange),
            Layer("SelectGrp",
                CardFoot("Joined", "UI_Friend_Chosen", Palette.Green),
                Icon("Seal", "disc", 68, 68).Holding(Icon("Check", "check"))
                    .At(Anchor.TopRight, -16, -16).With(Motions.PopOnShow())))
        .With(Motions.SpringOpen(), Motions.Bob(3, 1.1f).Named(IngameSaveNpcItem.IdleAni)))
        .AsButton().With(new IngameSaveNpcItem());

    /// <summary>
    /// Size and place are fixed here so that the "Joined" foot covers the choose button exactly;
    /// only name, text and colour differ.
    /// </summary>
    private static SceneObject CardFoot(string name, string key, Color color) =>
        Block(name, color, 236, 68, Text("Text", 30, 210).Localized(key).At(0, LipRise)).At(0, -166);
}
