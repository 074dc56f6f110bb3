using System.Text;

namespace KOB;

/// <summary>Replaces a file so that a crash or a power cut leaves either the old text or the new one.</summary>
public static class AtomicFile
{
    /// <summary>Writes UTF-8 without a byte-order mark, and makes the file's folder if need be.</summary>
    public static void WriteAllText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
