namespace Brackwen.Playtest;

/// <summary>Rounds of battle and lobby through all chapters, after which no more is alive than after the first few.</summary>
public static class LeakSoak
{
    public const int WarmUpRounds = 5;

    // Projectiles and voices are pooled, and a pool grows to the busiest moment so far. A leak of one a round exceeds this.
    private const int SpareVoices = 12;
    private const int SpareProjectiles = 40;
    private const long SpareBytes = 512 * 1024;

    /// <summary>Seconds in which the lobby's fade, toasts and flourishes are over.</summary>
    private const float SettlingTime = 8;

    /// <param name="battleSeconds">A run that has not ended by then is abandoned.</param>
    public static (Census Early, Census Late) Run(SoakSession session, int rounds, double battleSeconds)
    {
        Census early = default, late = default;
        session.Guard(() =>
        {
            FillCaches();
            for (int round = 1; round <= rounds; round++)
            {
                // With energy to charge and a drone to wait for, the same routines run in every lobby.
                UserData.Inst.SelectMapIdx = 1 + round % Sheet.TBL.Map.Count;
                UserData.Inst.energyCnt = 1;
                PlayRound(session, battleSeconds);
                late = Census.Take(session.Game);
                if (round == WarmUpRounds)
                    early = late;
            }

            SoakFailure.UnlessEqual(early.Objects, late.Objects, "The number of objects");
            SoakFailure.UnlessEqual(early.Routines, late.Routines, "The number of routines");
            Compare("Voices", early.Voices, late.Voices, SpareVoices);
            Compare("Projectiles", early.Projectiles, late.Projectiles, SpareProjectiles);
            Compare("Memory", early.Bytes, late.Bytes, SpareBytes);
        });
        return (early, late);
    }

    private static void Compare(string what, long early, long late, long spare) =>
        SoakFailure.Unless(late <= early + spare, $"{what}: {early} have become {late}.");

    /// <summary>What is loaded at its first use and then kept would otherwise look like a leak.</summary>
    private static void FillCaches()
    {
        foreach (var sound in Sheet.TBL.Sound.Values)
            SoundManager.Inst.GetAudioClip($"{(SOUND_PATH_TYPE)sound.Type}", sound.Resource);
        foreach (var monster in Sheet.TBL.Monster.Values)
            ResManager.Inst.Require<Template>($"Monster/{monster.PrefabName}").Instantiate().Destroy();
        foreach (int id in Sheet.TBL.Projectile.Keys)
            ProjectileManager.Inst.AddProjectile(id);
    }

    private static void PlayRound(SoakSession session, double battleSeconds)
    {
        session.PlayUntil(() => GameState.Battle is not null);
        double until = session.Seconds + battleSeconds;
        session.PlayUntil(() => Scenes.ActiveName == SceneNames.Lobby || session.Seconds > until);
        for (int tries = 0; Scenes.ActiveName == SceneNames.Battle; tries++)
        {
            SoakFailure.Unless(tries < 20, "The run cannot be abandoned.");
            StepTowardsLobby(session);
        }

        session.Wait(SettlingTime);
    }

    private static void StepTowardsLobby(SoakSession session)
    {
        var hand = new Hand();
        var screen = Sight.Topmost(name => name is "CommonPopup" or "IngamePausePanel");
        if (hand.Click(screen.Shown("GOOkBtn") ?? screen.Shown("Btn_Main")))
        {
            hand.FinishClick();
        }
        else
        {
            Input.QueueKey(Key.Back, isDown: true);
            Input.QueueKey(Key.Back, isDown: false);
        }

        session.Wait(1);
    }
}
