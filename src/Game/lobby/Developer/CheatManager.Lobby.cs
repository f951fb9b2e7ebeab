/*
 * Holds the cheats for the lobby, which change the player's record directly and then refresh what
 * shows it. DrawLobby lays them out from the right edge, and a clicked button runs its cheat at
 * once. Refreshes of other screens go through OpenScreen, so that only active ones are touched.
 * Level, gold and video cheats save after their changes, while SkipChapter leaves its change in
 * memory.
 */
namespace Brackwen;

public sealed partial class CheatManager
{
    // From the right edge inwards.
    private static readonly (string, Action<CheatManager>)[] LobbyCheats =
    [
        ("Delete\nUserData", cheats => cheats.DeleteUserData()),
        ("Skip\nChapter", cheats => cheats.SkipChapter()),
        ("Level\nUP", cheats => cheats.AddLevel()),
        ("Gold\n+100", cheats => cheats.AddGold(100)),
        ("Gold\n+1000", cheats => cheats.AddGold(1000)),
        ("Gold\n+10억", cheats => cheats.AddGold(1_000_000_000)),
        ("AD", cheats => cheats.AddAD()),
    ];

    /// <summary>Deletes the record and the settings, and starts over at the title.</summary>
    public void DeleteUserData()
    {
        Prefs.DeleteAll();
        Prefs.Save();
        // Deleting the stored values does not reset the record in memory, so that is done here
        // before the title loads.
        Player.ResetStageInfo();
        Player.stats.Clear();
        Player.SetNewPlayerDefaults();
        Scenes.Load(SceneNames.Title);
    }

    /// <summary>Unlocks the next chapter. Does not save.</summary>
    public void SkipChapter()
    {
        // Stops at the number of maps: with 10 maps, 9 becomes 10 and 10 stays.
        if (Player.lastMapIdx < Sheet.TBL.Map.Count)
            Player.lastMapIdx++;
    }

    public void AddLevel()
    {
        // At the last level there is no next row, and nothing changes.
        if (!Sheet.TBL.AccountLevel.TryGetValue(Player.level + 1, out var next))
            return;

        // Enough to complete the present level, and one short of completing the next.
        Player.exp = uint.CreateSaturating(next.AccumEXP);
        LobbyPanel.Current?.UpdateAccountLevel();
        LobbyScene.Inst.ShowPendingLevelUp();
        // Comes last, so that the save follows the level-up step.
        ShowGoldAndSave();
    }

    public void AddGold(int gold)
    {
        Player.AddGold(gold);
        ShowGoldAndSave();
    }

    public void AddAD()
    {
        // Counted first, because the gauge and the gun popup are redrawn from the new state.
        Player.watchAdCnt++;
        LobbyPanel.Current?.UpdateAdGauge();
        OpenScreen<GunInfoPanel>(UI_PANEL.GUN_INFO_PANEL)?.SetData();
        Player.SaveData();
    }

    private static void ShowGoldAndSave()
    {
        LobbyPanel.Current?.UpdateAsset();
        OpenScreen<UpgradePanel>(UI_PANEL.UPGRADE_PANEL)?.RefreshItem();
        Player.SaveData();
    }

    /// <summary>
    /// Null for an inactive screen, so that callers can skip it with a null-conditional call.
    /// </summary>
    private static T? OpenScreen<T>(UI_PANEL id) where T : BasePanel =>
        UIManager.Inst.IsActive(id) ? UIManager.Inst.FindPanel<T>(id) : null;

    /// <summary>
    /// The negative pitch runs leftwards: on a screen 1920 wide the pitch is 202, so the buttons
    /// start at 1718, 1516 and so on.
    /// </summary>
    private void DrawLobby(ImmediateGui gui) =>
        DrawRow(gui, LobbyCheats, new Vector2(Screen.Width - ButtonPitch, 10), -ButtonPitch);
}
