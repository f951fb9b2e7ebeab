namespace Brackwen.Desktop.Tests;

/// <summary>
/// Renames by the rules of Windows, where a file that a handle holds without delete sharing can be neither renamed nor
/// replaced, nor be the backup of a replace. A handle that holds a file alone is seen through its lock, which is real.
/// </summary>
internal sealed class WindowsRenames : FileMoves
{
    private const int SharingViolation = unchecked((int)0x80070020);

    public override void Move(string source, string destination, bool overwrite)
    {
        RefuseIfHeld(source, destination);
        base.Move(source, destination, overwrite);
    }

    public override void Replace(string replacement, string replaced, string backup)
    {
        RefuseIfHeld(replacement, replaced, backup);
        base.Replace(replacement, replaced, backup);
    }

    private static void RefuseIfHeld(params string[] paths)
    {
        foreach (string path in paths.Where(File.Exists))
        {
            try
            {
                using var _ = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            }
            catch (IOException)
            {
                throw new IOException(
                    $"The process cannot access the file '{path}' because it is being used by another process.", SharingViolation);
            }
        }
    }
}
