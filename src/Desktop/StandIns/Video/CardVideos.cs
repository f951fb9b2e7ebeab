namespace Brackwen.Desktop;

/// <summary>Rewarded videos that need no network and no window: each is a <see cref="VideoCard"/> in front of the game.</summary>
public sealed class CardVideos : IRewardedVideos
{
    private VideoCard? showing;
    private int shown;

    public void Initialize()
    {
    }

    public IRewardedAd CreateAd(string adUnitId) => new Ad(this);

    private sealed class Ad(CardVideos videos) : IRewardedAd
    {
        public event Action? Loaded;

        // There is nothing to fetch, so loading cannot fail.
        public event Action<string>? FailedToLoad { add { } remove { } }

        public event Action? Opening;

        public event Action<string>? FailedToShow;

        public event Action<double, string>? Earned;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load(string keyword, IReadOnlyList<string> testDevices)
        {
            IsLoaded = true;
            App.Post(() => Loaded?.Invoke());
        }

        public void Show()
        {
            if (!IsLoaded || videos.showing.Exists())
            {
                string reason = IsLoaded ? "Another video is showing." : "The video is not loaded.";
                App.Post(() => FailedToShow?.Invoke(reason));
                return;
            }

            IsLoaded = false;
            videos.showing = VideoCardLayout.Open(videos.shown++, Close);
            App.SetBackground(this, true);
            App.Post(() => Opening?.Invoke());
        }

        // Each event comes on its own, as from a real video, so that a listener that fails at one still hears the next.
        private void Close(bool watched)
        {
            App.Post(() => App.SetBackground(this, false));
            if (watched)
                App.Post(() => Earned?.Invoke(1, "reward"));
            App.Post(() => Closed?.Invoke());
        }
    }
}
