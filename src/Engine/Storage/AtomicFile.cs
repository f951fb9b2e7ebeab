using System.Text;

namespace Brackwen.Engine;

public static class AtomicFile
{
    /// <summary>
    /// Writes UTF-8 without a byte-order mark. Whatever happens, the file holds the old text or the whole new one.
    /// </summary>
    public static void WriteAllText(string path, string text)
    {
        string unfinished = path + ".tmp";
        using (var file = File.Create(unfinished))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(unfinished, path, overwrite: true);
    }
}
