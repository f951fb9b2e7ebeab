namespace Brackwen.Desktop;

/// <summary>The renames that a save is made of. Tests put in those of another system's rules.</summary>
internal class FileMoves
{
    public virtual void Move(string source, string destination, bool overwrite) => File.Move(source, destination, overwrite);

    /// <summary>Moves the replacement in the place of the replaced file, which becomes the backup.</summary>
    public virtual void Replace(string replacement, string replaced, string backup) => File.Replace(replacement, replaced, backup);
}
