/*
 * Builds the game's resource catalog by handing one new ResourceCatalog to each group's Register
 * method in turn. AddScreen lets such groups register a screen by its UI_PANEL value, with
 * ScreenPaths supplying the path.
 */
namespace Brackwen.Templates;

/// <summary>Every scene and template of the game under its resource path.</summary>
public static class Catalog
{
    public const string FirstScene = SceneNames.Logo;

    public static ResourceCatalog Create()
    {
        var catalog = new ResourceCatalog();
        CommonScreens.Register(catalog);
        BattleScreens.Register(catalog);
        MonsterFigures.Register(catalog);
        Backgrounds.Register(catalog);
        MenuScenes.Register(catalog);
        EffectTemplates.Register(catalog);
        ProjectileTemplates.Register(catalog);
        Battlefield.Register(catalog);
        LobbyScreens.Register(catalog);
        return catalog;
    }

    internal static void AddScreen(this ResourceCatalog catalog, UI_PANEL screen, Func<SceneObject> build) =>
        catalog.AddTemplate(ScreenPaths.Of(screen), build);
}
