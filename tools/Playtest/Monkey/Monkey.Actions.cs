/*
 * Holds the random actions of the monkey and the draw that picks among them. Act rolls once
 * against the weights, runs the chosen action and then lets the game run for a moment. An action
 * draws its details from the same seeded dice, writes them down with Note and only then drives the
 * game, so a failure report includes the action that caused it. The number and order of draws
 * decide everything that follows, so adding, removing or swapping one changes what a given seed
 * plays.
 */
using System.Globalization;

namespace Gloomcellar.Playtest;

public sealed partial class Monkey
{
    // Out of a hundred: mostly what is there to be clicked, the rest the other things a restless hand does.
    private static readonly (int Weight, Action<Monkey> Act)[] Choices =
    [
        (Weight: 46, Act: monkey => monkey.ClickSomething()),
        (Weight: 10, Act: monkey => monkey.ClickAnywhere()),
        (Weight: 8, Act: monkey => monkey.DoubleClick()),
        (Weight: 6, Act: monkey => monkey.DragAcross()),
        (Weight: 5, Act: monkey => monkey.TurnWheel()),
        (Weight: 9, Act: monkey => monkey.PressEscape()),
        (Weight: 5, Act: monkey => monkey.HoldSomething()),
        (Weight: 4, Act: monkey => monkey.Linger()),
        (Weight: 4, Act: monkey => monkey.GoAway()),
        (Weight: 1, Act: monkey => monkey.TypeSomething()),
        (Weight: 2, Act: monkey => monkey.Relaunch()),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// Choices, which would otherwise still be null here.
    /// </summary>
    private static readonly int TotalWeight = Choices.Sum(choice => choice.Weight);

    // Absences are spread evenly over the orders of magnitude between a few seconds and some days.
    private const double ShortestAbsence = 2;
    /// <summary>
    /// Three days, in seconds.
    /// </summary>
    private const double LongestAbsence = 3 * 86400;

    private void Act()
    {
        // The roll is 0 to 99, as the weights add up to 100. A roll of 50 becomes 4 after the
        // first weight, then -6 after the second, which picks ClickAnywhere.
        var roll = dice.Next(TotalWeight);
        foreach (var (weight, act) in Choices)
        {
            if ((roll -= weight) < 0)
            {
                act(this);
                // Without this, the roll would stay negative and every later choice would act as
                // well.
                break;
            }
        }

        // A hand rests between two actions for a moment, long enough for a popup to spring in.
        game.Wait(0.1 + (dice.NextDouble() * 0.5));
    }

    private void ClickSomething()
    {
        var (name, point) = Something();
        Note($"click {name} at {Show(point)}");
        game.Click(point);
    }

    private void ClickAnywhere()
    {
        var point = Anywhere();
        Note($"click at {Show(point)}");
        game.Click(point);
    }

    private void DoubleClick()
    {
        // The target is chosen once, so the second click lands on the same point even if the first
        // one changed what is there.
        var (name, point) = Something();
        Note($"double click {name} at {Show(point)}");
        game.Click(point);
        game.Click(point);
    }

    private void DragAcross()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Note($"drag from {Show(from)} to {Show(to)}");
        game.Drag(from, to);
    }

    private void TurnWheel()
    {
        var point = Anywhere();
        // The upper bound of Next is exclusive, so this gives 1 to 5 notches either way and never
        // 0.
        var notches = dice.Next(1, 6) * (dice.Next(2) == 0 ? -1 : 1);
        Note($"wheel {notches} at {Show(point)}");
        // Wheel takes no point, so the pointer is brought there first.
        game.Hover(point);
        game.Wheel(notches);
    }

    private void PressEscape()
    {
        Note("Escape");
        game.PressKey(Key.Escape);
    }

    private void HoldSomething()
    {
        var (name, point) = Something();
        // From 0.3 up to 2.3 seconds.
        var seconds = 0.3 + (dice.NextDouble() * 2);
        Note($"hold {name} at {Show(point)} for {seconds:0.0} s");
        game.Hold(point, seconds);
    }

    private void Linger()
    {
        var seconds = 1 + (dice.NextDouble() * 9);
        Note($"wait {seconds:0.0} s");
        game.Wait(seconds);
    }

    private void GoAway()
    {
        // Equal steps of the draw multiply the time equally: 0 gives 2 s, 0.5 gives 2 * 360 = 720
        // s, and close to 1 gives nearly three days. An even draw would hardly ever give a short
        // absence.
        var seconds = ShortestAbsence * Math.Pow(LongestAbsence / ShortestAbsence, dice.NextDouble());
        Note($"away {seconds:0} s");
        SecondsAway += seconds;
        game.Away(seconds);
    }

    private void TypeSomething()
    {
        // One to seven lowercase letters; the + 1 lets z be drawn.
        var text = new string([.. Enumerable.Range(0, dice.Next(1, 8)).Select(_ => (char)dice.Next('a', 'z' + 1))]);
        Note($"type {text}");
        game.Type(text);
    }

    private void Relaunch()
    {
        // Most quits are orderly; some are the power going, with no chance to save.
        var crash = dice.Next(3) == 0;
        // Whole seconds from 0 to 119, so a relaunch may also follow at once.
        var after = dice.Next(0, 120);
        Note($"relaunch{(crash ? " after a crash" : "")}, {after} s later");
        Relaunches++;
        game.Relaunch(crash, after);
    }

    private Vector2 Anywhere()
    {
        var window = game.Scene.Viewport.VisibleRect;
        // Scaled to the visible rectangle and offset by its corner, so the point is on screen
        // wherever the rectangle begins.
        return new(window.Left + (float)(dice.NextDouble() * window.Width), window.Bottom + (float)(dice.NextDouble() * window.Height));
    }

    private static string Show(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X:0} {point.Y:0}");
}
