namespace Brackwen.Desktop;

/// <summary>The folder of the player's files, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;

    /// <exception cref="DesktopException">Another copy of the game holds the folder.</exception>
    public DataFolder(string path)
    {
        Location = path;
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            Directory.CreateDirectory(path);
            claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            throw new DesktopException($"it is already running with the data folder {path}.");
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            Log.Error($"The data folder {path} cannot be written to: {e.Message}");
        }
    }

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brackwen");

    public string Location { get; }

    public string PathOf(string file) => Path.Combine(Location, file);

    public void Dispose() => claim?.Dispose();

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    private static bool IsHeldByAnother(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
