/*
 * Checks that the log file appends across runs, stays within its size limit and survives a disk
 * that refuses it. WriteRun opens a log limited to 500 bytes, lets the test write, and closes it
 * before the files are read. The fake clock is never advanced, so entries carry its starting time,
 * the first moment of 2000.
 */
using Microsoft.Extensions.Time.Testing;

namespace Gloomcellar.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly FakeTimeProvider clock = new();

    private string FilePath => folder.PathOf(LogFile.FileName);

    [Fact]
    public void EachRunAddsItsEntries()
    {
        WriteRun(log => log.Write(LogLevel.Info, "First run."));
        WriteRun(log => log.Write(LogLevel.Error, "Two\r\nlines."));

        Assert.Equal(
            ["2000-01-01 00:00:00.000 [Info] First run.", "2000-01-01 00:00:00.000 [Error] Two", "    lines."],
            File.ReadAllLines(FilePath));
    }

    /// <summary>
    /// Fifty entries of 37 characters overflow 500 bytes several times in one run, so both files
    /// end up holding run 3 alone. Comparing whole lines also shows that parallel writers do not
    /// mix their text.
    /// </summary>
    [Fact]
    public void KeepsOnlyTheNewestTwoFilesFull()
    {
        for (var run = 0; run < 4; run++)
        {
            WriteRun(log => Parallel.For(0, 50, _ => log.Write(LogLevel.Info, $"Run {run}.")));
        }

        var files = Directory.GetFiles(folder.PathOf(""));
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 500));
        Assert.All(files.SelectMany(File.ReadAllLines), line => Assert.Equal("2000-01-01 00:00:00.000 [Info] Run 3.", line));
    }

    [Fact]
    public void LosesLinesWhileItCannotWriteAndThenCarriesOn()
    {
        WriteRun(log =>
        {
            // A folder in the file's place makes writing fail. This call would itself throw if
            // opening the log had already created the file.
            Directory.CreateDirectory(FilePath);
            log.Write(LogLevel.Info, "Lost.");
            Directory.Delete(FilePath);
            log.Write(LogLevel.Info, "Kept.");
        });

        Assert.EndsWith("Kept.", Assert.Single(File.ReadAllLines(FilePath)));
    }

    [Fact]
    public void StaysBoundedWhenItCannotRotate()
    {
        WriteRun(log =>
        {
            // A folder where the previous log belongs blocks the rotation; the current file must
            // still keep to its limit.
            Directory.CreateDirectory(log.PreviousPath);
            Parallel.For(0, 50, _ => log.Write(LogLevel.Info, "More."));
        });

        Assert.InRange(new FileInfo(FilePath).Length, 1, 500);
    }

    public void Dispose() => folder.Dispose();

    private void WriteRun(Action<LogFile> write)
    {
        using var log = new LogFile(FilePath, clock, maxBytes: 500);
        write(log);
    }
}
