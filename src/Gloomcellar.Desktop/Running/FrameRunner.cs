using SkiaSharp;

namespace Gloomcellar.Desktop;

/// <summary>Runs a scene in real time, and tells it whenever it has been left standing.</summary>
internal sealed class FrameRunner(Scene scene, CancellationToken quit)
{
    private readonly FramePacer pacer = new(scene.Platform.Clock);

    public TimeSpan TimeToNextFrame => pacer.TimeToNextStep;

    /// <summary>Runs the frames that are due, and draws the last of them if there is a canvas.</summary>
    /// <returns>Whether there is a new frame to show.</returns>
    public bool RunDueFrames(SKCanvas? canvas)
    {
        var due = pacer.TakeSteps();
        for (var left = due; left > 0; left--)
        {
            if (quit.IsCancellationRequested)
            {
                return false;
            }

            // Asked before every frame: the game must get its pause while it still has the time from before the gap.
            if (pacer.CheckForGap())
            {
                scene.Log.Info("A long time has passed since the last frame.");
                Pause();
                Resume();
                return false;
            }

            scene.RunFrame(FrameClock.Step, left == 1 ? canvas : null);
        }

        return due > 0 && canvas is not null;
    }

    public void Pause()
    {
        scene.Log.Info("Paused.");
        scene.SetPaused(true);
    }

    public void Resume()
    {
        scene.Log.Info("Resumed.");
        scene.SetPaused(false);
        pacer.Restart();
    }
}
