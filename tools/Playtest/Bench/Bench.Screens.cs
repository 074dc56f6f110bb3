using System.Diagnostics;
using KOB;

namespace Gloomcellar.Playtest;

public sealed partial class Bench
{
    // Every screen that the side menu opens, by the words on its entry; a well-filled save offers them all.
    private static readonly string[] MenuScreens =
    [
        "Spells", "Shop", "Chests", "Artifacts", "Bestiary", "Achievements", "Diary", "Help", "VIP", "Coupons", "Options",
        "Credits", "New Game+",
    ];

    // Long enough for a screen to spring in and build what it fills in over several frames.
    private const double OpeningSeconds = 1.5;

    /// <summary>The slowest frame drawn while a screen opens, over every screen of the side menu, each clicked as a player would.</summary>
    private void MeasureScreenOpenings(BenchScreen screen)
    {
        using var game = Driver.Playing(options: options with { Save = random => WellFilledSave.Create(ConfigData.DEFAULT, random) });
        game.Scene.Viewport.Resize(BenchScreen.Width, BenchScreen.Height);
        var frame = screen.FrameOf(game.Scene);
        var views = game.Get<KOB.Views.Views>();
        var (slowest, slowestScreen) = (0.0, "");
        foreach (var entry in MenuScreens)
        {
            CloseEverything();
            game.Click("Menu");
            Draw(frames: 30);
            try
            {
                game.Click(entry);
            }
            catch (PlaytestException)
            {
                output.WriteLine($"# the menu has no entry {entry}");
                continue;
            }

            var worst = Draw((int)(OpeningSeconds / FrameClock.Step));
            output.WriteLine(FormattableString.Invariant($"# {entry}: {worst:0.#} ms at worst"));
            if (worst > slowest)
            {
                (slowest, slowestScreen) = (worst, entry);
            }
        }

        output.WriteLine($"# the slowest opening frame came with {slowestScreen}");
        Report("screen_open_frame_ms", slowest, "ms");

        // The goals that greet a loaded mission, and the screen opened last: closed by Escape as a player would, or by its
        // close button where it stands beside the view manager's layers (the VIP screen does).
        void CloseEverything()
        {
            for (var tries = 0; tries < 10 && !IsPlaying(); tries++)
            {
                if (game.OpenViews().Count > 0)
                {
                    game.PressKey(Key.Escape);
                }
                else
                {
                    game.Click("Close");
                }

                Draw(frames: 30);
            }
        }

        bool IsPlaying()
        {
            try
            {
                game.Locate("Menu");
                return game.OpenViews().Count == 0;
            }
            catch (PlaytestException)
            {
                return false;
            }
        }

        // Each frame as the player's clock has it: the game is told the time by the driver's virtual clock.
        double Draw(int frames)
        {
            var worst = 0.0;
            for (var i = 0; i < frames; i++)
            {
                game.Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
                var start = Stopwatch.GetTimestamp();
                frame();
                worst = Math.Max(worst, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            return worst;
        }
    }
}
