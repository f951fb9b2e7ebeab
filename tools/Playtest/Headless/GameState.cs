namespace Brackwen.Playtest;

/// <summary>Where the running game is. These may be asked in any scene.</summary>
public static class GameState
{
    /// <summary>The battle, once it has been built.</summary>
    public static BattleScene? Battle =>
        Scenes.ActiveName == SceneNames.Battle && BattleScene.Inst is { BattleState: not BATTLE_STATE.NONE } battle
            ? battle
            : null;

    public static bool IsTitleReady() => Scenes.Find<TitleScene>() is { isReady: true };

    public static bool IsOpen(UI_PANEL screen) => UIManager.Inst.FindPanel<BasePanel>(screen) is { SceneObject.IsActive: true };
}
