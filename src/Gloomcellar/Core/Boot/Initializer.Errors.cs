/*
 * Turns the failures of the boot and resume chains into popups whose remedies run an action from
 * the caller, and turns file errors into a plain yes or no.
 */
using KOB.Views;

namespace KOB;

public sealed partial class Initializer
{
    private void OnConfigLoadError(Action retry) => ShowError(ConfigLoadErrorPopup.Create).OnReload = retry;

    private void OnTimeSyncError(Action retry) => ShowError(TimeSyncErrorPopup.Create).OnResync = retry;

    /// <summary>
    /// With no action set, the popup keeps its store button hidden and leaves quitting as the only
    /// choice.
    /// </summary>
    private void OnGameUpdateNeeded() => ShowError(GameUpdateNeededErrorPopup.Create).OnOpenStore =
        configLoader.Backend.CanOpenMarket ? configLoader.OpenMarket : null;

    private T ShowError<T>(Template<T> template) where T : StartupErrorPopup
    {
        loadingScreens.Close();
        var popup = views.ShowPopup(template);
        popup.OnQuitApp = Scene.Platform.Quit;
        return popup;
    }

    /// <summary>
    /// Just these three exceptions count as a failed step; any other passes on to the caller.
    /// </summary>
    private bool Succeeds(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
