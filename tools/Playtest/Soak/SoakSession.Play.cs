namespace Brackwen.Playtest;

public sealed partial class SoakSession
{
    /// <summary>Seconds. No stage takes as long, though hit points may go up and down for ever.</summary>
    private const double LongestStage = 600;

    private PointerPlayer? player;

    /// <summary>Changes whenever the game has come a step further.</summary>
    public (string Scene, int Stage) Place => (Scenes.ActiveName, run.Stage);

    public void Wait(double seconds)
    {
        for (double until = Seconds + seconds; Seconds < until;)
            Frame();
    }

    /// <summary>Lets a competent player take over wherever the game is. To be unable to go on is a failure.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        player = null;
        var watch = new StallWatch();
        var place = Place;
        double arrivedAt = Seconds;
        while (!isDone())
        {
            // A restart in the last frame has dismissed the player.
            player ??= new PointerPlayer(Dice.Next());
            player.Act();
            Frame();
            if (place != Place)
                (place, arrivedAt) = (Place, Seconds);
            if (watch.IsStalled(GameState.Battle) || Seconds - arrivedAt > LongestStage)
                throw new SoakFailure($"A player cannot go on from \"{player?.ScreenName}\".");
        }

        player?.LetGo();
    }
}
