namespace Brackwen.Templates;

/// <summary>The battle's scene. The background, the monsters and the screens are added when the battle starts.</summary>
public static class Battlefield
{
    // Allies stand a step behind the gunner, so that the three never cover each other in turn.
    private const float AllyStepBack = 0.12f;

    public static void Register(ResourceCatalog catalog) => catalog.AddScene(SceneNames.Battle, Build);

    private static void Build()
    {
        var gunner = Stand(Figures.Gunner("PC"), 0).Scaled(-1, 1);
        var camera = new Camera();
        var rig = new VirtualCamera { Output = camera, Follow = gunner.Transform, Limit = GameInfo.MONSTER_MOVE_LIMIT.Y };
        Group("ParentObject",
            Group("BattleCamera").With(camera),
            Group("VirtualCamera").With(rig),
            Group("UICamera").With(new Camera { ViewsCanvases = true }),
            gunner,
            Stand(Figures.Ally("NPC1"), AllyStepBack).Hidden(),
            Stand(Figures.Ally("NPC2"), AllyStepBack).Hidden(),
            Stand(Figures.Ally("SaveNPC"), 0).Hidden());
        CanvasRoot("DynamicCanvas", order: 0);
        CanvasRoot("Canvas", order: 1);
        Group(SceneNames.Battle).With(new BattleScene());
    }

    private static SceneObject Stand(SceneObject figure, float stepBack) =>
        figure.At(0, GameInfo.CHARACTER_Y_POS + stepBack, GameInfo.CHARACTER_Z_POS + stepBack / 100);
}
