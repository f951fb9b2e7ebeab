/*
 * Gives the placements the string keys under which AdMob holds and shows their videos.
 */
namespace Brackwen;

/// <summary>The keys of the places that offer a rewarded video.</summary>
public static class AdPlacements
{
    public const string GameRetry = "GameRetry";
    public const string SkillReset = "SkillReset";
    public const string SkillLevelUp = "SkillLevelUp";
    public const string Revival = "Revival";
    public const string BonusReward = "BonusReward";
    public const string LobbyIdle = "LobbyIdle";

    /// <summary>
    /// AdMob.Ready makes its units from this list alone, so a key left out of it answers NO_KEY.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [GameRetry, SkillReset, SkillLevelUp, Revival, BonusReward, LobbyIdle];
}
