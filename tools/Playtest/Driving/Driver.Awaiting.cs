using System.Diagnostics;

namespace Gloomcellar.Playtest;

public sealed partial class Driver
{
    /// <summary>
    /// Runs frames until the text is on screen, at a pace that leaves a real server its real time; the virtual clock moves
    /// on with each frame as ever.
    /// </summary>
    /// <remarks>
    /// A wait of a minute of game time runs some thousands of frames, which a machine busy with other work may take well
    /// over half a minute to draw: the patience is for a text that never comes, not for a slow machine.
    /// </remarks>
    public void WaitUntilSeen(string text, double realSeconds = 120)
    {
        for (var patience = Stopwatch.StartNew(); !Sees(text); Thread.Sleep(2))
        {
            if (patience.Elapsed.TotalSeconds > realSeconds)
            {
                throw new PlaytestException($"\"{text}\" did not show in {realSeconds} s; on screen: {string.Join(" | ", Texts())}");
            }

            Step();
        }
    }
}
