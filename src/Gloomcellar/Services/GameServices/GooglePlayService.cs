using static System.FormattableString;

namespace KOB.GameServices;

/// <summary>
/// Connects the game to the platform's game services: signs the player in or out as the options say, reports how far each
/// achievement level has come, and opens the services' own screen of them. It talks to the scene's
/// <see cref="IGameServicesClient"/>, or else to <see cref="UnavailableGameServices"/>, and then the options offer nothing.
/// </summary>
public sealed class GooglePlayService : Component
{
    private const string ConnectionFailedKey = "popup_google_play_connection_failed";

    private IGameServicesClient? client;
    private Localizer localizer = null!;
    private Options.Options options = null!;
    private Views.Views views = null!;
    private bool isSigninIn;
    private bool isShowingView;

    /// <summary>The player signed in (true) or out (false), or a sign-in failed (false).</summary>
    public event Action<GooglePlayService, bool>? OnUserChange;

    /// <summary>Where the services show their notices.</summary>
    public PopupGravity popupGravity { get; init; } = PopupGravity.Bottom;

    /// <summary>The services' id of each achievement level, by the level's unique id.</summary>
    public IReadOnlyDictionary<string, string> Achievements { get; init; } = GooglePlayAchievements.Ids;

    public IGameServicesClient Client => client ??= Scene.Find<IGameServicesClient>() ?? new UnavailableGameServices();

    public bool IsSignedIn => Client.IsAuthenticated;

    /// <summary>A sign-in was asked for and has not been answered.</summary>
    public bool IsSigningIn => isSigninIn;

    /// <summary>The services' own screen was opened, and the game has not been resumed since.</summary>
    public bool IsShowingView => isShowingView;

    public bool IsAchievementsLoaded { get; private set; }

    public IReadOnlyList<GameServicesAchievementDescription> AchievementDescriptions { get; private set; } = [];

    public IReadOnlyList<GameServicesAchievement> AchievementStates { get; private set; } = [];

    /// <summary>Asks the services to sign the player in; the callback hears whether that worked.</summary>
    /// <remarks>
    /// Every answer takes the flag down, as does a sign-in that cannot start: a dialog that brings no pause and resume with it
    /// would otherwise leave the flag up, and the next real absence would pass for the dialog's and go unreplayed.
    /// </remarks>
    public void SignIn(Action<bool>? callback = null)
    {
        isSigninIn = true;
        var answered = false;
        try
        {
            Client.Authenticate(result =>
            {
                answered = true;
                HandleAuthentication(result, callback);
            });
        }

        // Only a sign-in that never began is a failure: an error in handling an answer that came at once is that error's.
        catch (Exception error) when (!answered)
        {
            Log.Warning($"The game services could not begin a sign-in. {error.Message}");
            HandleAuthentication(false, callback);
        }
    }

    public void SignOut()
    {
        Client.SignOut();
        OnUserChange?.Invoke(this, false);
    }

    /// <summary>Opens the services' own screen of the achievements.</summary>
    public void ShowView()
    {
        if (Client.IsAvailable)
        {
            isShowingView = true;
            Client.ShowAchievementsUI();
        }
    }

    /// <summary>Raises the level's steps at the services to at least these; dropped while signed out or for an unknown level.</summary>
    public void SetAchievement(string uniqueID, int steps)
    {
        if (IsSignedIn && Achievements.TryGetValue(uniqueID, out var id))
        {
            Client.SetStepsAtLeast(id, steps, static _ => { });
        }
    }

    /// <summary>Adds steps to the level at the services; dropped while signed out or for an unknown level.</summary>
    public void IncrementAchievement(string uniqueID, int steps)
    {
        if (IsSignedIn && Achievements.TryGetValue(uniqueID, out var id))
        {
            Client.IncrementAchievement(id, steps, static _ => { });
        }
    }

    public void ClearSignInFlag() => isSigninIn = false;

    public void ClearShowingViewFlag() => isShowingView = false;

    public void ClearFlags()
    {
        ClearSignInFlag();
        ClearShowingViewFlag();
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref options);
        this.FindAndAssignIfNull(ref views);
        options.HasGameServices = Client.IsAvailable;
        if (Client.IsAvailable)
        {
            Listen<Options.ToggleRequest>(HandleToggle,
                h => options.OnToggleGooglePlay += h, h => options.OnToggleGooglePlay -= h);
        }
    }

    // The saved choice, or the configuration's default, signs in or out at the start, and the outcome becomes the choice.
    protected override void Start()
    {
        if (Client.IsAvailable)
        {
            Client.Initialize(debugLog: true);
            options.ToggleGooglePlay(options.GooglePlayOption, static _ => { });
        }
    }

    private void HandleToggle(bool requiredState, Action<bool> answer)
    {
        if (requiredState)
        {
            SignIn(answer);
        }
        else
        {
            SignOut();
            answer(false);
        }
    }

    private void HandleAuthentication(bool result, Action<bool>? callback)
    {
        isSigninIn = false;
        Log.Info(Invariant($"GooglePlay authentication result: {result}"));
        if (result)
        {
            Client.SetPopupGravity(popupGravity);
            Client.LoadAchievementDescriptions(HandleDescriptionsLoaded);
        }
        else
        {
            views.ShowInfoPopup(localizer.Localize(ConnectionFailedKey));
        }

        OnUserChange?.Invoke(this, result);
        callback?.Invoke(result);
    }

    private void HandleDescriptionsLoaded(IReadOnlyList<GameServicesAchievementDescription> descriptions) =>
        Client.LoadAchievements(states =>
        {
            AchievementDescriptions = descriptions;
            AchievementStates = states;
            IsAchievementsLoaded = true;
        });
}
