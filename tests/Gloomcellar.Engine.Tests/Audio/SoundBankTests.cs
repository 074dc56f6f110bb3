/*
 * Feeds short recipe texts to a sound bank and checks what it makes of them: the length of a cue,
 * worked out from its text alone, and the message logged for a mistake.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class SoundBankTests
{
    /// <summary>
    /// In the second case the first line has 2 × 2 + 1 + 1 = 6 steps of 0.2 s and a release of 0.3
    /// s, so 1.5 s, and the reverb adds nothing. In the last case the sections take 8 and 4 steps,
    /// with the saw line fitting twice into the first: 12 × 0.5 = 6 s.
    /// </summary>
    [Theory]
    [InlineData("cue A\n sine F#4 # a comment", 0.15)]
    [InlineData("cue A step=0.2 reverb=0.5\n sine C4:2!*2 . D4+F4 release=0.3\n sine 440 at=0.1", 1.5)]
    [InlineData("cue A\n sine C4 step=1 hold=0.5 at=2", 2.55)]
    [InlineData("cue A\n gong . C4\ninstrument gong small decay=2\ninstrument small bell attack=0.1", 2.2)]
    [InlineData("cue A\n bell C4 decay=2 release=0.2", 0.3)]
    [InlineData("music A step=0.5 bar=4\n section\n  sine @up+5*2\n  saw C2:4\n section\n  sine @up\nphrase up C4\n E4:3 |", 6)]
    public void ACueKnowsItsLengthWithoutBeingRendered(string recipe, double seconds) =>
        Assert.Equal(seconds, Recipes.Read(recipe).Length, 0.0001);

    [Theory]
    [InlineData("cue B\n sine C4", "There is no sound \"A\"")]
    [InlineData("cue A\n sine C4\ncue A\n saw C4", "test.sounds, line 3: \"A\" is defined twice")]
    [InlineData("cue A\nsine C4", "line 2: expected a cue")]
    [InlineData("cue A\n sine . .", "line 1: there are no notes")]
    [InlineData("cue A\n kazoo C4", "no instrument \"kazoo\"")]
    [InlineData("cue A\n sine H4", "\"H4\" is not a pitch")]
    [InlineData("cue A\n sine 440>0", "\"440>0\" is not a pitch")]
    [InlineData("cue A\n sine C4 dekay=1", "no setting \"dekay\"")]
    [InlineData("cue A\n sine C4 attack=0", "attack must be a number from 0.002 to 10")]
    [InlineData("cue A\n x C4\ninstrument x x", "made from itself")]
    [InlineData("cue A\n sine @x\nphrase x C4 @x", "contains itself")]
    [InlineData("music A\n sine C4", "expected a section")]
    [InlineData("music A bar=4\n section\n  sine @x\nphrase x C4:3 | C4:5", "line 4: a bar ends after 3 of its 4 steps")]
    [InlineData("music A\n section\n  sine C4:3\n  sine C4:2", "line 4: the line does not fit")]
    public void AMistakeIsLoggedOnceWithItsPlace(string recipe, string message)
    {
        using var recipes = new Recipes(recipe);

        recipes.Bank.Find("A");
        // The copy is needed because the list may go on growing; compared with itself it would
        // hide a second message.
        var logged = recipes.Logged.ToList();
        recipes.Bank.Find("A");

        Assert.Contains(message, logged[0]);
        Assert.Equal(logged, recipes.Logged);
    }
}
