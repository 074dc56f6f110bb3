using KOB.GameServices;

namespace Gloomcellar.Tests.Services.GameServices;

/// <summary>Game services that sign in as the test says, and keep the steps of each achievement as the real ones do.</summary>
internal sealed class ScriptedGameServices : Component, IGameServicesClient
{
    private Action<bool>? pendingSignIn;

    /// <summary>What the next sign-in answers at once; none leaves it waiting for <see cref="Answer"/>.</summary>
    public bool? Answers { get; set; } = true;

    /// <summary>Makes the next sign-in throw instead of starting.</summary>
    public bool Breaks { get; set; }

    public bool IsAvailable => true;

    public bool IsAuthenticated { get; private set; }

    public int SignIns { get; private set; }

    public int SignOuts { get; private set; }

    public int ScreensShown { get; private set; }

    public PopupGravity? Gravity { get; private set; }

    /// <summary>The steps of each achievement: never lowered by a report, as the services keep them.</summary>
    public Dictionary<string, int> Steps { get; } = [];

    /// <summary>Every report, as (id, steps).</summary>
    public List<(string Id, int Steps)> Reports { get; } = [];

    public void Initialize(bool debugLog)
    {
    }

    public void Authenticate(Action<bool> onResult)
    {
        SignIns++;
        if (Breaks)
        {
            throw new InvalidOperationException("no client");
        }

        pendingSignIn = onResult;
        if (Answers is { } answer)
        {
            Answer(answer);
        }
    }

    public void Answer(bool signedIn)
    {
        IsAuthenticated = signedIn;
        var answer = pendingSignIn;
        pendingSignIn = null;
        answer?.Invoke(signedIn);
    }

    public void SignOut()
    {
        SignOuts++;
        IsAuthenticated = false;
    }

    public void SetPopupGravity(PopupGravity gravity) => Gravity = gravity;

    public void LoadAchievementDescriptions(Action<IReadOnlyList<GameServicesAchievementDescription>> onLoaded) =>
        onLoaded([.. GooglePlayAchievements.Ids.Values.Select(id => new GameServicesAchievementDescription(id, id))]);

    public void LoadAchievements(Action<IReadOnlyList<GameServicesAchievement>> onLoaded) =>
        onLoaded([.. Steps.Select(entry => new GameServicesAchievement(entry.Key, entry.Value, entry.Value >= 100))]);

    public void ShowAchievementsUI() => ScreensShown++;

    public void SetStepsAtLeast(string achievementId, int steps, Action<bool> onResult)
    {
        Reports.Add((achievementId, steps));
        Steps[achievementId] = Math.Max(Steps.GetValueOrDefault(achievementId), steps);
        onResult(true);
    }

    public void IncrementAchievement(string achievementId, int steps, Action<bool> onResult)
    {
        Steps[achievementId] = Steps.GetValueOrDefault(achievementId) + steps;
        onResult(true);
    }
}
