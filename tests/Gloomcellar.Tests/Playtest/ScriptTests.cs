/*
 * Drives the style sheet scene with short text scripts and checks what is then on screen, and that
 * a step that cannot be played, or a picture that does not exist, ends in a PlaytestException. The
 * tests go through Play, which runs a new Script on the one shared game, so a second script goes
 * on from where the first stopped.
 */
using Gloomcellar.Playtest;

namespace Gloomcellar.Tests.Playtest;

public sealed class ScriptTests : IDisposable
{
    private readonly Driver game = new(new DriverOptions { Build = (scene, _) => StyleSheet.Build(scene) });
    private readonly StringWriter output = new();

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
    }

    [Fact]
    public void A_script_types_scrolls_and_works_through_stacked_popups_by_clicks()
    {
        Play("""
            click "Type here"
            type dark and damp
            click "Ledger"
            wait 0.5
            hover 540 900
            wheel -20
            wait 1
            # Far below the first screenful.
            click "Entry 24"
            wait 0.5
            click "Dismiss"
            wait 0.5
            state
            """);
        // The final state step prints the open views into output; the three names show that the
        // popups are stacked and did not replace one another.
        Assert.Contains("""["FullScreenView","Popup","DialogPopup"]""", output.ToString());

        Play("""
            click "Keep"
            wait 0.5
            key Escape
            wait 0.5
            click "Close"
            wait 0.5
            """);
        Assert.Empty(game.OpenViews());
        // The text typed at the start has to be visible still, after the views above it have
        // closed.
        Assert.True(game.Sees("dark and damp"));
    }

    [Theory]
    [InlineData("dance", "line 1 (dance): no such step")]
    [InlineData("wait soon", "soon is no number")]
    [InlineData("click \"Notice\"\nwait 1\nclick \"Ledger\"", "line 3 (click \"Ledger\"): \"Ledger\" is not in sight")]
    public void A_step_that_cannot_be_played_fails_with_its_line(string script, string expected) =>
        Assert.Contains(expected, Assert.Throws<PlaytestException>(() => Play(script)).Message);

    [Fact]
    public void A_missing_picture_fails_the_playtest()
    {
        // Adding the picture raises nothing here; the failure is expected from the shot, and must
        // name the sprite.
        game.Scene.Add(Node(new Picture(new Sprite("ui/nothing"))).Sized(100));

        var failure = Assert.Throws<PlaytestException>(() => game.Shot(Path.Combine(game.DataFolder, "shot.png")));

        Assert.Contains("ui/nothing", failure.Message);
    }

    private void Play(string script) => new Script(game, output).Run(script);
}
