namespace Brackwen.Desktop;

/// <summary>
/// Keeps the preferences in prefs.json, and the save before that in prefs.bak. Neither is ever written in place: at every
/// moment one of them is a whole record. A file that does not read is set aside as *.damaged, not overwritten; one that is
/// only out of reach is left as it is.
/// </summary>
public sealed class PreferenceFile : IPreferenceStore
{
    private const int ReadAttempts = 10;
    private const int MillisecondsBetweenAttempts = 100;

    private readonly string main;
    private readonly string backup;
    private readonly string draft;
    private PreferenceRecord latest;
    private bool isStored = true;

    /// <exception cref="DesktopException">There may be a saved game, but it is out of reach.</exception>
    public PreferenceFile(string folder, TimeProvider clock)
    {
        main = Path.Combine(folder, "prefs.json");
        backup = Path.Combine(folder, "prefs.bak");
        draft = Path.Combine(folder, "prefs.tmp");

        // Playing on from an older file would replace the newest save as soon as the obstacle is gone.
        var current = ReadPatiently(main, out string? obstacle);
        if (obstacle is not null)
            throw OutOfReach(obstacle);

        var found = current ?? FinishedDraft() ?? ReadPatiently(backup, out obstacle);
        if (found is null)
        {
            // So would a new player's saves.
            if (obstacle is not null)
                throw OutOfReach(obstacle);
            SetAside(backup);
        }

        latest = found ?? new PreferenceRecord(clock.GetUtcNow().ToUnixTimeMilliseconds(), new Dictionary<string, object>());

        // Written at once, so that the install time holds even if the player never saves.
        if (current is null)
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

    // Virus scanners and backup programs hold a file for a moment.
    private static PreferenceRecord? ReadPatiently(string path, out string? obstacle)
    {
        for (int attempt = 1; ; attempt++)
        {
            var record = PreferenceRecord.Read(path, out obstacle);
            if (obstacle is null || attempt == ReadAttempts)
                return record;
            Thread.Sleep(MillisecondsBetweenAttempts);
        }
    }

    private static DesktopException OutOfReach(string reason) =>
        new($"the saved game cannot be reached, and is left as it is. {reason}");

    private static void SetAside(string path)
    {
        if (!File.Exists(path))
            return;

        string aside = path + ".damaged";
        Log.Warning($"{path} does not read. It is kept as {aside}.");
        Disk.TryWrite(aside, () => File.Move(path, aside, overwrite: true));
    }

    // A save that was cut short between setting an unreadable file aside and moving its draft in leaves a whole draft.
    // One that is older than the backup is left from an earlier save that failed, and is not the newest.
    private PreferenceRecord? FinishedDraft()
    {
        if (!File.Exists(draft) || (File.Exists(backup) && File.GetLastWriteTimeUtc(draft) < File.GetLastWriteTimeUtc(backup)))
            return null;
        if (ReadPatiently(draft, out string? obstacle) is not { } record)
            return obstacle is null ? null : throw OutOfReach(obstacle);

        Log.Warning($"{draft} holds the last save, which was cut short. It is used.");
        return record;
    }

    private void Store() => isStored = Disk.TryWrite(main, () =>
    {
        latest.Write(draft);

        // Only a file that reads may become the backup. One that is only out of reach may well be whole.
        if (PreferenceRecord.Read(main, out string? obstacle) is null && obstacle is null)
        {
            SetAside(main);
            File.Move(draft, main);
        }
        else
        {
            File.Replace(draft, main, backup);
        }
    });
}
