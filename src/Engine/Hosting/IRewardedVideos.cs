/*
 * Hands out rewarded ads by unit id, each for a single showing.
 */
namespace Brackwen.Engine;

public interface IRewardedVideos
{
    void Initialize();

    IRewardedAd CreateAd(string adUnitId);
}
