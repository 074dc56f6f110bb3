using KOB.Fonts;
using KOB.Loading;
using KOB.Tamrel;
using KOB.Time;

namespace KOB.Scenes;

/// <summary>The one way into the game, for the executable and the playtest tool alike.</summary>
/// <remarks>Only what it takes to load. Whatever reads the save or the configuration goes in <see cref="PlayStage"/>.</remarks>
public static class MainScene
{
    /// <summary>Puts the game into an empty scene. It boots from the scene's next frame on.</summary>
    public static void Build(Scene scene, GameSettings settings)
    {
        scene.Camera.Background = Theme.Night;
        var views = Views.Views.Create();
        var config = new GameConfig();
        scene.Add(Group(
            "Boot",
            Node(new Tracking.BugsnagInitializer { Config = settings.TamrelConfig }),
            Node(new GameData()).With(new SaveDataRepository(), new JsonSerializer(), new RFCEncryption()),
            Configuration(settings, config),
            GameTime.Create(settings.TimeServers),
            KOBBackend.Create(settings.BackendUrl),
            Localizer.Create(hasContentServer: settings.TamrelConfig.TranslationUrl.Length > 0),
            LocalizationLoader.Create(settings.TamrelConfig),
            FontSelector.Create(),
            views,
            LoadingOverlay.Create(),
            Node(new LoadingScreens()),
            Node(new Initializer(() => PlayStage.Create(settings, config)))));

        if (settings.Cheats)
        {
            scene.Add(CheatsButton.Create(views));
        }
    }

    // The store and its loader share one file.
    private static TamrelBackend Configuration(GameSettings settings, GameConfig config) =>
        TamrelBackend.Create(settings.TamrelConfig)
            .Named(nameof(GameConfig))
            .With(config, new ConfigLoader { UseLocalConfig = settings.UseLocalConfig })
            .With(new ConfigDataRepository(), new RFCEncryption());
}
