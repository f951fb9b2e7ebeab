namespace Brackwen.Desktop;

/// <summary>How a save takes the place of prefs.json.</summary>
public sealed partial class PreferenceFile
{
    // The draft holds a later save than prefs.json, which it could not take the place of. It may be the only copy of that
    // save, so it is moved out before the next one is written.
    private bool isDraftAhead;

    private void Store() => isStored = Disk.TryWrite(main, () =>
    {
        if (isDraftAhead)
            MoveDraftOut();

        (latest with { SaveNumber = ++saveNumber }).Write(draft);
        isDraftAhead = true;
        TryPlace();
    });

    // On Windows a file that another program holds without delete sharing can be neither replaced nor renamed over. The
    // save then waits in the draft, whose number has it serve at the next start.
    private void TryPlace()
    {
        try
        {
            Place();
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            Log.Warning($"{main} cannot take the latest save yet, which is kept in {draft}. {e.Message}");
        }
    }

    // Only a file that reads may become the backup, and only one that is later than the backup. One that is only out of
    // reach may well be whole.
    private void Place()
    {
        var current = PreferenceRecord.Read(main, out string? obstacle);
        if (current is null && obstacle is null)
        {
            SetAside(main);
            files.Move(draft, main, overwrite: false);
        }
        else if (current?.SaveNumber < PreferenceRecord.Read(backup, out _)?.SaveNumber)
        {
            files.Move(draft, main, overwrite: true);
        }
        else
        {
            files.Replace(draft, main, backup);
        }

        isDraftAhead = false;
    }

    // To the place of prefs.json if it can, else to that of whichever file will take it, the backup first: it is the earlier.
    private void MoveDraftOut()
    {
        try
        {
            Place();
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            try
            {
                files.Move(draft, backup, overwrite: true);
            }
            catch (Exception again) when (Disk.IsFailure(again))
            {
                files.Move(draft, main, overwrite: true);
            }
        }

        isDraftAhead = false;
    }

    private void SetAside(string path)
    {
        if (!File.Exists(path))
            return;

        string aside = path + ".damaged";
        Log.Warning($"{path} does not read. It is kept as {aside}.");
        Disk.TryWrite(aside, () => files.Move(path, aside, overwrite: true));
    }
}
