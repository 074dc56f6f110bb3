using KOB;

namespace Gloomcellar.Playtest;

public sealed partial class Driver
{
    /// <summary>
    /// A game that has booted and is being played: a new one past its intro, unless the options give a save. The tutorial is
    /// behind it, unless the options say that it plays the tutorial or bring one of their own.
    /// </summary>
    /// <param name="prepare">Changes the save before the game sees it. It was last played this very moment.</param>
    public static Driver Playing(Action<SaveData>? prepare = null, DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        var game = new Driver(options with { Save = Prepared });
        game.WaitWhileLoading();
        return game;

        SaveData Prepared(RandomSource random)
        {
            var save = (options.Save ?? SaveData.Default)(random);
            save.WatchedIntro = true;
            // A test that brings a tutorial of its own means to play it.
            if (!options.PlaysTutorial && options.Settings.Tutorial is null)
            {
                StarterSave.FinishTutorial(save);
            }

            save.TimeData.GlobalTime = options.StartTime.ToUnixTimeSeconds();
            prepare?.Invoke(save);
            return save;
        }
    }

    /// <summary>Runs a frame, and on until the loading screen has given way to intro, play or an error popup.</summary>
    /// <remarks>
    /// A loading that waits on a real server, as one on loopback, is left real time: past its first seconds, each frame
    /// waits a little, so that a machine busy with other tests does not run out the game's patience before the answer comes.
    /// </remarks>
    public void WaitWhileLoading()
    {
        Step();
        var loading = Scene.Find<LoadingScreens>();
        var start = Scene.Time.Now;
        WaitUntil(
            () =>
            {
                if (loading is not { IsShowing: true })
                {
                    return true;
                }

                if (Scene.Time.Now - start > 5)
                {
                    Thread.Sleep(2);
                }

                return false;
            },
            timeoutSeconds: 300);
    }

    /// <summary>Minimises the game, lets the time pass, restores it and waits for it to catch up.</summary>
    public void Away(double seconds)
    {
        Scene.SetPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Scene.SetPaused(false);
        WaitWhileLoading();
    }

    /// <summary>Quits the game, starts it again on the same data folder and waits for it to boot.</summary>
    /// <param name="crash">Ends it with no chance to save.</param>
    /// <param name="after">Seconds that pass in between.</param>
    public void Relaunch(bool crash = false, double after = 0)
    {
        if (!crash)
        {
            Scene.NotifyQuit();
        }

        Scene.Dispose();
        Clock.Advance(TimeSpan.FromSeconds(after));
        Scene = Launch();
        WaitWhileLoading();
    }

    private Scene Launch()
    {
        var scene = new Scene(new HeadlessPlatform(DataFolder) { Clock = Clock, Language = options.Language }, log, random);
        options.Build(scene, options.Settings);
        return scene;
    }

    private void WritePreparedSave()
    {
        if (options.Save is { } prepared)
        {
            var file = Get<SaveDataRepository>();
            file.Add(prepared(random));
            file.Save();
        }
    }
}
