/*
 * Resamples a clip by walking through it in fractional frames, pitch frames for each one put out:
 * Peek blends neighbouring frames from the position onwards without moving it, and Advance moves
 * it.
 */
namespace Gloomcellar.Engine;

/// <param name="position">The frame to start at.</param>
internal sealed class ClipPlayhead(AudioClip clip, float pitch, bool loops, double position = 0) : IPlayhead
{
    public bool Loops => loops;
    public bool IsOver => position >= clip.Frames;

    public void Peek(Span<Vector2> block)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var at = position + i * (double)pitch;
            var frame = (int)at;
            block[i] = Vector2.Lerp(FrameAt(frame), FrameAt(frame + 1), (float)(at - frame));
        }
    }

    public void Advance(int frames)
    {
        position += frames * (double)pitch;
        if (loops && clip.Frames > 0)
        {
            // The fraction survives the wrap: a loop of 100 frames that reaches 100.5 goes on from
            // 0.5.
            position %= clip.Frames;
        }
    }

    private Vector2 FrameAt(int frame) => frame < clip.Frames ? clip[frame] : loops ? clip[frame % clip.Frames] : default;
}
