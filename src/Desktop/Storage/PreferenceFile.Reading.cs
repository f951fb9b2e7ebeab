namespace Brackwen.Desktop;

/// <summary>Which of the three files holds the latest save.</summary>
public sealed partial class PreferenceFile
{
    // Virus scanners and backup programs hold a file for a moment.
    private static SavedCopy? ReadPatiently(string path)
    {
        for (int attempt = 1; ; attempt++)
        {
            var record = PreferenceRecord.Read(path, out string? obstacle);
            if (obstacle is null)
                return record is null ? null : new SavedCopy(path, record, File.GetLastWriteTimeUtc(path));
            if (attempt == ReadAttempts)
                throw OutOfReach(obstacle);
            Thread.Sleep(MillisecondsBetweenAttempts);
        }
    }

    private static DesktopException OutOfReach(string reason) =>
        new($"the saved game cannot be reached, and is left as it is. {reason}");

    // Saves are told apart by their numbers, as file times can tie and clocks are set back. Older builds numbered none. Of
    // their files a whole draft is later than prefs.json by its time, and prefs.bak is the earlier: each save moved
    // prefs.json there.
    private bool IsLater(SavedCopy copy, SavedCopy than) =>
        copy.Record.SaveNumber is { } number && than.Record.SaveNumber is { } other
            ? number > other
            : !(copy.Path == backup && than.Path == main) && copy.WrittenUtc > than.WrittenUtc;

    // A prefs.json that reads but is older is what a save leaves that was cut short or kept out: nothing is damaged. A backup
    // that serves in place of a damaged one is told of where the damage is set aside.
    private void Announce(string path, bool mainReads)
    {
        string message = $"{path} holds the latest save, which did not reach {main}. It is used.";
        if (mainReads)
            Log.Info(message);
        else if (path == draft)
            Log.Warning(message);
    }
}
