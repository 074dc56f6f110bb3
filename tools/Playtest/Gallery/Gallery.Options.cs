using KOB;
using KOB.Options;
using KOB.Scenes;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private void TourOptions()
    {
        using var game = Launch(usual => usual with { Build = BuildOptions });
        game.Get<Options>().ShowView();
        Shot(game, "options");
        game.Click("Music switch");
        Shot(game, "options-music-off");
    }

    private static void BuildOptions(Scene scene, GameSettings settings)
    {
        scene.Add(Node(new GameConfig())
            .With(new ConfigDataRepository(), new JsonSerializer(), new RFCEncryption())).LoadDefault();
        scene.Add(Node(new KOB.GameData())
            .With(new SaveDataRepository("gallery.dat"), new JsonSerializer(), new RFCEncryption())).LoadDefault();
        scene.Add(Localizer.Create());
        scene.Add(KOB.Views.Views.Create());
        scene.Add(Node(new Options(settings.TamrelConfig)).With(new AudioOptions()));
    }
}
