/*
 * Checks how the scene's AudioManager names cues, holds back repeats, changes music, reports
 * unknown names and pans a sound, and which cue each control of the kit plays when clicked. The
 * tests share a TestScene whose clock moves only when they run it, and the list played, which the
 * constructor fills from OnPlayed. The tests of controls go through ClickAndListen, which turns a
 * click into the one cue it caused.
 */
using KOB;
using KOB.Audio;
using KOB.Views;
using static KOB.Kit.Widgets;

namespace Gloomcellar.Tests.Presentation.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly List<string> played = [];

    public AudioManagerTests()
    {
        test.Scene.Add(Localizer.Create());
        Sounds.OnPlayed += played.Add;
    }

    private AudioManager Sounds => test.Scene.Sounds;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The parts are joined with colons in upper case, and an empty or null part adds no colon.
    /// </summary>
    [Theory]
    [InlineData("BEGIN:FIRE:SPELL", "Begin", "Fire", "Spell")]
    [InlineData("CHEST_OPENING", "Chest_Opening", "", null)]
    public void AnEventIsNamedByItsCueAndItsParameters(string name, string cue, string? first, string? second) =>
        Assert.Equal(name, AudioManager.MakeEvent(cue, first, second));

    [Fact]
    public void ACueIsHeldBackWhileItWouldPileUp()
    {
        // Played in lower case and refused in upper case just below, so the two spellings count as
        // one cue. A refusal is a null result, and BUTTON, being another cue, is not affected by
        // it.
        var first = Sounds.Play("purchase:button");
        Assert.Null(Sounds.Play("PURCHASE:BUTTON"));
        Assert.NotNull(Sounds.Play("BUTTON"));

        // Plays 0.1 seconds apart are accepted while the first voice still sounds, so what holds a
        // cue back is the time since it last played and not a voice that has yet to end.
        for (var i = 0; i < 4; i++)
        {
            test.RunSeconds(0.1);
            Assert.True(first!.IsPlaying);
            Assert.NotNull(Sounds.Play("PURCHASE:BUTTON"));
        }

        // Brings the time to 4 × 0.1 + 0.15 = 0.55 seconds, by which the first voice is over.
        test.RunSeconds(0.15);
        Assert.False(first!.IsPlaying);
        // The scene's random source still gives the first value of a fresh one with seed 1, so
        // playing sounds has drawn nothing from it; a draw would shift the random numbers that
        // come after.
        Assert.Equal(new RandomSource(1).Value, test.Scene.Random.Value);
    }

    [Fact]
    public void ANewTrackReplacesTheLastEvenWhileEffectsAreSilenced()
    {
        Sounds.PlayMusic("MUSIC:BACKGROUND");
        Sounds.IsSilenced = true;
        Sounds.Play("BUTTON");
        Sounds.PlayMusic("MUSIC:BOSSFIGHT");
        var last = Sounds.PlayMusic("MUSIC:BACKGROUND");
        // The second gives the replaced tracks time to end, so that only the last voice remains.
        test.RunSeconds(1);

        Assert.Equal([last!], test.Scene.Audio.Voices);
        // BUTTON is absent because effects were silenced when it was played, while the music after
        // it is still announced.
        Assert.Equal(["MUSIC:BACKGROUND", "MUSIC:BOSSFIGHT", "MUSIC:BACKGROUND"], played);
    }

    [Fact]
    public void AnUnknownCueIsAnErrorThatDisturbsNothing()
    {
        Sounds.PlayMusic("MUSIC:BACKGROUND");

        Assert.Null(Sounds.Play("NO:SUCH"));
        Assert.Null(Sounds.PlayMusic("NO:SUCH"));
        Assert.True(Sounds.LengthOf("NO:SUCH") > 0);
        Assert.Equal("MUSIC:BACKGROUND", Sounds.CurrentMusic);
        // Three calls above used the unknown name, yet the error must be in the log exactly once.
        Assert.Single(test.Logged, (LogLevel.Error, "There is no sound \"NO:SUCH\"."));
    }

    [Fact]
    public async Task AnAttachedSoundFollowsItsObject()
    {
        test.Scene.Audio.HasDevice = true;
        // Unmuted without a fade, so the level does not climb while the two sides are being
        // compared.
        Sounds.SoundBus.SetMuted(false, fade: 0);
        // Placed left of the centre, the source must be half as loud on the right; moved to the
        // mirrored place below, the ratio turns round.
        var source = test.Add(new PlaySoundOnStart("Purchase", trackTransform: true)).At(-540, 0);
        test.RunFrames();
        var (left, right) = await Listen();
        Assert.Equal(0.5, right / left, 0.01);

        source.At(540, 0);
        test.RunFrames();
        // The first block after the move is thrown away and the next one measured, so a change of
        // pan still under way does not blur the ratio.
        await Listen();
        (left, right) = await Listen();
        Assert.Equal(0.5, left / right, 0.01);

        async Task<(float Left, float Right)> Listen()
        {
            var stereo = new float[2000];
            // Mixes until a sample is not zero, pausing a millisecond between tries; it also stops
            // once no voice is left, so a sound that has ended cannot keep the test waiting for
            // ever.
            for (; !stereo.Any(sample => sample != 0) && test.Scene.Audio.Voices.Count > 0; await Task.Delay(1))
            {
                test.Scene.Audio.Mix(stereo);
            }

            // Samples alternate left and right, so pairs of two give the peak of each side.
            return (stereo.Chunk(2).Max(frame => MathF.Abs(frame[0])), stereo.Chunk(2).Max(frame => MathF.Abs(frame[1])));
        }
    }

    // Each control of the kit, with the part of it that is clicked, and the cue that the click plays.
    private static readonly Dictionary<string, (Func<(INode Shown, INode Clicked)> Make, string? Cue)> Controls = new()
    {
        ["a button"] = (() => Alone(Button("button_ok")), "BUTTON"),
        ["a switch"] = (() => Alone(Switch()), "BUTTON"),
        ["a checkbox"] = (() => Alone(Checkbox()), "BUTTON"),
        ["a purchase button"] = (() => Alone(Button("button_ok").Sounding(ButtonAudioType.Purchase)), "PURCHASE:BUTTON"),
        ["a second purchase button"] = (() => Alone(Button("button_ok").Sounding(ButtonAudioType.Purchase2)), "PURCHASE2:BUTTON"),
        ["a silent button"] = (() => Alone(Button("button_ok").Sounding(ButtonAudioType.Silent)), null),
        ["a disabled button"] = (() => Alone(Disabled(Button("button_ok"))), null),
        ["a tab"] = (() => Tab(Tabs(_ => { }, "button_ok", "button_cancel")), "BUTTON"),
    };

    /// <summary>
    /// Only the names go to the theory; the controls themselves are made inside the test, by the
    /// function stored under each name.
    /// </summary>
    public static TheoryData<string> ControlNames => [.. Controls.Keys];

    [Theory]
    [MemberData(nameof(ControlNames))]
    public void TheControlsOfTheKitClickAsTheirTemplateSays(string control)
    {
        var (make, cue) = Controls[control];
        var (shown, clicked) = make();
        test.Show(Column([shown]).Stretched());
        Assert.Equal(cue, ClickAndListen(clicked));
    }

    private static (INode, INode) Alone(INode control) => (control, control);

    /// <summary>
    /// Shows the whole group but clicks its second tab.
    /// </summary>
    private static (INode, INode) Tab(ToggleButtonGroup tabs) => (tabs, tabs.Object.Children[1]);

    private static Button Disabled(Button button)
    {
        button.Interactable = false;
        return button;
    }

    [Theory]
    [InlineData("OK", "OK:BUTTON")]
    [InlineData("Cancel", "CANCEL:BUTTON")]
    [InlineData("Close", "CANCEL:BUTTON")]
    public void AButtonThatClosesItsPopupIsStillHeard(string name, string cue)
    {
        var popup = test.Scene.Add(KOB.Views.Views.Create()).ShowPopup(DialogPopup.Create);

        test.RunSeconds(0.5);

        Assert.Equal(cue, ClickAndListen(popup.Object.FindAll<Button>().Single(button => button.Object.Name == name)));
    }

    /// <summary>
    /// Clears what was heard before the click, such as sounds of a popup opening. Returns null when
    /// the click plays nothing and throws when it plays more than one cue.
    /// </summary>
    private string? ClickAndListen(INode control)
    {
        played.Clear();
        test.Click(control);
        test.RunSeconds(0.1);
        return played.SingleOrDefault();
    }
}
