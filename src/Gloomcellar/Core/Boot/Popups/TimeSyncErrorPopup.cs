/*
 * Offers a retry through OnResync, which at boot repeats the clock sync alone but after a pause
 * the configuration load too.
 */
namespace KOB.Views;

/// <summary>No time server answered.</summary>
public sealed class TimeSyncErrorPopup : StartupErrorPopup
{
    private TimeSyncErrorPopup() => OnOK += _ => OnResync?.Invoke();

    public Action? OnResync { get; set; }

    public static TimeSyncErrorPopup Create() => Frame(
        new TimeSyncErrorPopup(), "startup_time_title", new Sprite("startup/hourglass"), "startup_time_body", RetryButton());
}
