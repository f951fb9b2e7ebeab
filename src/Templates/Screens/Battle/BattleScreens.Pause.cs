/*
 * Builds the pause dialog and the two small items for skills and allies. The dialog holds only the
 * empty containers SkillContent and CharacterContent; LearnedSkill and Portrait are templates of
 * their own, registered separately.
 */
namespace Brackwen.Templates;

public static partial class BattleScreens
{
    /// <summary>
    /// Six columns of 108 take 648 of the list's 660, and three rows of 106 fill its 318 exactly. A
    /// wider cell or a seventh column would not fit.
    /// </summary>
    private static SceneObject Pause() => Dialog<IngamePausePanel>("IngamePausePanel", 960, 590,
        Title("UI_Pause_Title"),
        Note("SkillsCaption", 28, 180, Anchor.Left).Localized("UI_Pause_Skills").At(-344, 222),
        Well("Skills", 700, 330, ScrollList("SkillContent", 660, 318, new Vector2(108, 106), columns: 6).At(-4, 0)).At(-96, 34),
        Note("AlliesCaption", 28, 170).Localized("UI_Pause_Allies").At(358, 222),
        Well("Allies", 176, 330, Column("CharacterContent", 156)).At(358, 34),
        Note("Hint", 20, 880).Localized("UI_Pause_Hint").At(0, -151),
        TextButton("Btn_Main", "UI_Result_BackHome", Palette.Red, 290).At(-165, -214),
        TextButton("Btn_Start", "UI_Pause_Resume", Palette.Green, 290).At(165, -214));

    private static SceneObject LearnedSkill() => Area("IngameSkillIcon", 96, 96,
        HitArea("Btn", 96, 96,
            IconSlot("SPSkillIcon", 92, 92).At(0, 2),
            Text("LBLevelCount", 24, 84).At(0, -36),
            Icon("GOInfoBtn", "info", 28, 28).At(38, 38)).With(new ButtonMotion())).With(new IngameSkillIcon());

    /// <summary>
    /// Body, head, face and hair share one size and centre and are drawn in this order, so the hair
    /// lies over the face.
    /// </summary>
    private static SceneObject Portrait() => Area("IngameCharacterIcon", 140, 140,
        Slab("Btn", Palette.Blue, 140, 140,
            Icon("Glow", "glow", 130, 130),
            IconSlot("SPBody", 128, 128),
            IconSlot("SPHead", 128, 128),
            IconSlot("SPFace", 128, 128),
            IconSlot("SPHair", 128, 128),
            Icon("Info", "info", 28, 28).At(62, 62)).With(new ButtonMotion())).With(new IngameCharacterIcon());
}
