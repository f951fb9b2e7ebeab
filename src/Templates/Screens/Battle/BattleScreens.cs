/*
 * Connects the battle's panels, repeated items and number styles to the methods that build them,
 * and holds the small helpers that several screens share. Register passes the builders as
 * delegates, so registering builds nothing.
 */
namespace Brackwen.Templates;

/// <summary>Everything that is drawn over the battlefield.</summary>
public static partial class BattleScreens
{
    /// <summary>
    /// Screens are keyed by their panel id and repeated items by a template path. Where the item's
    /// class has a Template constant, that is used, so the path is written only once; the literal
    /// paths must match their lookups by hand.
    /// </summary>
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddScreen(UI_PANEL.INGAME_MAIN_PANEL, Hud);
        catalog.AddScreen(UI_PANEL.INGAME_TOOLTIP_PANEL, Tooltip);
        catalog.AddScreen(UI_PANEL.INGAME_BUBBLE_PANEL, Bubble);
        catalog.AddTemplate("UI/Ingame/HP", HpBar);
        catalog.AddTemplate("UI/Ingame/Damage", FloatingNumber);
        catalog.AddAsset("GameData/GameDataSet", NumberStyles);

        // SkillChoice has only three empty slots; the reel that belongs in them is the separate
        // template below.
        catalog.AddScreen(UI_PANEL.INGAME_SKILL_SELECT_PANEL, SkillChoice);
        catalog.AddScreen(UI_PANEL.INGAME_SKILL_UP_PANEL, TwoLevelOffer);
        catalog.AddTemplate(IngameSkillSelectItem.Template, Reel);

        catalog.AddScreen(UI_PANEL.INGAME_PAUSE_PANEL, Pause);
        catalog.AddTemplate(IngameSkillIcon.Template, LearnedSkill);
        catalog.AddTemplate(IngameCharacterIcon.Template, Portrait);

        catalog.AddScreen(UI_PANEL.INGAME_DEATH_PANEL, Death);
        catalog.AddScreen(UI_PANEL.INGAME_RESULT_PANEL, Result);

        catalog.AddScreen(UI_PANEL.INGAME_SAVE_NPC_PANEL, Rescue);
        catalog.AddScreen(UI_PANEL.INGAME_SELECT_NPC_PANEL, AllyChoice);
        catalog.AddTemplate(IngameSaveNpcItem.Template, AllyCard);
    }

    /// <summary>
    /// It passes no size, so callers that need another one add Sized, Scaled or Stretched.
    /// </summary>
    private static SceneObject HudIcon(string name, string sprite) => Icon(name, Art("Hud", sprite));

    /// <summary>A ribbon with a glow behind it that drops in at the top of the screen.</summary>
    private static SceneObject Heading(string? key, float width = 540, float y = 258) => Area("Heading", 0, 0,
            Icon("Glow", "glow", width + 360, 320).Colored(Palette.Gold with { A = 0.4f }),
            Ribbon(key, width))
        .At(0, y).With(Motions.SlideIn(0, 180));

    private static SceneObject Hint(string key) =>
        Text("Hint", 22, 900).Localized(key).Colored(Palette.Cream).At(Anchor.Bottom, 0, 34).With(Motions.FadeIn(0.4f));
}
