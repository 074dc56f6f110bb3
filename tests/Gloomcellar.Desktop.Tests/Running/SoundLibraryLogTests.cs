using System.Runtime.InteropServices;

namespace Gloomcellar.Desktop.Tests;

public sealed class SoundLibraryLogTests
{
    private const int Playback = 0;

    private readonly List<(LogLevel Level, string Message)> lines = [];

    /// <summary>
    /// A device that the library cannot find, asked for as the sound layer asks for one: while the device opens, what the
    /// library reports is counted in the line that says the game runs silent; once it is open, it is a warning.
    /// </summary>
    [Fact]
    public void TheSoundLibrarysMessagesGoIntoTheLogAndThoseOfAFailedOpeningIntoItsLine()
    {
        var log = new Log();
        log.Written += (level, message) => lines.Add((level, message));
        var hasLibrary = NativeLibrary.TryLoad("libasound.so.2", out _);

        SoundLibraryLog.Route(log);
        try
        {
            OpenMissingDevice(hasLibrary);
            SoundLibraryLog.Opened(playing: false, "Running silent. No device");
            OpenMissingDevice(hasLibrary);
        }
        finally
        {
            SoundLibraryLog.Release();
        }

        if (!hasLibrary)
        {
            Assert.Equal([(LogLevel.Info, "Running silent. No device.")], lines);
            return;
        }

        Assert.Equal(2, lines.Count);
        Assert.Equal(
            (LogLevel.Info, "Running silent. No device. The sound library reported 1 problem on the way, left out here; the last: "
                + "snd_pcm_open_noupdate: Unknown PCM …"),
            lines[0]);
        Assert.Equal((LogLevel.Warning, "Sound library: snd_pcm_open_noupdate: Unknown PCM …"), lines[1]);
    }

    private static void OpenMissingDevice(bool hasLibrary)
    {
        if (hasLibrary)
        {
            Assert.True(snd_pcm_open(out _, "gloomcellar-no-such-device", Playback, 0) < 0);
        }
    }

    [DllImport("libasound.so.2", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int snd_pcm_open(out nint pcm, string name, int stream, int mode);
}
