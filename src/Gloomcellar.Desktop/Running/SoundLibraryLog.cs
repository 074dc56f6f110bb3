using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Gloomcellar.Desktop;

/// <summary>
/// Writes what the Linux sound library reports into the game's log, never onto the terminal. Looking for a device where there
/// is none, it reports some forty failed guesses before the sound gives up: those are held while the device opens, and where
/// the game then runs silent, the log's line that says so and why counts them instead. A device that plays has its
/// messages written out, and those that come while it plays are warnings.
/// </summary>
/// <remarks>
/// The library's hook takes no context, so the one log that hears it is the process's, from the device's start to its end.
/// The hook is also handed the values of the message after its fixed arguments, which a handler of ours cannot read: a
/// message is written as its pattern, with "…" where a value went. Elsewhere, or without the library, nothing changes.
/// </remarks>
internal static unsafe partial class SoundLibraryLog
{
    private const string Library = "libasound.so.2";

    private static readonly Lock Gate = new();
    private static Log? target;
    private static List<string>? held;

    /// <summary>Takes the library's messages from now on, and holds them until <see cref="Opened"/>.</summary>
    public static void Route(Log log)
    {
        lock (Gate)
        {
            (target, held) = (log, []);
        }

        _ = SetHandler(&Write);
    }

    /// <summary>Says how the device opened, with what the library held back; from now on its messages are warnings.</summary>
    /// <param name="verdict">The log's line on the sound: the driver that plays, or why the game runs silent, with no full stop.</param>
    public static void Opened(bool playing, string verdict)
    {
        List<string> messages;
        Log log;
        lock (Gate)
        {
            (messages, held) = (held ?? [], null);
            log = target!;
        }

        if (playing || messages.Count == 0)
        {
            messages.ForEach(message => log.Info(Line(message)));
            log.Info($"{verdict}.");
        }
        else
        {
            var count = messages.Count == 1 ? "1 problem" : $"{messages.Count} problems";
            log.Info($"{verdict}. The sound library reported {count} on the way, left out here; the last: {messages[^1]}");
        }
    }

    /// <summary>Gives the messages back to the library's own way, before the log goes.</summary>
    public static void Release()
    {
        _ = SetHandler(null);
        lock (Gate)
        {
            (target, held) = (null, null);
        }
    }

    private static bool SetHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return false;
        }

        // Left loaded: the sound layer opens the same library, and the handler must outlive its messages.
        return ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(
            handler) == 0;
    }

    /// <summary>Called by the library on whichever thread is in it, with the place, an error number or 0, and the pattern.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(byte* file, int line, byte* function, int error, byte* pattern)
    {
        var text = Conversion().Replace(Marshal.PtrToStringUTF8((nint)pattern) ?? "", match => match.Value == "%%" ? "%" : "…");
        var reason = error == 0 ? "" : $": {Marshal.GetPInvokeErrorMessage(Math.Abs(error))}";
        var message = $"{Marshal.PtrToStringUTF8((nint)function)}: {text}{reason}";
        lock (Gate)
        {
            if (held is not null)
            {
                held.Add(message);
                return;
            }
        }

        target?.Warning(Line(message));
    }

    private static string Line(string message) => $"Sound library: {message}";

    [GeneratedRegex(@"%%|%[-+ #0]*(\d+|\*)?(\.(\d+|\*))?[hlLqjzt]*[diouxXeEfFgGaAcspn]")]
    private static partial Regex Conversion();
}
