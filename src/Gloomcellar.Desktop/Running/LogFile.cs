using System.Globalization;
using System.Text;

namespace Gloomcellar.Desktop;

/// <summary>
/// Appends the log to a file, from any thread. A full file replaces the one before it, so two are all there ever are.
/// A line that cannot be written is lost, and the game plays on.
/// </summary>
internal sealed class LogFile(string path, TimeProvider clock, int maxBytes = 1 << 20) : IDisposable
{
    public const string FileName = "game.log";

    private const int MaxMessageLength = 16_000;

    private readonly Lock gate = new();
    private FileStream? stream;

    public string PreviousPath => Path.ChangeExtension(path, "previous.log");

    public void Write(LogLevel level, string message)
    {
        // Further lines of a message are indented, so that only an entry starts at the margin.
        var text = message[..Math.Min(message.Length, MaxMessageLength)].ReplaceLineEndings("\n    ");
        var time = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (gate)
        {
            try
            {
                Append(Encoding.UTF8.GetBytes($"{time} [{level}] {text}\n"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private void Append(byte[] line)
    {
        stream ??= Open();
        if (stream.Position + line.Length > maxBytes)
        {
            Close();
            File.Move(path, PreviousPath, overwrite: true);
            stream = Open();
        }

        stream.Write(line);
    }

    // Unbuffered, so that the last lines before a crash are there to read, and closing has nothing left to fail on.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
