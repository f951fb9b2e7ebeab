/*
 * Plays one run of the first chapter from the title screen back to the lobby with clicks, held
 * arrows and rewarded videos, then checks the result screen and the stored record. The test loops
 * until the result shows, and each pass calls MakeMove, which takes one step on the screen that is
 * open or walks when none is. The set of screens met is shared by the steps: it limits one-time
 * actions, switches on invincibility after the first death and is compared at the end.
 */
using static Brackwen.Game.Tests.ScreenPlay;

namespace Brackwen.Game.Tests;

public sealed class WholeChapterTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly HashSet<string> seen = [];
    private int rescues;

    public void Dispose() => game.Dispose();

    private static BattleScene Battle => BattleScene.Inst;

    // The shipped first chapter, with a gun that fells anything and a gunner who falls at the first blow and never after.
    [Fact]
    public void A_new_player_gets_through_the_first_chapter_with_the_mouse_alone()
    {
        var tables = new TestTables().SetAll("Skill", "ADRate", 10001).Set("Equipment", 10001, "Atk", 100_000)
            .Set("Character", 1001, "BaseHP", 1);
        game.WithTables(tables).Start(SceneNames.Title);
        game.Click("Title", patience: 10);
        game.RunUntil(() => game.IsShowing(Reels), 5);

        for (int moves = 0; !game.IsShowing(Result); moves++)
        {
            // The limit turns a screen that no move can close into a failure that names the stage,
            // instead of an endless loop.
            Assert.True(moves < 5000, $"The run is stuck at stage {Battle.StageIndex}.");
            MakeMove();
        }

        Assert.Equal(("1-20", 3), (game.TextOf(Result + "/LBStageCount"), rescues));
        Assert.Superset(new HashSet<string> { Reels, Offer, Pause, Death, AllyChoice, "BossAlam" }, seen);
        uint earned = UserData.Inst.gold;
        game.TryVideo("Btn_BonusGold", Video.Watched);
        game.Run(1);

        Assert.Equal(SceneNames.Lobby, Scenes.ActiveName);
        var stored = game.StoredRecord();
        // The four videos are the first skill choice, the first offer, the revival and the bonus
        // gold.
        Assert.Equal((2, 4, false), (stored.lastMapIdx, stored.watchAdCnt, stored.IsBattle));
        // Gold must have been earned, because zero would satisfy the fivefold comparison by
        // itself.
        Assert.True(earned > 0 && stored.gold >= 5 * earned);
    }

    private void MakeMove()
    {
        // Set before each move: with one hit point the first blow kills, and once that death has
        // been seen no later blow may cause another.
        Battle.Pc.IsInvincibility = seen.Contains(Death);
        if (game.IsShowing(Death))
        {
            seen.Add(Death);
            game.TryVideo(Death + "/Btn_Ad", Video.Watched);
        }
        else if (game.IsShowing(Reels))
        {
            ChooseSkill();
        }
        else if (game.IsShowing(Offer))
        {
            if (seen.Add(Offer))
                game.TryVideo(Offer + "/Btn_Ad", Video.Watched);
            else
                game.Click(Offer + "/GOCloseBtn");
        }
        else if (game.IsShowing(Rescue) || game.IsShowing(AllyChoice))
        {
            Hire();
        }
        else if (Battle.StageIndex == 5 && seen.Add(Pause))
        {
            game.Click("GOPauseBtn");
            game.Click(Pause + "/Btn_Start");
        }
        else
        {
            Walk();
        }
    }

    private void ChooseSkill()
    {
        if (seen.Add(Reels))
        {
            game.AwaitReels();
            game.Press(Reel(1));
            game.RunUntil(() => game.IsShowing(Tooltip), 1);
            game.Release();
            game.TryVideo(Reels + "/Btn_Ad", Video.Watched);
        }

        game.PickReel();
    }

    private void Hire()
    {
        rescues++;
        // Read before the click, so that the answer does not depend on what the click does to the
        // panel.
        bool isChoice = game.IsShowing(AllyChoice);
        game.ClickAllyCard(0);
        if (isChoice && seen.Add(AllyChoice))
            game.ClickAllyCard(2);
    }

    private void Walk()
    {
        if (game.IsShowing("BossAlam"))
            seen.Add("BossAlam");

        float x = Battle.Pc.X;
        Character? nearest = Battle.MonSpawnMgr.ActiveMonsterList.MinBy(foe => Math.Abs(foe.X - x));
        var goal = Battle.IsShelter ? Battle.SaveNPC : nearest;

        // It lets the monsters come from behind until it has died once.
        if (goal is not null && (Battle.IsShelter || seen.Contains(Death)))
        {
            game.PressAt(HitTest.CenterOf(game.Find(goal.X < x ? "LeftArrow" : "RightArrow")));
            // Farther away than the attack range the arrow is held for 0.3 seconds, while within
            // it the hold adds no time, so the gunner does not close in further.
            game.Run(Battle.IsShelter || Math.Abs(goal.X - x) > GameInfo.ATTACK_RANGE ? 0.3f : 0);
            game.Release();
        }

        game.Run(0.5f);
    }
}
