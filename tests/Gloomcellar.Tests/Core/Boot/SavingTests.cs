/*
 * Checks when the game writes its save and what it does if the file can't be written or read. The
 * usual pattern is to change Points, trigger or withhold a save, relaunch and see which value
 * comes back. Relaunch quits properly and so saves, whereas crash: true skips that and shows what
 * was already on disk.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Time;

namespace Gloomcellar.Tests.Core.Boot;

public sealed class SavingTests : IDisposable
{
    // With treasure to spare, because nobody defends it and the run clock has to go on for minutes.
    private readonly Driver game = Driver.Playing(save => (save.VIPData.Points, save.DungeonData.Treasures) = (1, 1000));

    private string SavePath => game.Get<SaveDataRepository>().FilePath;

    // Any number in the save would do.
    private int Points
    {
        get => game.Get<KOB.GameData>().VIPData.Points;
        set => game.Get<KOB.GameData>().VIPData.Points = value;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void QuittingAndPausingSave()
    {
        Points = 2;
        game.Relaunch();
        Assert.Equal(2, Points);

        Points = 3;
        // The crash below writes nothing, so 3 can only have reached the disk through this pause.
        game.Scene.SetPaused(true);
        game.Relaunch(crash: true);
        Assert.Equal(3, Points);
    }

    [Fact]
    public void EveryMinuteOfTheRunClockSaves()
    {
        game.Wait(59);
        // With the run clock halted at 59 seconds, 10 more seconds of waiting must not bring on
        // the minute's save.
        game.Get<GameTime>().Stop();
        game.Wait(10);
        Assert.DoesNotContain("GameData - Save Data", game.LogLines);

        Points = 2;
        game.Get<GameTime>().Run();
        // The run clock passes 60 here and saves 2. The 3 set afterwards is lost in the crash, as
        // the next save is almost a minute away.
        game.Wait(2);
        Points = 3;
        game.Wait(5);
        game.Relaunch(crash: true);
        Assert.Equal(2, Points);
    }

    [Fact]
    public void AFailedWriteIsReportedOnceUntilOneHasSucceeded()
    {
        var obstacle = BlockWriting();
        game.Away(1);
        game.Wait(0.5);
        Assert.Equal(["SaveFailedPopup"], game.OpenViews());

        game.Click("OK");
        // The minute's save fails in this time too. It adds the second log line, but no popup,
        // since the failure has already been reported.
        game.Wait(62);
        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("The save could not be written", StringComparison.Ordinal)));
        Assert.Empty(game.OpenViews());

        obstacle.Delete();
        // This write succeeds, which is what allows the next failure to open the popup again.
        game.Away(1);
        Assert.Empty(game.OpenViews());

        BlockWriting();
        game.Get<KOB.GameData>().SoftReset();
        game.Step();
        Assert.Equal(["SaveFailedPopup"], game.OpenViews());
    }

    [Fact]
    public void AnUnreadableSaveIsLeftAloneByQuittingAndSetAsideByStartingAnew()
    {
        RelaunchOn("first ruin");
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        game.Click("Quit");
        Assert.True(game.Platform.WasAskedToQuit);
        // Even this relaunch, which quits properly, must not write over the unreadable file.
        game.Relaunch();
        Assert.Equal("first ruin", File.ReadAllText(SavePath));

        Answer("Start anew");
        RelaunchOn("second ruin");
        Answer("Start anew");

        Assert.True(game.Get<IntroScreen>().IsVisible);
        var kept = Directory.GetFiles(game.DataFolder, "*unreadable*").Order();
        // Both files must survive, so the second may not take the name of the first. Sorted by
        // name, they come in the order in which they were set aside.
        Assert.Equal(["first ruin", "second ruin"], kept.Select(File.ReadAllText));
    }

    [Fact]
    public void ANewSaveThatCannotBeWrittenHoldsTheStartUntilItCan()
    {
        var obstacle = BlockWriting();
        File.Delete(SavePath);
        game.Relaunch(crash: true);
        Answer("Try again");
        Assert.Equal("SaveCreateErrorPopup", game.OpenViews()[^1]);

        obstacle.Delete();
        Answer("Try again");
        Assert.True(game.Get<IntroScreen>().IsVisible);
    }

    /// <summary>
    /// A directory in the place of the temporary file makes the write fail. Deleting the returned
    /// directory lets saving work again.
    /// </summary>
    private DirectoryInfo BlockWriting()
    {
        game.AllowsErrors = true;
        return Directory.CreateDirectory(SavePath + ".tmp");
    }

    private void RelaunchOn(string saveText)
    {
        game.AllowsErrors = true;
        File.WriteAllText(SavePath, saveText);
        // It has to be a crash, as a proper quit could save over the text just written.
        game.Relaunch(crash: true);
    }

    private void Answer(string button)
    {
        game.Wait(0.5);
        game.Click(button);
        game.WaitWhileLoading();
    }
}
