namespace Brackwen.Desktop;

/// <summary>
/// Keeps the preferences in prefs.json, and the save before that in prefs.bak. Neither is ever written in place: at every
/// moment one of them is a whole record. A file that does not read is set aside as *.damaged, not overwritten.
/// </summary>
public sealed class PreferenceFile : IPreferenceStore
{
    private readonly string main;
    private readonly string backup;
    private readonly string draft;
    private PreferenceRecord stored;

    public PreferenceFile(string folder, TimeProvider clock)
    {
        main = Path.Combine(folder, "prefs.json");
        backup = Path.Combine(folder, "prefs.bak");
        draft = Path.Combine(folder, "prefs.tmp");

        var current = ReadOrSetAside(main);
        stored = current
            ?? ReadOrSetAside(backup)
            ?? new PreferenceRecord(clock.GetUtcNow().ToUnixTimeMilliseconds(), new Dictionary<string, object>());

        // Written at once, so that the install time holds even if the player never saves.
        if (current is null)
            Store(stored);
    }

    public long InstallTime => stored.InstallTime;

    public IReadOnlyDictionary<string, object> Read() => stored.Values;

    public void Write(IReadOnlyDictionary<string, object> values) => Store(stored with { Values = values.ToDictionary() });

    private static PreferenceRecord? ReadOrSetAside(string path)
    {
        var record = PreferenceRecord.Read(path);
        if (record is null && File.Exists(path))
        {
            string aside = path + ".damaged";
            Log.Warning($"{path} does not read. It is kept as {aside}.");
            Disk.TryWrite(aside, () => File.Move(path, aside, overwrite: true));
        }

        return record;
    }

    private void Store(PreferenceRecord record) => Disk.TryWrite(main, () =>
    {
        record.Write(draft);

        // Only a file that reads may become the backup.
        if (ReadOrSetAside(main) is null)
            File.Move(draft, main);
        else
            File.Replace(draft, main, backup);
        stored = record;
    });
}
