namespace Brackwen.Playtest;

/// <summary>A campaign from a new save, in which the game is stopped without warning again and again.</summary>
public static class StopSoak
{
    private const double LongestGap = 60;

    /// <summary>Many of the stops come shortly after a screen has opened, where most is half done.</summary>
    public static void Run(SoakSession session, int stops) => session.Guard(() =>
    {
        for (int i = 0; i < stops; i++)
        {
            double stopAt = Soon(LongestGap);
            session.PlayUntil(() =>
            {
                if (session.HasScreenOpened && session.Dice.Next(4) == 0)
                    stopAt = Math.Min(stopAt, Soon(6));
                return session.Seconds >= stopAt;
            });
            Stop(session);
        }

        double Soon(double latest) => session.Seconds + latest * Math.Pow(session.Dice.NextDouble(), 2);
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
}
