using KOB.Time;
using KOB.Views;

namespace KOB;

/// <summary>Writes the save whenever the hub allows it, at least once a minute of play, and says so when it cannot.</summary>
public sealed class SaveKeeper : Component
{
    private const float SecondsBetweenSaves = 60;

    private Game game = null!;
    private GameData gameData = null!;
    private GameTime gameTime = null!;
    private LoadingScreens loadingScreens = null!;
    private Views.Views views = null!;
    private double unsavedSeconds;
    private bool hasWarned;

    /// <summary>Just before the save is written, so that what is only on screen can be put in it first.</summary>
    public event Action? OnSaving;

    /// <summary>For the moments that must not be lost. Does nothing unless the game <see cref="Game.CanBeSaved"/>.</summary>
    public void Save()
    {
        if (game.CanBeSaved)
        {
            unsavedSeconds = 0;
            OnSaving?.Invoke();
            gameData.Save();
        }
    }

    /// <summary>For the tutorial's own save points, which are the only ones while it runs. Never while catching up.</summary>
    public void SaveTutorialProgress()
    {
        if (!game.IsCatchingUp)
        {
            unsavedSeconds = 0;
            OnSaving?.Invoke();
            gameData.Save();
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref loadingScreens);
        this.FindAndAssignIfNull(ref views);
    }

    // Late, so that the save never holds half of a frame's work.
    protected override void LateUpdate()
    {
        if (gameTime.IsRunning && (unsavedSeconds += Scene.Time.Delta) >= SecondsBetweenSaves)
        {
            Save();
        }

        WarnOnceOfFailure();
    }

    private void WarnOnceOfFailure()
    {
        hasWarned &= gameData.HasLastWriteFailed;

        // Not behind the loading screen: the reload that goes on there closes every popup.
        if (gameData.HasLastWriteFailed && !hasWarned && !loadingScreens.IsShowing)
        {
            hasWarned = true;
            views.ShowPopup(SaveFailedPopup.Create);
        }
    }
}
