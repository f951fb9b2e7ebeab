namespace Brackwen.Platform;

public sealed partial class AdMob
{
    /// <summary>The placements by their keys.</summary>
    public sealed class CAdUnits : Dictionary<string, CAdUnits.Item>
    {
        public sealed class Item(string key, string id)
        {
            public string Key => key;

            /// <summary>The ad unit.</summary>
            public string ID => id;

            /// <summary>The video that is loading, loaded or showing.</summary>
            public IRewardedAd? RewardedAd { get; private set; }

            /// <summary>Waits for the result of the video that is showing.</summary>
            public Action<RESULT>? Next { get; private set; }

            /// <summary>Starts to load a new video in place of the present one.</summary>
            public void Request()
            {
                Next = null;
                var ad = RewardedAd = App.Host.Videos.CreateAd(ID);
                ad.Loaded += () => Note("HandleRewardedAdLoaded event received");
                ad.FailedToLoad += message => Note("HandleRewardedAdFailedToLoad event received with message: " + message);
                ad.Opening += () => Note("HandleRewardedAdOpening event received");
                ad.FailedToShow += message =>
                {
                    Note("HandleRewardedAdFailedToShow event received with message: " + message);
                    Answer(ad, RESULT.UNEXPECTED, isSpent: true);
                };
                ad.Earned += (amount, type) =>
                {
                    Note($"HandleRewardedAdRewarded event received for {amount} {type}");
                    Answer(ad, RESULT.OK, isSpent: false);
                };
                ad.Closed += () =>
                {
                    Note("HandleRewardedAdClosed event received");
                    Answer(ad, RESULT.CANCEL, isSpent: true);
                };
                ad.Load("game", BuildSettings.Inst.AdTestDevices);
            }

            internal void Show(Action<RESULT> cb)
            {
                if (Next is not null || RewardedAd is not { IsLoaded: true })
                {
                    // A request made while a video shows would leave its caller without a result. Its close makes one.
                    if (Next is null)
                        Request();
                    throw new AdMobException(RESULT.NOT_LOADED, "Key : " + Key);
                }

                Next = cb;
                try
                {
                    RewardedAd.Show();
                }
                catch
                {
                    Next = null;
                    throw;
                }
            }

            private void Answer(IRewardedAd ad, RESULT result, bool isSpent)
            {
                // A late event of an earlier video must not answer for the present one.
                if (ad != RewardedAd)
                    return;

                var waiting = Next;
                Next = null;
                if (isSpent)
                    Request();
                try
                {
                    waiting?.Invoke(result);
                }
                catch (Exception e)
                {
                    // A failing reward must not keep the video from its later events: its close loads the next one.
                    Log.Exception(e);
                }
            }

            private void Note(string text) => Log.Info($"AdMob.{Key}. {text}");
        }
    }
}
