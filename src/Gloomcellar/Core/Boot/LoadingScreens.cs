namespace KOB;

/// <summary>Keeps the one loading screen that the boot chain and the hub hand to each other.</summary>
public sealed class LoadingScreens : Component
{
    private GameConfig? gameConfig;
    private LoadingScreen? screen;

    /// <summary>True until the screen has faded away.</summary>
    public bool IsShowing => screen is not null;

    public void Show()
    {
        if (screen is null)
        {
            screen = Object.AddChild(LoadingScreen.Create());
            screen.OnClose += _ => screen = null;
        }

        screen.Show();
    }

    /// <summary>Does nothing while there is no screen.</summary>
    public void UpdateProgress(LoadingScreen.LoadingProgress progress) =>
        screen?.UpdateProgress(progress.ProgressValue, progress.LoadingText, this.FindAndAssignIfNull(ref gameConfig).Version);

    public void Close() => screen?.Close();

    public void CloseInSeconds(double seconds) => StartRoutine(CloseAfter(seconds));

    private IEnumerator<Wait> CloseAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        Close();
    }
}
