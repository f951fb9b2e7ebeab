namespace Brackwen.Net.Api;

/// <summary>What a ranking is kept by.</summary>
public enum RANK_TYPE
{
    GAME_MODE = 1,
}
