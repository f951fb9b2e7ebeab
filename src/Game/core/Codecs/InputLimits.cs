namespace Brackwen;

/// <summary>How much the game takes in from outside before it refuses. What a server sends is not in the game's hands.</summary>
public static class InputLimits
{
    /// <summary>The longest body of a download, in bytes. A whole table version is well under a megabyte.</summary>
    public const int DownloadBytes = 16 << 20;

    /// <summary>The most that a gzip layer may inflate to, in bytes.</summary>
    public const int InflatedBytes = 64 << 20;
}
