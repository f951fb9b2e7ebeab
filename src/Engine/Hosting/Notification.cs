/*
 * Carries one local notification to INotificationScheduler.Schedule; Id is what Cancel takes to
 * withdraw it, and NextId supplies an unused one. Settings left out stay at empty text, false or
 * the default colour.
 */
namespace Brackwen.Engine;

/// <summary>A local notification that fires after a delay.</summary>
public sealed record Notification(int Id, TimeSpan Delay, string Title, string Message)
{
    public string Ticker { get; init; } = "";

    public bool Sound { get; init; }

    public bool Vibrate { get; init; }

    public bool Light { get; init; }

    public string SmallIcon { get; init; } = "";

    public Color SmallIconColor { get; init; }

    public string LargeIcon { get; init; } = "";

    public string GroupName { get; init; } = "";

    public string GroupSummary { get; init; } = "";

    public bool IsExact { get; init; }
}
