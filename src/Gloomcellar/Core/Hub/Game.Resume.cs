using KOB.Resources;

namespace KOB;

// Going on with a lost mission: the dungeon is cleared of invaders, the treasury refilled, and the run starts again.
public sealed partial class Game
{
    private bool isResuming;

    /// <summary>Half a second later, reminds the player of chests that can be opened.</summary>
    public void ShowChestsAreReadyForOpeningPopup() => StartRoutine(remindOfChests());

    /// <summary>Shows the popup of a lost mission, with its two ways of going on wired once each. None without a view manager.</summary>
    public Views.DefeatedPopup? showDefeatedPopup()
    {
        if (Scene.Find<Views.Views>() is not { } manager)
        {
            return null;
        }

        var popup = manager.ShowPopup(defeatedPopup);
        popup.Wire(resumeGame, h => popup.OnPayAndContinue += h, h => popup.OnPayAndContinue -= h);
        popup.Wire(resumeGameForFree, h => popup.OnContinue += h, h => popup.OnContinue -= h);
        popup.Wire<Action<Views.View>>(leaveLostMission, h => popup.OnDismiss += h, h => popup.OnDismiss -= h);
        return popup;
    }

    // Backing out of the popup declines both ways on, as declining the diamonds does.
    private void leaveLostMission(Views.View popup) => leaveLostMission();

    public Template<Views.DefeatedPopup> defeatedPopup { get; init; } = Views.DefeatedPopup.Create;

    /// <summary>Pays the gold for going on, or offers diamonds for what is missing.</summary>
    private void resumeGame()
    {
        var cost = new ResourceData((ResourceType.Gold, dungeon.ResumeCostGold));
        if (resources.PayWithResource(cost))
        {
            resumeGameForFree();
        }
        else
        {
            views.ShowBuyMissingResourcesWithDiamondsPopup(cost, resumeGameForFree, leaveLostMission, leaveLostMission);
        }
    }

    private void resumeGameForFree()
    {
        if (!isResuming)
        {
            isResuming = true;
            StartRoutine(resumeRoutine());
        }
    }

    private IEnumerator<Wait> resumeRoutine()
    {
        stopGame();
        gameData.MissionFinished = false;
        gameData.MissionRewardsGranted = false;
        gameData.MissionRestartScreen = null;
        heroes.RemoveAllFromDungeon();
        bosses.RemoveAllFromDungeon();
        yield return Wait.EndOfFrame;

        gameData.SoftReset();
        yield return Wait.EndOfFrame;

        MissionGoals?.levelComplete = false;
        BossPanel?.Show(true);
        rooms.TreasuryInstance?.SetExpandButtonVisibility(true);
        isResuming = false;
        startGame();
    }

    private IEnumerator<Wait> remindOfChests()
    {
        yield return Wait.Seconds(0.5);
        chests.ShowChestsAreReadyForOpeningPopup();
    }
}
