using Brackwen.Platform;

namespace Brackwen;

/// <summary>What every screen that trades a reward for a video does with the result.</summary>
public static class RewardedVideo
{
    /// <summary>Shows a video. One that is watched to its end is reported, counted towards the next gun and rewarded.</summary>
    /// <param name="funnelItem">The offer's name in the analytics; null sends no event.</param>
    /// <param name="reward">Grants the reward, and saves if it is to last.</param>
    /// <param name="detail">A further parameter of the analytics event.</param>
    /// <param name="otherwise">Runs on every result that earns nothing.</param>
    public static void Offer(
        string placement, string? funnelItem, Action reward, (string Name, string Value)? detail = null, Action? otherwise = null)
    {
        AdMob.Inst.Show(placement, result =>
        {
            // In a battle, leaving for the video has opened the pause screen.
            UIManager.Inst.ClosePausePanel();
            if (result == AdMob.RESULT.OK)
            {
                CountWatched(funnelItem, detail);
                reward();
                return;
            }

            if (result == AdMob.RESULT.NOT_LOADED)
                UIManager.Inst.ShowForceOpenPanel(UI_PANEL.SYSTEM_PANEL, Sheet.UiText("UI_Common_NoAD"));
            otherwise?.Invoke();
        });
    }

    private static void CountWatched(string? funnelItem, (string Name, string Value)? detail)
    {
        var user = UserData.Inst;
        if (funnelItem is not null && detail is var (name, value))
            user.SendADFunnelSC(funnelItem, name, value);
        else if (funnelItem is not null)
            user.SendADFunnelSC(funnelItem);
        user.AddSingularEventCount(SINGULAR_TYPE.S_SHOW_AD);
        user.watchAdCnt++;
    }
}
