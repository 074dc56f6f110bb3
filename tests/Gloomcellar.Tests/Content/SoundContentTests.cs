/*
 * Renders each cue in a test scene's sound bank and checks its name, its peak level and that its
 * samples centre on zero. Effects are rendered whole, music only at its opening.
 */
using KOB;

namespace Gloomcellar.Tests.Content;

public sealed class SoundContentTests
{
    [Fact]
    [PlaysLong(20)]
    public void EveryRecipeIsReadAndMakesACleanSound()
    {
        using var test = new TestScene();
        var bank = test.Scene.Sounds.Bank;
        // The list is made here, because a lazy query would look the cues up only after the log
        // had been checked.
        var cues = bank.Names.Select(bank.Find).ToList();
        Assert.True(test.Logged.Count == 0, string.Join('\n', test.Logged));

        Assert.All(cues.OfType<Cue>(), cue =>
        {
            var samples = cue.IsMusic ? OpeningOf(cue) : Synthesiser.RenderEffect(cue).Samples.ToArray();
            Assert.Equal(cue.Name.ToUpperInvariant(), cue.Name);
            Assert.InRange(samples.Max(MathF.Abs), 0.005f, 0.7f);
            Assert.InRange(samples.Average(), -0.01f, 0.01f);
        });
    }

    private static float[] OpeningOf(Cue music)
    {
        var frames = new Vector2[2 * AudioClip.SampleRate];
        new Synthesiser(music).Render(frames);
        return Array.ConvertAll(frames, frame => frame.X);
    }
}
