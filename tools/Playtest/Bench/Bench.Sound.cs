/*
 * Times two pieces of work with Measure, a second of boss music and one whole purchase effect, and
 * reports the median of each.
 */
using KOB;

namespace Gloomcellar.Playtest;

public sealed partial class Bench
{
    private void MeasureSound()
    {
        using var game = new Driver(options with { Build = (_, _) => { } });
        var bank = game.Scene.Sounds.Bank;
        // SampleRate elements make one second of sound, allocated outside the timed work.
        var second = new Vector2[AudioClip.SampleRate];
        var music = new Synthesiser(bank.Find("MUSIC:BOSSFIGHT")!);
        var effect = bank.Find("PURCHASE:BUTTON")!;

        Report("music_second_ms", Measure(() => music.Render(second), runs: 140).Milliseconds, "ms");
        Report("effect_render_ms", Measure(() => Synthesiser.RenderEffect(effect), runs: 40).Milliseconds, "ms");
    }
}
