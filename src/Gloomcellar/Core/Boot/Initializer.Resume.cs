/*
 * Saves on pause and quit, and on return either resumes the hub at once or takes it through a
 * configuration load and a clock sync before it reloads. Both error popups retry from OnResume, so
 * the chain starts over from its first step. The isResyncing flag spans the whole chain and is
 * cleared just before the hub reloads.
 */
namespace KOB;

// Pause, resume and quit. All three are ignored until the hub exists.
public sealed partial class Initializer
{
    private const double UpdatingConfigSeconds = 2.5;

    private SaveKeeper? saveKeeper;

    // Also while its error popup waits: a second sync beside the first would make the time away count for nothing.
    private bool isResyncing;

    protected override void OnAppPause(bool isPaused)
    {
        if (game is null or { IsCatchingUp: true })
        {
            return;
        }

        if (isPaused)
        {
            game.Pause();
            Save();
        }
        else if (!isResyncing)
        {
            OnResume(game);
        }
    }

    protected override void OnAppQuit()
    {
        if (game is not null)
        {
            Save();
        }
    }

    private void Save() => this.FindAndAssignIfNull(ref saveKeeper).Save();

    private void OnResume(Game hub)
    {
        // Asked anew on every retry, so a hub that no longer needs the sync simply resumes.
        isResyncing = hub.NeedsResync;
        if (!isResyncing)
        {
            hub.Resume();
            return;
        }

        Announce("load_config", 0);
        configLoader.Load(
            onLoadFinished: () => Resync(hub, hasNewConfig: false),
            onLoadError: _ => OnConfigLoadError(retry: () => OnResume(hub)),
            OnGameUpdateNeeded,
            current: gameConfig.Version,
            onLoadFinishedAndGameReloadNeeded: () => Resync(hub, hasNewConfig: true));
    }

    private void Resync(Game hub, bool hasNewConfig)
    {
        Announce("sync_time", 0);
        gameTime.Sync(() => OnResynced(hub, hasNewConfig), () => OnTimeSyncError(retry: () => OnResume(hub)));
    }

    private void OnResynced(Game hub, bool hasNewConfig)
    {
        if (hasNewConfig)
        {
            Announce("updating_config", 0);
            // Starts a timer and returns, so the reload below does not wait for it.
            loadingScreens.CloseInSeconds(UpdatingConfigSeconds);
        }

        isResyncing = false;
        hub.ReloadAndResume();
    }
}
