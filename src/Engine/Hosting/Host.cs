/*
 * Bundles the platform's services into one record whose properties are required and init-only: an
 * object initializer that leaves one out does not compile, and none can be reassigned once the
 * record is built.
 */
namespace Brackwen.Engine;

/// <summary>Everything that the engine and the game ask of the platform.</summary>
public sealed record Host
{
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required IDevice Device { get; init; }

    public required IResourceFiles Files { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    public required IGlyphSource Glyphs { get; init; }

    public required IAudioDevice Audio { get; init; }

    public required IHttpClient Http { get; init; }

    public required IRewardedVideos Videos { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required INotificationScheduler Notifications { get; init; }
}
