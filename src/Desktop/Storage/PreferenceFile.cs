namespace Brackwen.Desktop;

/// <summary>
/// Keeps the preferences in prefs.json, and the save before that in prefs.bak. Neither is ever written in place: at every
/// moment one of them is a whole record. A file that does not read is set aside as *.damaged, not overwritten; one that is
/// only out of reach is left as it is. A save that cannot take the place of prefs.json waits in prefs.tmp, and at a start
/// the latest whole record of the three serves.
/// </summary>
public sealed partial class PreferenceFile : IPreferenceStore
{
    private const int ReadAttempts = 10;
    private const int MillisecondsBetweenAttempts = 100;

    private readonly string main;
    private readonly string backup;
    private readonly string draft;
    private readonly FileMoves files;
    private PreferenceRecord latest;
    private long saveNumber;
    private bool isStored = true;

    /// <exception cref="DesktopException">There may be a saved game, but it is out of reach.</exception>
    public PreferenceFile(string folder, TimeProvider clock)
        : this(folder, clock, new FileMoves())
    {
    }

    internal PreferenceFile(string folder, TimeProvider clock, FileMoves files)
    {
        this.files = files;
        main = Path.Combine(folder, "prefs.json");
        backup = Path.Combine(folder, "prefs.bak");
        draft = Path.Combine(folder, "prefs.tmp");

        // Playing on from an older file would replace the newest save as soon as the obstacle is gone. So would a new
        // player's saves.
        SavedCopy[] copies = [.. new[] { main, draft, backup }.Select(ReadPatiently).OfType<SavedCopy>()];
        saveNumber = copies.Max(copy => copy.Record.SaveNumber) ?? 0;
        var newest = copies.Aggregate((SavedCopy?)null, (best, copy) => best is null || IsLater(copy, best) ? copy : best);
        bool mainReads = copies.Any(copy => copy.Path == main);
        if (newest is null)
            SetAside(backup);
        else if (newest.Path != main)
            Announce(newest.Path, mainReads);

        latest = newest?.Record ?? new PreferenceRecord(clock.GetUtcNow().ToUnixTimeMilliseconds(), new Dictionary<string, object>());
        isDraftAhead = newest?.Path == draft;

        // Written at once, so that the install time holds even if the player never saves.
        if (isDraftAhead)
            TryPlace();
        else if (!mainReads)
            Store();
    }

    public long InstallTime => latest.InstallTime;

    public IReadOnlyDictionary<string, object> Read() => latest.Values;

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        latest = latest with { Values = values.ToDictionary() };
        Store();
    }

    /// <summary>Tries the last save again if it failed. The player may have made room on the disk since.</summary>
    public void CatchUp()
    {
        if (!isStored)
            Store();
    }
}
