namespace Brackwen.Desktop;

/// <summary>A disk that is full or read-only must never stop the game.</summary>
internal static class Disk
{
    public static bool IsFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Does something to a file. A failure is logged.</summary>
    public static bool TryWrite(string path, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception e) when (IsFailure(e))
        {
            Log.Error($"{path} could not be written: {e.Message}");
            return false;
        }
    }
}
