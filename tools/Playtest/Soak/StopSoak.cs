namespace Brackwen.Playtest;

/// <summary>A campaign from a new save, in which the game is stopped without warning again and again.</summary>
public static class StopSoak
{
    /// <summary>Seconds. On average a stop comes later than a stage ends, or the campaign would not move.</summary>
    private const int LongestGap = 60;

    /// <summary>Half of the stops come shortly after a screen has opened, where most is half done.</summary>
    public static void Run(SoakSession session, int stops) => session.Guard(() =>
    {
        for (int i = 0; i < stops; i++)
        {
            PlayFor(session, session.Dice.NextDouble() * LongestGap);
            if (session.Dice.Next(2) == 0)
            {
                session.PlayUntil(() => session.HasScreenOpened);
                PlayFor(session, Math.Pow(session.Dice.NextDouble(), 3) * 8);
            }

            Stop(session);
        }
    });

    /// <summary>Plays on until the last chapter is cleared.</summary>
    public static void Finish(SoakSession session, int runLimit) => session.Guard(() =>
    {
        string goal = $"chapter {Sheet.TBL.Map.Count} cleared";
        int lostLimit = session.Tally["run lost"] + runLimit;
        session.PlayUntil(() => session.Tally[goal] > 0 || session.Tally["run lost"] > lostLimit);
        SoakFailure.Unless(session.Tally[goal] > 0, "The campaign does not end.");
    });

    internal static void Stop(SoakSession session)
    {
        session.Tally.Count($"stopped in {Scenes.ActiveName}");
        session.Restart();
    }

    private static void PlayFor(SoakSession session, double seconds)
    {
        double until = session.Seconds + seconds;
        session.PlayUntil(() => session.Seconds >= until);
    }
}
