using KOB.Defaults;
using KOB.Tamrel;

namespace KOB.Options;

/// <summary>Asks for a setting to be changed. Whoever carries it out answers, at once or later, with the state reached.</summary>
public delegate void ToggleRequest(bool requiredState, Action<bool> answer);

/// <summary>Keeps the player's settings. It applies none itself: it asks their owners, and stores what they answer.</summary>
public sealed class Options(TamrelConfig tamrelConfig) : Component
{
    private GameConfig? gameConfig;
    private GameData? gameData;
    private Views.Views? views;

    public event ToggleRequest? OnToggleGooglePlay;
    public event ToggleRequest? OnToggleMusic;
    public event ToggleRequest? OnToggleSound;

    public TamrelConfig TamrelConfig => tamrelConfig;

    /// <summary>Set by the game services where the platform has any. Otherwise the screen does not offer them.</summary>
    public bool HasGameServices { get; set; }

    /// <summary>Whether to sign in to the game services.</summary>
    public bool GooglePlayOption
    {
        get => ValueOf(Saved.GooglePlay, Defaults.GooglePlay);
        set => Choose(Saved.GooglePlay, value);
    }

    public bool MusicOption
    {
        get => ValueOf(Saved.Music, Defaults.Music);
        set => Choose(Saved.Music, value);
    }

    public bool SoundOption
    {
        get => ValueOf(Saved.Sound, Defaults.Sound);
        set => Choose(Saved.Sound, value);
    }

    private OptionsData Saved => this.FindAndAssignIfNull(ref gameData).OptionsData;

    // A downloaded configuration may come without this section.
    private OptionsConfig Defaults => this.FindAndAssignIfNull(ref gameConfig).OptionsConfig ?? DefaultOptions.Create();

    public void ToggleGooglePlay(bool requiredState, Action<bool>? result = null) =>
        Request(OnToggleGooglePlay, requiredState, state => GooglePlayOption = state, result);

    public void ToggleMusic(bool requiredState, Action<bool>? result = null) =>
        Request(OnToggleMusic, requiredState, state => MusicOption = state, result);

    public void ToggleSound(bool requiredState, Action<bool>? result = null) =>
        Request(OnToggleSound, requiredState, state => SoundOption = state, result);

    public void ShowView() => this.FindAndAssignIfNull(ref views).ShowFullScreenView(OptionsView.Create);

    private static bool ValueOf(OptionsData.OptionData option, bool byDefault) => option.IsUserChanged ? option.Value : byDefault;

    private static void Choose(OptionsData.OptionData option, bool value) => (option.IsUserChanged, option.Value) = (true, value);

    private static void Request(ToggleRequest? owner, bool requiredState, Action<bool> store, Action<bool>? result) =>
        owner?.Invoke(requiredState, store + result);
}
