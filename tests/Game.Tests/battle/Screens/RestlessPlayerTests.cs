/*
 * Plays seeded runs with random input and checks the rules of a run before each frame. PlayRun
 * sets up the battle and loops until the scene changes; in each round AssertSound checks the
 * state, Fidget queues a random number of events and Frame lets the game handle them.
 * PressSomething serves Fidget by choosing a widget that can be reached. The seed feeds both the
 * battle and the player, so a failing run can be repeated.
 */
using static Brackwen.Game.Tests.ScreenPlay;
using static Brackwen.Game.Tests.TestBattle;

namespace Brackwen.Game.Tests;

/// <summary>Clicks, keys, focus changes, videos, kills and deaths in random order, several of them within one frame.</summary>
public sealed class RestlessPlayerTests
{
    private const int Runs = 12;
    private const int GoldPerWave = 7;

    [Fact]
    public void No_order_of_events_starts_a_wave_twice_pays_twice_or_hides_the_way_out_of_a_pause()
    {
        for (int seed = 1; seed <= Runs; seed++)
            PlayRun(seed);
    }

    private static void PlayRun(int seed)
    {
        using var battle = new TestBattle { Seed = seed };
        // Half the stages are shelters and the map gives a free skill. SkillChoiceTests uses an
        // ADRate of 0 for no offer and 10001 for a sure one; 5000 lies between, so a pick may go
        // either way.
        battle.Stages(Quiet, Shelter(1101), Shelter(1102), Quiet, Shelter(1103), Quiet).Tables
            .Set("Map", 1, "FreeSkill", 1)
            .SetAll("Skill", "ADRate", 5000)
            .Sheet("EXP", "Index,NeedEXP,AccumEXP,SkillGroup\n1,10,10,1\n2,10,20,1\n3,20,40,1\n4,20,60,1");
        battle.Begin();

        var random = new Random(seed);
        int cleared = 0;
        for (int frames = 0; Scenes.ActiveName == SceneNames.Battle; frames++)
        {
            // A run that no input can bring to its end fails here instead of looping forever.
            Assert.True(frames < 40_000, $"Run {seed} is stuck at stage {battle.Scene.StageIndex}.");
            // A wave leaves its pool when it is cleared, not when it starts: with four left of
            // six, two are cleared. The last value before the scene changes decides the pay
            // expected below.
            cleared = 6 - battle.Scene.StageTypeInfos.Values.Sum(pool => pool.Count);
            AssertSound(battle, cleared);
            // One chance in three for another event, so a frame gets none, one or several.
            while (random.Next(3) == 0)
                Fidget(battle, random);
            battle.Frame();
        }

        battle.Frame();
        long earned = cleared * GoldPerWave;
        // A watched bonus video multiplies the gold by five but not the experience: two waves give
        // 14 or 70 gold and 14 experience.
        Assert.Contains(battle.Save.gold, new[] { earned, 5 * earned });
        Assert.Equal((earned, 1f), (battle.Save.exp, Time.Scale));
    }

    private static void AssertSound(TestBattle battle, int cleared)
    {
        bool isChoosing = UIManager.Inst.IsActive(UI_PANEL.INGAME_SKILL_SELECT_PANEL)
            || UIManager.Inst.IsActive(UI_PANEL.INGAME_SKILL_UP_PANEL);
        // The free skill is chosen before the battle state is reached, so only a level-up choice
        // counts here. It holds the stage back: after two waves the index is 2 while choosing and
        // 3 afterwards.
        bool isLevelUp = isChoosing && battle.Scene.BattleState == BATTLE_STATE.BATTLE;
        Assert.Equal(cleared + (isLevelUp ? 0 : 1), battle.Scene.StageIndex);
        Assert.InRange(battle.Monsters.Count, 0, 1);

        var pause = UIManager.Inst.GetPanel(UI_PANEL.INGAME_PAUSE_PANEL).SceneObject;
        Assert.Equal(pause.IsActive, Time.Scale == 0);
        // The topmost graphic near the screen's corner must belong to the pause panel, or
        // something would cover the way out.
        if (pause.IsActive)
            Assert.Same(pause, HitTest.GraphicAt(Vector2.One)!.SceneObject.GetInParents<BasePanel>()!.SceneObject);
    }

    private static void Fidget(TestBattle battle, Random random)
    {
        switch (random.Next(40))
        {
            case 0:
                Input.QueueKey(Key.Back, isDown: true);
                Input.QueueKey(Key.Back, isDown: false);
                break;
            case 1:
                Input.QueueFocus(false);
                break;
            // Six numbers bring the focus back and only one takes it away, so the game seldom
            // stays in the background for long.
            case < 8:
                Input.QueueFocus(true);
                break;
            case < 11 when battle.Videos.IsShowing:
                battle.Videos.Finish(watched: random.Next(2) == 0);
                break;
            case 11 when battle.Monsters is [{ IsAlive: true } monster]:
                // The deadly blow comes just before the kill, so the gunner's death and the wave's
                // end fall into one frame.
                if (random.Next(8) == 0)
                    battle.Gunner.OnDamaged(monster, DAMAGE_TYPE.NORMAL, 1e6f, 1, 1);
                battle.Kill(monster);
                break;
            case >= 20 when !battle.Videos.IsShowing:
                PressSomething(battle, random);
                break;
        }
    }

    private static void PressSomething(TestBattle battle, Random random)
    {
        // It never gives the run up, and it walks only towards a figure that waits.
        string arrow = battle.Scene.SaveNPC.X < battle.Gunner.X ? "LeftArrow" : "RightArrow";
        List<SceneObject> targets =
        [
            .. UIManager.Inst.UICanvas.SceneObject.SelfAndDescendants()
                .Where(widget => widget.IsActive && widget.Get<PointerTarget>() is not null && HitTest.IsReachable(widget))
                .Where(widget => !widget.Name.EndsWith("Arrow") || (widget.Name == arrow && battle.Scene.IsShelter))
                .Where(widget => widget.Name != "GOPauseBtn" && !(widget.Name == "Btn_Main" && battle.IsShowing(Pause))),
        ];
        // Random.Next(0) returns 0, and indexing the empty list would throw.
        if (targets.Count == 0)
            return;

        var point = HitTest.CenterOf(targets[random.Next(targets.Count)]);
        Input.QueueButton(point, isDown: true);
        // One press in four is not released here, so later events meet a button that is still
        // held.
        if (random.Next(4) > 0)
            Input.QueueButton(point, isDown: false);
    }
}
