/*
 * Registers the logo, title and lobby with the catalog and builds each one when its scene loads.
 * The title and the lobby set up the camera and backdrop through World, place their figures
 * through Stand, then add a canvas and last the object with the scene's own component. The logo is
 * drawn on a canvas alone.
 */
namespace Brackwen.Templates;

/// <summary>The scenes around the battle: the logo, the title and the lobby.</summary>
public static class MenuScenes
{
    /// <summary>Where the gunner's feet are in the camp, in world units.</summary>
    internal static readonly Vector2 CampSpot = new(-1.5f, -2.6f);

    /// <param name="withDeveloperTools">Whether the title and the lobby bring the <see cref="DeveloperTools"/>.</param>
    public static void Register(ResourceCatalog catalog, bool withDeveloperTools = DeveloperTools.AreInThisBuild)
    {
        catalog.AddScene(SceneNames.Logo, Logo);
        // The wrapper runs the scene's builder first and adds the tools only if no CheatManager is
        // found, so passing from title to lobby does not bring them twice.
        catalog.AddScene(SceneNames.Title, withDeveloperTools ? DeveloperTools.AddedTo(Title) : Title);
        catalog.AddScene(SceneNames.Lobby, withDeveloperTools ? DeveloperTools.AddedTo(Lobby) : Lobby);
    }

    private static void Logo()
    {
        // Both fades sit on the Logo area, not on the canvas, so glow and emblem vanish together
        // while the ink ground stays.
        CanvasRoot("Canvas", order: 0,
            Layer("Ground").With(new Image { Color = Palette.Ink }),
            Area("Logo", 0, 0,
                    Icon("Glow", "glow", 620, 620).Colored(Palette.Violet with { A = 0.55f }),
                    Icon("Emblem", Art("Title", "emblem")))
                .With(Tween.Scale(0.6f, 1.2f, 0.4f).Eased(Ease.OutBack))
                .With(Tween.Fade(0, 1, 0.2f), Tween.Fade(1, 0, 0.2f).Following(0.8f)));
        Group("LogoScene").With(new LogoScene());
    }

    private static void Title()
    {
        World("BG/Title");
        // A height of -3.05 gives a depth of -0.305, in front of the monsters at -0.29 and -0.235.
        Stand(Figures.Gunner("Gunner"), 0.2f, -3.05f, size: 1.45f, facesLeft: true);
        // Each name must be one that MonsterFigures registers. A negative x gives facesLeft false,
        // so this one is mirrored with an x scale of -1.
        Monster("Gravedigger", -6.5f, -2.35f, size: 1);
        Monster("Shambler", -4.1f, -2.9f, size: 1.2f);
        Monster("Spitter", 4.2f, -2.9f, size: 1.2f);
        Monster("Reedstalker", 6.4f, -2.35f, size: 1.15f);

        // These two are built ahead of the canvas because TitleScene is handed references to them
        // below.
        var version = Text("LBVersion", 20, 0, Anchor.BottomRight).Stretched(margin: 14);
        var prompt = Text("GOTabStart", 40, 760).Localized(TitleScene.PromptText).At(Anchor.Bottom, 0, 66)
            .With(Motions.Pulse()).Hidden();
        CanvasRoot("Canvas", order: 0,
            HitArea("Title", 0, 0).Stretched(),
            Icon("Logo", Art("Title", "logo")).At(Anchor.Top, 0, -170)
                .With(Tween.Scale(0.7f, 1, 0.6f).Eased(Ease.OutBack), Motions.Bob(5, 1.8f)),
            prompt,
            version);
        Group("TitleScene").With(new TitleScene { textVersion = version.Require<Label>(), objTabStart = prompt });
    }

    private static void Lobby()
    {
        World("BG/Camp");
        Stand(Figures.Gunner("PC"), CampSpot.X, CampSpot.Y, size: 1.6f, facesLeft: false);
        CanvasRoot("Canvas", order: 0);
        Group("LobbyScene").With(new LobbyScene());
    }

    private static void World(string backdrop)
    {
        Group("Main Camera").With(new Camera());
        Resources.Require<Template>(backdrop).Instantiate();
    }

    // It faces the gunner in the middle.
    private static void Monster(string name, float x, float y, float size) =>
        Stand(Resources.Require<Template>("Monster/" + name).Instantiate(), x, y, size, facesLeft: x > 0);

    // The lower a figure stands, the nearer it is.
    private static void Stand(SceneObject figure, float x, float y, float size, bool facesLeft) =>
        figure.At(x, y, z: y / 10).Scaled(facesLeft ? size : -size, size);
}
