namespace KOB.GameServices;

/// <summary>
/// The platform's game services, as the game uses them: the player's sign-in, the achievements, and the services' own
/// screen of them. Answers come to the callbacks on the main thread, later or at once.
/// </summary>
public interface IGameServicesClient
{
    /// <summary>Whether the platform has game services at all. Where it has none, the game offers none.</summary>
    bool IsAvailable { get; }

    /// <summary>Whether the player is signed in.</summary>
    bool IsAuthenticated { get; }

    /// <summary>Starts the client on its default configuration, as the platform's one source of achievements.</summary>
    void Initialize(bool debugLog);

    /// <summary>Signs the player in, through the services' own dialog where they need one.</summary>
    void Authenticate(Action<bool> onResult);

    void SignOut();

    /// <summary>Where the services' own notices appear on the screen.</summary>
    void SetPopupGravity(PopupGravity gravity);

    void LoadAchievementDescriptions(Action<IReadOnlyList<GameServicesAchievementDescription>> onLoaded);

    void LoadAchievements(Action<IReadOnlyList<GameServicesAchievement>> onLoaded);

    /// <summary>Opens the services' own screen of the achievements.</summary>
    void ShowAchievementsUI();

    /// <summary>Raises the steps of an incremental achievement to the value, unless it has more already.</summary>
    void SetStepsAtLeast(string achievementId, int steps, Action<bool> onResult);

    /// <summary>Adds steps to an incremental achievement.</summary>
    void IncrementAchievement(string achievementId, int steps, Action<bool> onResult);
}

public enum PopupGravity
{
    Top,
    Bottom,
    Left,
    Right,
    CenterHorizontal,
}

/// <summary>An achievement as the services describe it.</summary>
public sealed record GameServicesAchievementDescription(string Id, string Title);

/// <summary>How far the player has come with an achievement, in its steps.</summary>
public sealed record GameServicesAchievement(string Id, int Steps, bool IsCompleted);
