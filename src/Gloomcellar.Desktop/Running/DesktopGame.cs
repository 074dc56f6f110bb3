/*
 * Runs the game in its window. Run builds the window, platform, scene and sound, and PlayUntilQuit
 * then takes turns between handling events and running due frames until the QuitRequest is made.
 * SDL's events go to the scene's input, except the quit event, which makes the request. While the
 * window is minimised, scene and sound are paused, and the thread sleeps until an event comes or a
 * notification has to be checked.
 */
using KOB.Scenes;
using SDL;
using Tamrel.Languages;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

/// <summary>The game in its window, from the first frame to the quit notice.</summary>
internal sealed unsafe class DesktopGame(Scene scene, GameWindow window, AudioDevice audio, QuitRequest quit)
{
    private readonly FrameRunner frames = new(scene, quit.Token);
    private readonly InputReporter input = new(scene, window);
    private readonly DesktopNotifications? notifications = scene.Find<DesktopNotifications>();

    /// <exception cref="StartupException">There is no display, or the data folder cannot be written.</exception>
    public static void Run(DataFolder folder, GameSettings settings, Log log, CrashReports crashReports)
    {
        using var quit = new QuitRequest();
        var icon = WindowIcon.BeginToRender();
        using var window = GameWindow.Open(App.Name);
        var platform = new DesktopPlatform(folder.FullPath, window, quit, log);
        log.Info($"{App.NameAndVersion} started, in the language {platform.Language}. Drawing with {window.Description}.");
        WindowIcon.Set(window, icon, log);

        using var scene = new Scene(platform, log, new RandomSource(Random.Shared.Next()));
        // Declared after the scene so that it is disposed before it: the device's thread reads the
        // scene's mixer and must have stopped by then.
        using var audio = new AudioDevice(scene.Audio, log);
        var languageCode = LanguageHelper.GetLanguageCode(platform.DeviceLanguage);
        var services = settings.TamrelConfig with { DeviceID = folder.LoadDeviceId(), LanguageCode = languageCode };
        window.Fit(scene.Viewport);
        scene.Add(Nodes.Node(crashReports).Named("Crash reports"));
        scene.Add(Nodes.Node(new DesktopNotifications(platform.Clock)));
        MainScene.Build(scene, settings with { TamrelConfig = services });

        // Constructed only once the nodes are in the scene, as the notifications field looks its
        // node up a single time, at construction.
        new DesktopGame(scene, window, audio, quit).PlayUntilQuit();
        scene.NotifyQuit();
        log.Info("Quit.");
    }

    private void PlayUntilQuit()
    {
        using var wakeToQuit = quit.Token.Register(PostQuitEvent);
        using var cursor = new MouseCursor();
        // Events are handled before the check, so a quit that has just arrived ends the loop
        // without another frame.
        for (HandleEvents(); !quit.IsMade; HandleEvents())
        {
            if (window.IsMinimised)
            {
                WaitWhileMinimised();
            }
            else
            {
                RunFrames();
                cursor.Follow(scene.Input);
            }
        }
    }

    private void RunFrames()
    {
        // Brings an error of the sound thread into this loop, where it ends the game like an error
        // in a frame.
        audio.ThrowIfFailed();
        window.Fit(scene.Viewport);
        // A covered window passes no canvas: the due steps still run, but the result is false, so
        // nothing is presented and the loop sleeps instead.
        if (frames.RunDueFrames(window.IsCovered ? null : window.BeginFrame()))
        {
            window.Present();
        }
        else
        {
            // Not every display holds a frame back until it is shown, and none does so for a frame that was not drawn.
            SDL_DelayNS((ulong)frames.TimeToNextFrame.TotalNanoseconds);
        }
    }

    private void WaitWhileMinimised()
    {
        frames.Pause();
        audio.Pause();
        while (window.IsMinimised && !quit.IsMade)
        {
            WaitForEventOrNotification();
            HandleEvents();
            ShowDueNotifications();
        }

        if (!quit.IsMade)
        {
            // Takes back the title that a notification may have set.
            window.SetTitle(App.Name);
            // Also restarts the pacer, so the time spent minimised is not caught up in steps.
            frames.Resume();
            audio.Resume();
        }
    }

    // The frames stand still while minimised, so a notification that falls due has to wake the loop itself.
    private void WaitForEventOrNotification()
    {
        if (notifications?.TimeToNextCheck is { } wait)
        {
            // Rounded up, as 0.4 ms cut to 0 would not wait at all, and the loop would spin until
            // the check is due.
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(wait.TotalMilliseconds));
        }
        else
        {
            SDL_WaitEvent(null);
        }
    }

    private void ShowDueNotifications()
    {
        // If several are due together, the last one's title stays.
        foreach (var notification in notifications?.TakeDue() ?? [])
        {
            window.Flash();
            window.SetTitle($"{notification.Title} - {App.Name}");
        }
    }

    private void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                // The first call also runs PostQuitEvent, which queues another quit event. This
                // loop meets that one too, but a cancelled source does not run its callbacks
                // again, so it ends there.
                quit.Make();
            }
            else
            {
                input.Report(next);
            }
        }
    }

    // Signals arrive on another thread, while this one may be waiting for an event.
    private static void PostQuitEvent()
    {
        var wakeUp = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wakeUp);
    }
}
