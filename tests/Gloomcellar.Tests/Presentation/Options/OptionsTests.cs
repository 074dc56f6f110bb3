/*
 * Checks that the player's switches for music, sound and game services reach the stored options,
 * the audio buses and the toggles on screen. The constructor loads the default config and save,
 * then puts the localizer and the views into the scene before the Options object that the tests
 * share. Some tests set that object directly, others click the toggles that OpenAndFind looks up
 * on the opened screen. AudioOptions is added only by the tests that need sound requests answered.
 */
using Gloomcellar.Tests.Core.Persistence;
using KOB;
using KOB.Options;
using KOB.Tamrel;

namespace Gloomcellar.Tests.Presentation;

public sealed class OptionsTests : IDisposable
{
    private readonly StoreScene stores = new(useEncryption: false);
    private readonly Options options;

    public OptionsTests()
    {
        stores.Config.LoadDefault();
        stores.Data.LoadDefault();
        Test.Scene.Add(Localizer.Create());
        Test.Scene.Add(KOB.Views.Views.Create());
        options = Test.Add(new Options(new TamrelConfig { DeviceID = "cellar" }));
    }

    private TestScene Test => stores.Test;
    private AudioManager Sounds => Test.Scene.Sounds;

    public void Dispose() => stores.Dispose();

    [Fact]
    public void TheConfigurationRulesUntilARequestIsAnswered()
    {
        // Writing Value alone does not count as the player's choice: IsUserChanged stays false, so
        // MusicOption still reads true although the store holds false. The request below has no
        // listener yet, so its callback must not run.
        stores.Data.OptionsData.Music.Value = false;
        options.ToggleMusic(false, _ => Assert.Fail("Nobody was there to answer."));
        Assert.Equal((false, true, true), (options.GooglePlayOption, options.SoundOption, options.MusicOption));
        Assert.False(stores.Data.OptionsData.Music.IsUserChanged);

        // Once AudioOptions has run, the value in effect (true) is stored as the player's,
        // replacing the false written above.
        Test.Add(new AudioOptions());
        Test.RunFrames();

        Assert.True(stores.Data.OptionsData.Music is { IsUserChanged: true, Value: true });
        Assert.Equal((false, false), (Sounds.MusicBus.IsMuted, Sounds.SoundBus.IsMuted));
    }

    [Fact]
    public void MusicThatWasSwitchedOffIsNotHeardEvenAtTheStart()
    {
        options.MusicOption = false;
        stores.Data.Save();
        stores.Data.Load();
        // Checked before AudioOptions exists, so the loaded choice alone must mute the bus; the
        // later check shows that its start does not undo this.
        Assert.True(Sounds.MusicBus.IsMuted);

        Test.Add(new AudioOptions());
        Test.RunFrames();

        Assert.Equal((true, false), (Sounds.MusicBus.IsMuted, Sounds.SoundBus.IsMuted));
    }

    /// <summary>
    /// The two flags are the expected options after one click, with both starting on. A bus is
    /// muted exactly when its option is off, and the music must still be playing two seconds later,
    /// as muting is not stopping.
    /// </summary>
    [Theory]
    [InlineData("Music switch", false, true)]
    [InlineData("Sound switch", true, false)]
    public void ASwitchMutesItsOwnBusAndStopsNothing(string name, bool hasMusic, bool hasSound)
    {
        Test.Add(new AudioOptions());
        var music = Sounds.PlayMusic("MUSIC:BACKGROUND")!;
        var toggle = OpenAndFind(name)!;

        Test.Click(toggle);
        Test.RunSeconds(2);
        Assert.Equal((hasMusic, hasSound), (options.MusicOption, options.SoundOption));
        Assert.Equal((hasMusic, hasSound), (!Sounds.MusicBus.IsMuted, !Sounds.SoundBus.IsMuted));
        Assert.Equal((false, true), (toggle.IsOn, music.IsPlaying));

        Test.Click(toggle);
        Assert.Equal((true, true, true), (toggle.IsOn, options.MusicOption, options.SoundOption));
    }

    [Fact]
    public void TheGameServicesSwitchEndsAsTheLateAnswerSays()
    {
        var answers = new List<(bool Required, Action<bool> Answer)>();
        // Without this flag the screen has no such switch, so it must be set before the view
        // opens.
        options.HasGameServices = true;
        // The callbacks are kept rather than called, which lets the test look at the state between
        // request and answer: the toggle has already moved, the option has not.
        options.OnToggleGooglePlay += (required, answer) => answers.Add((required, answer));
        var toggle = OpenAndFind("Game services switch")!;

        Test.Click(toggle);
        Assert.Equal((true, false), (toggle.IsOn, options.GooglePlayOption));

        answers[0].Answer(false);
        // A single entry also proves that turning the toggle back did not raise a second request.
        Assert.True(Assert.Single(answers).Required);
        Assert.False(toggle.IsOn);
        Assert.True(stores.Data.OptionsData.GooglePlay is { IsUserChanged: true, Value: false });
    }

    [Fact]
    public void TheScreenNamesThePlayerAndTheVersionsAndOffersNoMissingServices()
    {
        Assert.Null(OpenAndFind("Game services switch"));
        Assert.Contains(
            $"UserID: {options.TamrelConfig.UserID}\nGV {GameVersion.FromApplication()} / CV {stores.Config.Version}",
            Test.Scene.FindAll<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// Returns null when no toggle has that name, which one test relies on. The half second gives
    /// the view time to open before the search.
    /// </summary>
    private Toggle? OpenAndFind(string name)
    {
        options.ShowView();
        Test.RunSeconds(0.5);
        return Test.Scene.FindAll<Toggle>().Find(toggle => toggle.Object.Name == name);
    }
}
