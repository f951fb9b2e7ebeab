/*
 * Puts a layer around the desktop's video cards that makes loading and showing fail by chance.
 * CreateAd wraps each card in an Ad, which passes the card's events on to its own listeners. Load
 * and Show first ask Mishap, and reach the card only if it says no. When a reward is earned,
 * Watched is raised first, and through it the session tells its ledger.
 */
using Brackwen.Desktop;
using Brackwen.Platform;

namespace Brackwen.Playtest;

/// <summary>The desktop's video cards, of which some never load and some fail when they are to be shown.</summary>
internal sealed class UnreliableVideos(Random dice, SoakTally tally) : IRewardedVideos
{
    private readonly CardVideos cards = new();

    /// <summary>Raised with the placement, before the game hears that the video was watched.</summary>
    public event Action<string>? Watched;

    /// <summary>The chance of each of the two mishaps.</summary>
    public float MishapChance { get; set; }

    public void Initialize() => cards.Initialize();

    public IRewardedAd CreateAd(string adUnitId) => new Ad(this, cards.CreateAd(adUnitId), tally);

    private bool Mishap(string what)
    {
        // NextSingle is at least 0 and below 1, so a chance of 0 never happens and 1 always does.
        // A number is drawn even at 0, which keeps the shared dice in step whatever the chance.
        bool happens = dice.NextSingle() < MishapChance;
        if (happens)
            tally.Count(what);
        return happens;
    }

    private sealed class Ad : IRewardedAd
    {
        private readonly UnreliableVideos videos;
        private readonly IRewardedAd card;

        public Ad(UnreliableVideos videos, IRewardedAd card, SoakTally tally)
        {
            (this.videos, this.card) = (videos, card);
            bool isWatched = false;
            card.Loaded += () => Loaded?.Invoke();
            card.Opening += () => Opening?.Invoke();
            card.FailedToShow += reason => FailedToShow?.Invoke(reason);
            card.Earned += (amount, type) =>
            {
                isWatched = true;
                // Looked up only now, because the ad unit can hold this ad only after the
                // constructor has returned. Single throws unless exactly one unit holds it.
                string placement = AdMob.Inst.AdUnits.Values.Single(unit => unit.RewardedAd == this).Key;
                tally.Count($"video watched: {placement}");
                videos.Watched?.Invoke(placement);
                Earned?.Invoke(amount, type);
            };
            card.Closed += () =>
            {
                // Relies on Earned coming before Closed; a video closed without a reward counts as
                // closed early.
                if (!isWatched)
                    tally.Count("video closed early");
                Closed?.Invoke();
            };
        }

        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Opening;

        public event Action<string>? FailedToShow;

        public event Action<double, string>? Earned;

        public event Action? Closed;

        public bool IsLoaded => card.IsLoaded;

        public void Load(string keyword, IReadOnlyList<string> testDevices)
        {
            // On a mishap the card is not asked to load, so the posted failure takes the place of
            // its events.
            if (videos.Mishap("video did not load"))
                App.Post(() => FailedToLoad?.Invoke("No fill."));
            else
                card.Load(keyword, testDevices);
        }

        public void Show()
        {
            if (videos.Mishap("video failed to show"))
                App.Post(() => FailedToShow?.Invoke("The video broke."));
            else
                card.Show();
        }
    }
}
