/*
 * Tests the developer overlay, which a long hold of the right mouse button shows and hides, and
 * the cheats behind its buttons. The constructor registers the menu scenes with developer tools
 * and keeps a real battle scene, since one test plays in it. HoldRightButton opens the overlay and
 * Cheat presses a button by its label; the tests then compare the live and saved records with the
 * limits of the tables.
 */
using Brackwen.Templates;

namespace Brackwen.Game.Tests;

public sealed class OverlayTests : LobbyFixture
{
    public OverlayTests() : base(hasBattle: true) => MenuScenes.Register(Game.Catalog, withDeveloperTools: true);

    [Fact]
    public void Only_a_long_hold_shows_the_overlay_and_only_in_a_build_that_carries_it()
    {
        EnterLobby();
        // The hold must last about 3 seconds: 2.9 is too short, while the helper's default of 3.1
        // is enough.
        HoldRightButton(2.9f);
        Assert.False(Game.IsShowing("GuiButton"));
        // One hold toggles once however long it lasts. If it toggled every 3 seconds, 7 seconds
        // would show the overlay and hide it again.
        HoldRightButton(7);
        Assert.Equal(7, Game.FindAll("GuiButton").Count());
        Assert.Matches(@"^\d\d\.\d\d FPS$", Assert.Single(TextsOf("LBFps")));
        HoldRightButton();
        Assert.False(Game.IsShowing("GuiButton"));

        // The registration takes effect with the restart inside EnterLobby.
        MenuScenes.Register(Game.Catalog, withDeveloperTools: false);
        EnterLobby();
        HoldRightButton();
        Assert.False(Game.IsShowing("GuiButton") || Game.IsShowing("LBFps"));
    }

    [Fact]
    public void The_lobby_cheats_stop_at_their_limits()
    {
        EnterLobby();
        HoldRightButton();

        // Two level-ups reach level 3 and pay 10+20. The others bring exp no further than the last
        // AccumEXP, 600.
        Cheat("Level\nUP", times: 4);
        Assert.Equal((3, 600u, 30u), (Saved.level, Saved.exp, Saved.gold));
        Cheat("Skip\nChapter", times: Sheet.TBL.Map.Count + 1);
        // Each click adds 1,000,000,000. Five exceed what a uint holds, so the gold must stop at
        // 4,294,967,295 instead of wrapping around.
        Cheat("Gold\n+10억", times: 5);
        Cheat("AD", times: 2);

        Assert.Equal((Sheet.TBL.Map.Count, uint.MaxValue, 2), (Saved.lastMapIdx, Saved.gold, Saved.watchAdCnt));
        // The full amount is cut to 4.29B, and 2 of 5 videos fill 0.4 of the gun bar.
        Assert.Equal(("4.29B", 0.4f), (Game.TextOf("AssetGrp/LBGoldCount"), FillOf("SPGunBar")));
    }

    [Fact]
    public void Deleting_the_user_data_starts_a_new_player_at_the_title()
    {
        // A stored setting is added to show that deleting clears more than the player's record.
        Game.Preferences.Values["Mute"] = 1;
        EnterLobby(() => (Player.gold, Player.equipId, Player.stats[30001]) = (99, 10002, 1));
        HoldRightButton();

        Cheat("Delete\nUserData");
        Game.Run(0.1f);

        Assert.Equal((SceneNames.Title, 0u, 10001, 0), (Scenes.ActiveName, Player.gold, Player.equipId, Player.stats.Count));
        Assert.Equal(["Notification"], Game.Preferences.Values.Keys);
        Assert.False(Game.IsShowing("GuiButton"));
    }

    [Fact]
    public void The_battle_cheats_learn_revive_and_clear_the_chapter()
    {
        StartAtTitle();
        Game.Click("Title");
        HoldRightButton();
        Cheat("Toggle\nSkill");
        var skill = Sheet.TBL.Skill.Keys.First();
        // The second click on the same skill must add nothing to its count of 1.
        Cheat(Sheet.Langs.Skill[skill].Name!, times: 2);
        Assert.Equal(new() { [skill] = 1 }, Player.LearnSkills);
        Cheat("Toggle\nSkill");

        var battle = BattleScene.Inst;
        // A million damage far exceeds the character's base of 200 hit points, so one hit kills.
        battle.Pc.OnDamaged(battle.MonSpawnMgr.ActiveMonsterList[0], DAMAGE_TYPE.NORMAL, 1e6f, 1, 1);
        Game.RunUntil(() => Game.IsShowing("IngameDeathPopup"), limit: 5);
        Cheat("Revival");
        Game.Run(1);
        Assert.False(Game.IsShowing("IngameDeathPopup") || Game.IsShowing("IngameResultPanel"));
        // Saved.IsBattle shows that the revived run is still open and could be resumed.
        Assert.True(battle.Pc.IsAlive && Saved.IsBattle);

        Cheat("Clear\nChapter");
        Game.RunUntil(() => Game.IsShowing("IngameResultPanel"), limit: 10);
        Assert.Equal((2, 500u), (Saved.lastMapIdx, Saved.gold));
    }

    private void HoldRightButton(float seconds = 3.1f)
    {
        Game.SetKey(Key.RightMouseButton, isDown: true);
        Game.Run(seconds);
        Game.SetKey(Key.RightMouseButton, isDown: false);
    }

    private void Cheat(string label, int times = 1)
    {
        // Every overlay button has the same name, so the label, including its line break,
        // identifies it.
        var button = Game.FindAll("GuiButton").First(button => button.GetInChildren<Label>()!.Text == label);
        for (int i = 0; i < times; i++)
            Game.ClickAt(HitTest.CenterOf(button));
    }
}
