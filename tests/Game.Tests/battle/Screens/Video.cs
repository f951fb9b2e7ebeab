namespace Brackwen.Game.Tests;

/// <summary>How a rewarded video goes.</summary>
public enum Video
{
    Watched,
    ClosedEarly,
    NotLoaded,
    Broken,
}
