namespace Brackwen.Engine;

/// <summary>
/// One video, loaded once and shown once. The game is in the background while it shows. Events are raised on the main thread.
/// </summary>
public interface IRewardedAd
{
    event Action? Loaded;

    /// <summary>With the reason.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opening;

    /// <summary>With the reason.</summary>
    event Action<string>? FailedToShow;

    /// <summary>With the reward's amount and type. Comes before <see cref="Closed"/>.</summary>
    event Action<double, string>? Earned;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load(string keyword, IReadOnlyList<string> testDevices);

    void Show();
}
