/*
 * Builds the options screen and ties its three switches to Options. Create passes the same
 * switches to the constructor and to the layout; Awake then gives each one its current state and
 * subscribes to its changes. A change on a switch becomes a request for the opposite of the
 * current option, and the answer, whenever it comes, is stored by Options first and then shown on
 * the switch.
 */
using KOB.Views;
using static System.FormattableString;

namespace KOB.Options;

/// <summary>The options screen: a switch for each setting, the player's id and the versions.</summary>
public sealed class OptionsView(Toggle googlePlayToggle, Toggle musicToggle, Toggle soundToggle, Label versionsText)
    : FullScreenView
{
    private Options? options;
    private GameConfig? gameConfig;

    private Options Options => this.FindAndAssignIfNull(ref options);

    public static OptionsView Create()
    {
        var gameServices = Switch().Named("Game services switch");
        var music = Switch().Named("Music switch");
        var sound = Switch().Named("Sound switch");
        var versions = Label(Theme.Note);
        return FullScreen(
            new OptionsView(gameServices, music, sound, versions),
            "options_title",
            Minstrel(music).Growing(),
            Setting(new Sprite("options/music"), "options_music", "options_music_note", music),
            Setting(new Sprite("options/sound"), "options_sound", "options_sound_note", sound),
            Setting(Icons.Stars, "options_game_services", "options_game_services_note", gameServices),
            Well(versions));
    }

    /// <summary>
    /// Asks for the opposite of the option's value, not of what the switch shows. If the option is
    /// false, true is requested; an answer of false keeps it false and sets the switch back to off.
    /// </summary>
    public void ToggleGooglePlay() => Options.ToggleGooglePlay(!Options.GooglePlayOption, googlePlayToggle.SetSilently);

    public void ToggleMusic() => Options.ToggleMusic(!Options.MusicOption, musicToggle.SetSilently);

    public void ToggleSound() => Options.ToggleSound(!Options.SoundOption, soundToggle.SetSilently);

    protected override void Awake()
    {
        base.Awake();
        Bind(googlePlayToggle, Options.GooglePlayOption, ToggleGooglePlay);
        Bind(musicToggle, Options.MusicOption, ToggleMusic);
        Bind(soundToggle, Options.SoundOption, ToggleSound);
        // The switch sits directly in the row that Setting built, so this hides the icon and the
        // texts with it. The flag is read once, here, so a later change does not reach an open
        // screen.
        googlePlayToggle.Object.Parent!.Active = Options.HasGameServices;

        var (game, config) = (GameVersion.FromApplication(), this.FindAndAssignIfNull(ref gameConfig).Version);
        versionsText.Text = Invariant($"UserID: {Options.TamrelConfig.UserID}\nGV {game} / CV {config}");
    }

    private static void Bind(Toggle toggle, bool state, Action request)
    {
        // The state is set silently and before subscribing, so that opening the screen sends no
        // request.
        toggle.SetSilently(state);
        // The event's own value is dropped, because the request derives the wanted state from the
        // option.
        toggle.OnValueChanged += _ => request();
    }

    private static RowLayout Setting(Sprite icon, string name, string note, Toggle toggle)
    {
        var words = Column(
            Text(name, Theme.Heading with { Horizontal = Align.Start }),
            Text(note, Theme.Note with { Horizontal = Align.Start }));
        return Row(Icon(icon, 128), words.Spaced(Theme.Space.Tiny).Growing(), toggle).Spaced(Theme.Space.Open).Padded(Theme.Space.Large)
            .With(Plate(Theme.Panel));
    }

    /// <summary>He plays while the music is on, and dozes while it is off.</summary>
    private static ColumnLayout Minstrel(Toggle music)
    {
        var (playing, dozing) = (new Sprite("options/minstrel_playing"), new Sprite("options/minstrel_dozing"));
        var mood = Node(new Picture(playing)).Stretched();
        var figure = Icon(new Sprite("options/minstrel"), 740).Holding(mood);
        // The watcher reads the switch rather than the option, so the minstrel also follows when
        // an answer sets the switch back.
        return Well(Glow(0.3f), figure).Aligned(Align.Center, Align.Center)
            .With(new Watcher(() => mood.Sprite = music.IsOn ? playing : dozing));
    }
}
