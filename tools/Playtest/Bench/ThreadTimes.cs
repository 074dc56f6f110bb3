using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gloomcellar.Playtest;

/// <summary>The processor time of each thread of a process, as Linux keeps it in /proc, in clock ticks.</summary>
public static partial class ThreadTimes
{
    // Of the fields after the name: the third is the 14th of the line, the time in user mode, and the system time follows.
    private const int UserTimeField = 11;

    /// <summary>A thread's name and the ticks it has run, user and system, from the text of its stat file.</summary>
    /// <returns>Null for a text that is no such line.</returns>
    public static (string Name, long Ticks)? Parse(string stat)
    {
        // The name stands in brackets and may hold spaces and brackets of its own: it ends at the last one.
        var open = stat.IndexOf('(', StringComparison.Ordinal);
        var close = stat.LastIndexOf(')');
        if (open < 0 || close < open)
        {
            return null;
        }

        var fields = stat[(close + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return fields.Length > UserTimeField + 1
            && long.TryParse(fields[UserTimeField], CultureInfo.InvariantCulture, out var user)
            && long.TryParse(fields[UserTimeField + 1], CultureInfo.InvariantCulture, out var system)
            ? (stat[(open + 1)..close], user + system)
            : null;
    }

    /// <summary>The ticks of every thread of the process that is still there, by thread id.</summary>
    public static Dictionary<int, (string Name, long Ticks)> Read(int process)
    {
        var threads = new Dictionary<int, (string Name, long Ticks)>();
        try
        {
            foreach (var folder in Directory.EnumerateDirectories($"/proc/{process}/task"))
            {
                try
                {
                    if (int.TryParse(Path.GetFileName(folder), CultureInfo.InvariantCulture, out var id)
                        && Parse(File.ReadAllText(Path.Combine(folder, "stat"))) is { } thread)
                    {
                        threads[id] = thread;
                    }
                }
                catch (IOException)
                {
                    // The thread ended while it was read.
                }
            }
        }
        catch (DirectoryNotFoundException)
        {
            // So did the process.
        }

        return threads;
    }

    public static long Total(Dictionary<int, (string Name, long Ticks)> threads) => threads.Values.Sum(thread => thread.Ticks);

    /// <summary>
    /// The seconds that the threads ran between two readings, by name, the most first; threads that differ only by a number
    /// are counted together, with their count ("Drawing ×14").
    /// </summary>
    public static string Describe(
        Dictionary<int, (string Name, long Ticks)> before, Dictionary<int, (string Name, long Ticks)> after, double ticksPerSecond)
    {
        var groups = after
            .Select(thread => (
                Kind: Numbered().Replace(thread.Value.Name, ""),
                Ticks: thread.Value.Ticks - (before.TryGetValue(thread.Key, out var earlier) ? earlier.Ticks : 0)))
            .GroupBy(thread => thread.Kind)
            .Select(group => (Name: group.Count() > 1 ? $"{group.Key} ×{group.Count()}" : group.Key, Ticks: group.Sum(t => t.Ticks)))
            .Where(group => group.Ticks > 0)
            .OrderByDescending(group => group.Ticks);
        return string.Join(", ", groups.Select(group =>
            string.Create(CultureInfo.InvariantCulture, $"{group.Name} {group.Ticks / ticksPerSecond:0.##}")));
    }

    /// <summary>The clock ticks in a second, as the system says; 100 where it does not.</summary>
    public static double TicksPerSecond()
    {
        try
        {
            using var getconf = Process.Start(new ProcessStartInfo("getconf", ["CLK_TCK"]) { RedirectStandardOutput = true })!;
            var said = getconf.StandardOutput.ReadToEnd();
            getconf.WaitForExit();
            return double.TryParse(said.Trim(), CultureInfo.InvariantCulture, out var ticks) && ticks > 0 ? ticks : 100;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return 100;
        }
    }

    [GeneratedRegex(@"\s*\d+$")]
    private static partial Regex Numbered();
}
