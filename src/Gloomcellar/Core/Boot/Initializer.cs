using KOB.Tamrel;
using KOB.Time;
using KOB.Views;

namespace KOB;

/// <summary>
/// Brings the game from a cold start to play: save, configuration, translations, clock, and then the hub.
/// Each step starts the next; one that fails opens a popup from which it can be tried again.
/// </summary>
/// <param name="playStage">Builds all that may wake only once everything is loaded, the hub among it.</param>
public sealed partial class Initializer(Template<SceneObject> playStage) : Component
{
    /// <summary>The log line that ends the boot chain. The benchmark and CI wait for it.</summary>
    public const string BootFinished = "Boot Finished";

    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private GameTime gameTime = null!;
    private Localizer localizer = null!;
    private ConfigLoader configLoader = null!;
    private LocalizationLoader localizationLoader = null!;
    private LoadingScreens loadingScreens = null!;
    private Views.Views views = null!;
    private Game? game;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref configLoader);
        this.FindAndAssignIfNull(ref localizationLoader);
        this.FindAndAssignIfNull(ref loadingScreens);
        this.FindAndAssignIfNull(ref views);
    }

    protected override void Start() => StartRoutine(Boot());

    private IEnumerator<Wait> Boot()
    {
        yield return Wait.For(ShowLogos());

        // The stored texts before the save: a save that cannot be read or made says so in the player's language.
        localizer.Load();
        LoadSave();
    }

    private void LoadSave()
    {
        if (!gameData.IsAvailable)
        {
            StartNewGame();
        }
        else if (Succeeds(gameData.Load))
        {
            LoadConfig();
        }
        else
        {
            ShowError(SaveLoadErrorPopup.Create).OnStartAnew = StartNewGame;
        }
    }

    private void StartNewGame()
    {
        if (Succeeds(gameData.Repository.SetAside) && Succeeds(gameData.LoadDefault))
        {
            LoadConfig();
        }
        else
        {
            ShowError(SaveCreateErrorPopup.Create).OnRetry = StartNewGame;
        }
    }

    private void LoadConfig()
    {
        Announce("load_config", 0);
        configLoader.Load(OnConfigLoaderFinished, _ => OnConfigLoadError(retry: LoadConfig), OnGameUpdateNeeded);
    }

    private void OnConfigLoaderFinished()
    {
        Log.Info("Config Load Finished");
        if (!Succeeds(gameConfig.Load))
        {
            OnConfigLoadError(retry: LoadConfig);
        }
        else if (Succeeds(() => gameData.Check(gameConfig.ConfigData)))
        {
            LoadTranslation();
        }
        else
        {
            // As for a file that cannot be read: it is kept beside, and the player may start anew.
            ShowError(SaveLoadErrorPopup.Create).OnStartAnew = StartNewGame;
        }
    }

    private void LoadTranslation()
    {
        Log.Info("Load Translation");
        Announce("load_localization", 0.33f);
        localizationLoader.Load(
            _ => OnLocalizationLoaderFinished(),
            _ => ShowError(LocalizationLoadErrorPopup.Create).OnReload = LoadTranslation);
    }

    private void OnLocalizationLoaderFinished()
    {
        localizer.Load();
        SyncTime();
    }

    private void SyncTime()
    {
        Announce("sync_time", 0.66f);
        gameTime.Sync(OnTimeSync, () => OnTimeSyncError(retry: SyncTime));
    }

    private void OnTimeSync()
    {
        Scene.Add(playStage());
        this.FindAndAssignIfNull(ref game);
        Log.Info(BootFinished);
    }

    private void Announce(string key, float progress)
    {
        loadingScreens.Show();
        loadingScreens.UpdateProgress(new(localizer.Localize(key), progress));
    }
}
