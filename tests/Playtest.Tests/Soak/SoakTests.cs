/*
 * Plays long sessions of the game by random input, repeated stops and repeated battles, then
 * breaks the game on purpose to see that the rules object. A broken rule surfaces as a SoakFailure
 * thrown while the session plays, which is why some tests have no assertion of their own. The
 * tally gathers what the sessions of one test have reached.
 */
namespace Brackwen.Playtest.Tests;

/// <summary>Short stretches of <c>./dev soak</c>, and proof that its rules notice what they are there for.</summary>
public sealed class SoakTests
{
    /// <summary>
    /// The key is both the name of the test case and a piece of the message that the fault must
    /// lead to.
    /// </summary>
    private static readonly Dictionary<string, Action<SoakSession>> Faults = new()
    {
        ["The game logged"] = _ => Log.Error("Something broke."),
        ["The gold is"] = _ => UserData.Inst.AddGold(1),
        ["The saved run's gold"] = _ => UserData.Inst.RwdGold++,
        ["The stage is"] = _ => BattleScene.Inst.StageIndex += 2,
        ["Time stands still"] = _ => Time.Scale = 0,
        ["cannot go on"] = _ =>
            BattleScene.Inst.MonSpawnMgr.ActiveMonsterList.ForEach(foe => foe.SceneObject.SetActive(false)),
        ["A new run has begun"] = session =>
        {
            // The save must say that no battle is on before the restart, so that the game comes
            // back without its run.
            UserData.Inst.IsBattle = false;
            UserData.Inst.SaveData();
            session.Restart();
        },
        ["came back with"] = session =>
        {
            // Attached before the restart, so that it is already wiping the count when the game
            // comes back.
            session.FrameEnded += () => UserData.Inst.watchAdCnt = 0;
            session.Restart();
        },
    };

    private readonly SoakTally tally = new();

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Fact]
    public void Random_input_breaks_nothing()
    {
        for (int seed = 1; seed <= 12; seed++)
        {
            using var session = RandomInputSoak.Open(seed, tally);
            RandomInputSoak.Run(session, seconds: 400);
        }

        // These are counted over all twelve seeds together, so a single seed may miss some. They
        // keep the test from passing on sessions that got nowhere.
        string[] musts = ["stage: SHELTER", "stage: BOSS", "run abandoned", "video closed early", "screen: UPGRADE_PANEL"];
        Assert.All(musts, what => Assert.True(tally[what] > 0, $"It never reached \"{what}\": {tally}"));
    }

    [Fact]
    public void A_game_that_is_stopped_again_and_again_keeps_what_it_saved_and_goes_on()
    {
        using var session = new SoakSession(seed: 1, HeadStart.None, tally);
        StopSoak.Run(session, stops: 30);
        session.PlayUntil(() => LobbyPanel.Current is not null);
        // One more restart makes the check below read what was saved, not what was still in
        // memory.
        session.Restart();

        Assert.True(UserData.Inst.exp > 0, tally.ToString());
    }

    [Fact]
    public void Rounds_of_battle_and_lobby_leave_nothing_behind()
    {
        using var session = new SoakSession(seed: 1, HeadStart.Everything, tally);
        LeakSoak.Run(session, rounds: 15, battleSeconds: 40);
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_fault_in_the_middle_of_a_run_is_noticed(string complaint)
    {
        using var session = new SoakSession(seed: 1, HeadStart.Everything, tally);
        // The fault has to strike a run that is under way, and the stretch up to stage 2 gives the
        // rules time to notice it.
        session.PlayUntil(() => session.Place.Stage == 1);

        var failure = Assert.Throws<SoakFailure>(() =>
        {
            Faults[complaint](session);
            session.PlayUntil(() => session.Place.Stage == 2);
        });
        Assert.Contains(complaint, failure.Message);
    }

    [Theory]
    [InlineData("objects")]
    [InlineData("routines")]
    [InlineData("Voices")]
    [InlineData("Projectiles")]
    [InlineData("Memory")]
    public void A_leak_is_noticed(string kind)
    {
        using var session = new SoakSession(seed: 1, HeadStart.Everything, tally);
        // Holding on to the objects keeps the garbage collector from undoing the leak.
        List<object> hoard = [];
        session.FrameEnded += () =>
        {
            // One thing leaks at the end of a frame. The stray object is persistent to outlive a
            // change of scene, and the routine's delay is too long to run out.
            if (kind == "objects")
                hoard.Add(new SceneObject("Stray") { IsPersistent = true });
            else if (kind == "routines")
                SoundManager.Inst.CallAfter(float.MaxValue, () => { });
            else if (kind == "Voices")
                hoard.Add(session.Game.Audio.CreateVoice());
            else if (kind == "Projectiles")
                hoard.Add(ProjectileManager.Inst.ProjectilePools.Values.First().Get());
            else
                hoard.Add(new byte[4096]);
        };

        // One round beyond the warm-up is enough for the leak to show.
        var failure = Assert.Throws<SoakFailure>(() => LeakSoak.Run(session, LeakSoak.WarmUpRounds + 1, battleSeconds: 1));
        Assert.Contains(kind, failure.Message);
    }
}
