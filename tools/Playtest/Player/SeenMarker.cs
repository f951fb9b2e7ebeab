namespace Brackwen.Playtest;

/// <summary>The stretch of ground that a warning marker covers.</summary>
internal readonly record struct SeenMarker(float Left, float Right);
