/*
 * Creates a uniquely named directory when constructed and deletes it with its contents on
 * disposal.
 */
namespace Brackwen.Playtest;

public sealed class TempFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("brackwen-").FullName;

    public string this[string file] => Path.Combine(Location, file);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
