namespace Brackwen.Templates;

/// <summary>The cheat overlay and the frame counter. Once a scene has brought them, they stay through every scene load.</summary>
public static class DeveloperTools
{
#if DEBUG
    public const bool AreInThisBuild = true;
#else
    public const bool AreInThisBuild = false;
#endif

    public static Action AddedTo(Action scene) => () =>
    {
        scene();
        if (Scenes.Find<CheatManager>() is null)
            CheatManager.Inst.SceneObject.Holding(FrameCounter());
    };

    private static SceneObject FrameCounter() =>
        CanvasRoot("FrameCounter", order: 100, Text("LBFps", 18, 140).At(Anchor.Bottom, 0, 14).With(new HUDFPS()));
}
