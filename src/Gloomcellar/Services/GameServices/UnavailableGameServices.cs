namespace KOB.GameServices;

/// <summary>The game services of a platform that has none: nobody is signed in, and the game hides what would use them.</summary>
public sealed class UnavailableGameServices : IGameServicesClient
{
    public bool IsAvailable => false;

    public bool IsAuthenticated => false;

    public void Initialize(bool debugLog)
    {
    }

    public void Authenticate(Action<bool> onResult) => onResult(false);

    public void SignOut()
    {
    }

    public void SetPopupGravity(PopupGravity gravity)
    {
    }

    public void LoadAchievementDescriptions(Action<IReadOnlyList<GameServicesAchievementDescription>> onLoaded) => onLoaded([]);

    public void LoadAchievements(Action<IReadOnlyList<GameServicesAchievement>> onLoaded) => onLoaded([]);

    public void ShowAchievementsUI()
    {
    }

    public void SetStepsAtLeast(string achievementId, int steps, Action<bool> onResult) => onResult(false);

    public void IncrementAchievement(string achievementId, int steps, Action<bool> onResult) => onResult(false);
}
