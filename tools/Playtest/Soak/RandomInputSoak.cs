namespace Brackwen.Playtest;

/// <summary>A <see cref="Monkey"/> and a competent player take turns, so that senseless input gets everywhere.</summary>
public static class RandomInputSoak
{
    private const float ShortestFrame = 0.005f;

    /// <summary>The seeds take turns at a new save, one from halfway, a complete one, and one that is bound to lose.</summary>
    public static SoakSession Open(int seed, SoakTally tally)
    {
        float share = float.Lerp(0.25f, 1, new Random(~seed).NextSingle());
        HeadStart[] saves = [HeadStart.None, new(share, share / 2), HeadStart.Everything, new(share, 0)];
        return new SoakSession(seed, saves[seed % saves.Length], tally) { VideoMishapChance = 0.12f };
    }

    public static void Run(SoakSession session, double seconds) => session.Guard(() =>
    {
        var dice = session.Dice;
        session.FrameEnded += () =>
            session.Game.Step = float.Lerp(ShortestFrame, App.LongestStep, MathF.Pow(dice.NextSingle(), 2));
        while (session.Seconds < seconds)
        {
            // Left to itself, the gunner would too seldom fall, and the energy too seldom run out.
            if (dice.Next(3) == 0 && GameState.Battle is { BattleState: BATTLE_STATE.BATTLE, Pc.IsAlive: true } battle)
                battle.Pc.ResetHp(1);
            if (dice.Next(8) == 0)
                UserData.Inst.energyCnt = 0;

            Rampage(session, dice.Next(1, Scenes.ActiveName == SceneNames.Lobby ? 40 : 10));
            if (dice.Next(25) == 0)
                StopSoak.Stop(session);

            // From wherever that has led, there is a way on.
            var left = session.Place;
            session.PlayUntil(() => session.Place != left);

            // The monkey returns at any time, or just as a screen opens.
            double until = session.Seconds + dice.Next(90);
            session.PlayUntil(() => session.Seconds > until || (session.HasScreenOpened && dice.Next(3) == 0));
        }
    });

    private static void Rampage(SoakSession session, double seconds)
    {
        var monkey = new Monkey(session.Dice);
        for (double until = session.Seconds + seconds; session.Seconds < until; session.Frame())
            monkey.Act(session.HasScreenOpened);
        monkey.LetGo();
        session.Frame();
        session.Tally.Count("stretch of random input");

        float? x = GameState.Battle?.Pc.X;
        session.Frame();
        SoakFailure.Unless((GameState.Battle?.Pc.X - x) is null or 0, "The gunner walks on with nothing held.");
        SoakFailure.Unless(!GameState.IsOpen(UI_PANEL.INGAME_TOOLTIP_PANEL), "A description stays with nothing held.");
    }
}
