using System.Diagnostics;
using System.Globalization;
using Gloomcellar.Desktop;
using KOB;

namespace Gloomcellar.Playtest;

public sealed partial class Bench
{
    // Of play, measured once the game has settled after its start.
    private const double PlayedSeconds = 20;
    private const double SettleSeconds = 3;
    private const double StartPatienceSeconds = 60;

    // The side menu's button, in the points of a 1080 by 1920 canvas from the bottom left, which the window shows in its
    // middle at any size; and what the log says once the menu is open.
    private const int MenuX = 170;
    private const int MenuY = 100;
    private const string MenuShown = "View: SHOW SideMenuView";

    // The cores of a small laptop.
    private const string FourCores = "0-3";

    /// <summary>
    /// The cores that the real window keeps busy over 20 s of play from the starter save at its default size, on a virtual
    /// screen: in the dungeon, with the side menu's popup standing over it, both again held to four cores, and drawing with
    /// OpenGL. Then the frames of the bench drawn with OpenGL in a window on that screen. A figure that cannot be
    /// measured here is named with the reason.
    /// </summary>
    private void MeasureCores()
    {
        var game = Path.Combine(AppContext.BaseDirectory, App.Executable);
        var why = !File.Exists(game) ? $"there is no executable {game}"
            : FindProgram("Xvfb") is null ? "there is no Xvfb"
            : !OperatingSystem.IsLinux() ? "the processor time of a process is read from /proc"
            : null;
        string[] figures = ["play_cores", "popup_cores", "play_cores_4", "popup_cores_4", "play_cores_gl", "frames_gl"];
        if (why is not null)
        {
            foreach (var figure in figures)
            {
                output.WriteLine($"# {figure} not measured: {why}");
            }

            return;
        }

        using var screen = VirtualScreen.Start();
        if (screen.Display is not { } display)
        {
            output.WriteLine($"# {string.Join(", ", figures)} not measured: Xvfb gave no display");
            return;
        }

        output.WriteLine($"# the real window on the virtual screen {display}, {PlayedSeconds:0} s of play each");
        var taskset = FindProgram("taskset");
        var xdotool = FindProgram("xdotool");
        if (xdotool is null)
        {
            output.WriteLine("# popup_cores, popup_cores_4 not measured: there is no xdotool to open the side menu with");
        }

        var profile = MeasurePlay(game, display, "play_cores", popup: false);
        if (xdotool is not null)
        {
            MeasurePlay(game, display, "popup_cores", popup: true);
        }

        if (taskset is null)
        {
            output.WriteLine("# play_cores_4, popup_cores_4 not measured: there is no taskset");
        }
        else
        {
            MeasurePlay(game, display, "play_cores_4", popup: false, heldTo: taskset);
            if (xdotool is not null)
            {
                MeasurePlay(game, display, "popup_cores_4", popup: true, heldTo: taskset);
            }
        }

        MeasurePlay(game, display, "play_cores_gl", popup: false, openGl: true);
        if (profile is not null)
        {
            output.WriteLine($"# where play_cores went, in processor seconds by thread: {profile}");
        }

        MeasureFramesWithOpenGl(display);
    }

    /// <returns>The processor seconds of the game's threads over the play, by name, or null if it was not measured.</returns>
    private string? MeasurePlay(string game, string display, string figure, bool popup, string? heldTo = null, bool openGl = false)
    {
        var data = Directory.CreateTempSubdirectory("gloomcellar-cores-");
        try
        {
            WriteStarterSave(data.FullName);
            var start = heldTo is null
                ? new ProcessStartInfo(game, ["--data", data.FullName])
                : new ProcessStartInfo(heldTo, ["-c", FourCores, game, "--data", data.FullName]);
            start.Environment["DISPLAY"] = display;
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment["GLOOMCELLAR_DRAWING"] = openGl ? "opengl" : "processor";
            start.RedirectStandardOutput = true;
            start.RedirectStandardError = true;
            using var process = Process.Start(start)!;
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            try
            {
                var log = Path.Combine(data.FullName, LogFile.FileName);
                if (!AwaitLog(process, log, "Resume Game", figure))
                {
                    return null;
                }

                if (popup)
                {
                    Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
                    if (!AwaitLog(process, log, MenuShown, figure, () => ClickMenu(display, process.Id)))
                    {
                        return null;
                    }
                }

                if (openGl && !LogSays(log, "Drawing with OpenGL"))
                {
                    output.WriteLine($"# {figure} not measured: the game did not draw with OpenGL");
                    return null;
                }

                Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
                var before = ThreadTimes.Read(process.Id);
                var wall = Stopwatch.StartNew();
                Thread.Sleep(TimeSpan.FromSeconds(PlayedSeconds));
                var after = ThreadTimes.Read(process.Id);
                var seconds = wall.Elapsed.TotalSeconds;
                if (process.HasExited)
                {
                    output.WriteLine($"# {figure} not measured: the game ended while it was measured");
                    return null;
                }

                var ticksPerSecond = ThreadTimes.TicksPerSecond();
                Report(figure, (ThreadTimes.Total(after) - ThreadTimes.Total(before)) / ticksPerSecond / seconds, "cores");
                return ThreadTimes.Describe(before, after, ticksPerSecond);
            }
            finally
            {
                if (!process.HasExited)
                {
                    process.Kill();
                }

                process.WaitForExit();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The frames subject run again in a process of its own, in a window on the virtual screen that draws with OpenGL; its
    /// figures are printed with "_gl" after their names.
    /// </summary>
    private void MeasureFramesWithOpenGl(string display)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Playtest"), ["bench", "frames"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["GLOOMCELLAR_DRAWING"] = "opengl";
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0 || !lines.Any(line => line.Contains("OpenGL", StringComparison.Ordinal)))
        {
            var said = lines.Concat(errors.Result.Split('\n')).LastOrDefault(line => line.Length > 0) ?? "";
            output.WriteLine($"# frames_gl not measured: the bench's frames did not draw with OpenGL ({said.Trim()})");
            return;
        }

        foreach (var line in lines)
        {
            if (line.StartsWith('#'))
            {
                output.WriteLine(line);
            }
            else if (line.Split(' ') is [var name, var text, var unit]
                && name.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '_')
                && double.TryParse(text, CultureInfo.InvariantCulture, out var value))
            {
                Report(name + "_gl", value, unit);
            }
        }
    }

    /// <summary>Waits until the game's log has the text, doing the action between looks, or says why it does not.</summary>
    private bool AwaitLog(Process game, string log, string text, string figure, Action? action = null)
    {
        var clock = Stopwatch.StartNew();
        while (!LogSays(log, text))
        {
            action?.Invoke();
            if (game.WaitForExit(action is null ? 100 : 1000) || clock.Elapsed.TotalSeconds > StartPatienceSeconds)
            {
                output.WriteLine($"# {figure} not measured: the game did not log \"{text}\" within {StartPatienceSeconds} s");
                return false;
            }
        }

        return true;
    }

    /// <summary>Clicks the side menu's button in the window of the process.</summary>
    private static void ClickMenu(string display, int process)
    {
        var window = XdoTool(display, "search", "--onlyvisible", "--limit", "1", "--pid", $"{process}").Trim();
        var geometry = XdoTool(display, "getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.TryParse(pair[1], CultureInfo.InvariantCulture, out var n) ? n : 0);
        if (window.Length == 0 || !geometry.TryGetValue("WIDTH", out var width) || !geometry.TryGetValue("HEIGHT", out var height))
        {
            return;
        }

        var x = (width / 2) + ((MenuX - 540) * height / 1920);
        var y = (1920 - MenuY) * height / 1920;
        XdoTool(display, "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
    }

    private static string XdoTool(string display, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return said;
    }

    /// <summary>The starter save in the folder, last played now.</summary>
    private void WriteStarterSave(string folder)
    {
        using var game = new Driver(options with { DataFolder = folder });
        var save = StarterSave.Create(game.Scene.Random);
        var shift = DateTimeOffset.UtcNow.ToUnixTimeSeconds() - save.TimeData.GlobalTime;
        save.TimeData.GlobalTime += shift;
        save.TimeData.RunStartGlobalTime += shift;
        var file = game.Get<SaveDataRepository>();
        file.Add(save);
        file.Save();
    }

    private static bool LogSays(string log, string text)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }

    private static string? FindProgram(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);

    /// <summary>An X server of its own, with no screen but memory, on the first display number that is free.</summary>
    private sealed class VirtualScreen : IDisposable
    {
        private readonly Process process;

        private VirtualScreen(Process process, string? display)
        {
            this.process = process;
            Display = display;
        }

        /// <summary>Such as ":93", or null if the server did not say.</summary>
        public string? Display { get; }

        public static VirtualScreen Start()
        {
            // The server writes the number that it took to the descriptor named, here its output.
            var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            var number = process.StandardOutput.ReadLineAsync();
            var display = number.Wait(TimeSpan.FromSeconds(StartPatienceSeconds)) && int.TryParse(number.Result,
                CultureInfo.InvariantCulture, out var n)
                ? $":{n}"
                : null;
            return new VirtualScreen(process, display);
        }

        public void Dispose()
        {
            if (!process.HasExited)
            {
                process.Kill();
            }

            process.WaitForExit();
            process.Dispose();
        }
    }
}
