namespace Brackwen.Net;

/// <summary>A file could not be fetched, or what arrived was not that file.</summary>
public sealed class DownloadException(string url, string? reason, Exception? inner = null)
    : Exception($"URI:{url}, Ex:{reason}", inner);
