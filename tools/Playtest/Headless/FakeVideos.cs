namespace Brackwen.Playtest;

/// <summary>Rewarded videos that load at once and stay in front of the game until <see cref="Finish"/> is called.</summary>
public sealed class FakeVideos : IRewardedVideos
{
    private Ad? showing;

    /// <summary>Whether the ads requested from now on load.</summary>
    public bool Loads { get; set; } = true;

    public bool FailsToShow { get; set; }

    public bool IsShowing => showing is not null;

    public void Initialize() => showing = null;

    public IRewardedAd CreateAd(string adUnitId) => new Ad(this);

    /// <summary>Closes the video. The game hears of it in its next frame.</summary>
    public void Finish(bool watched)
    {
        var ad = showing ?? throw new InvalidOperationException("No video is showing.");
        showing = null;
        App.Post(() => ad.Close(watched));
    }

    private sealed class Ad(FakeVideos videos) : IRewardedAd
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Opening;

        public event Action<string>? FailedToShow;

        public event Action<double, string>? Earned;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load(string keyword, IReadOnlyList<string> testDevices)
        {
            IsLoaded = videos.Loads;
            App.Post(IsLoaded ? () => Loaded?.Invoke() : () => FailedToLoad?.Invoke("No fill."));
        }

        public void Show()
        {
            IsLoaded = false;
            if (videos.FailsToShow)
            {
                App.Post(() => FailedToShow?.Invoke("The video broke."));
                return;
            }

            videos.showing = this;
            App.SetBackground(this, true);
            App.Post(() => Opening?.Invoke());
        }

        public void Close(bool watched)
        {
            App.SetBackground(this, false);
            if (watched)
                Earned?.Invoke(1, "reward");
            Closed?.Invoke();
        }
    }
}
