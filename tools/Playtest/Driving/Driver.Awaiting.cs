using System.Diagnostics;

namespace Gloomcellar.Playtest;

public sealed partial class Driver
{
    /// <summary>
    /// Runs frames until the text is on screen, at a pace that leaves a real server its real time; the virtual clock moves
    /// on with each frame as ever.
    /// </summary>
    public void WaitUntilSeen(string text, double realSeconds = 30)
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
