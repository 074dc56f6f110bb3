namespace Gloomcellar.Playtest;

/// <summary>Takes a picture of every screen and popup. Each feature has a tour of its own, in a file beside this one.</summary>
public sealed partial class Gallery(string folder, DriverOptions options, TextWriter output)
{
    // Seconds: long enough for any view to have sprung open.
    private const double SettlingTime = 0.6;

    private int pictures;

    /// <returns>The number of pictures taken.</returns>
    public static int Shoot(string folder, DriverOptions options, TextWriter output)
    {
        var gallery = new Gallery(folder, options, output);
        gallery.TourKit();
        gallery.TourTitle();
        gallery.TourStartup();
        gallery.TourOptions();
        gallery.TourFight();
        gallery.TourEdit();
        gallery.TourWidgets();
        gallery.TourHud();
        gallery.TourItems();
        gallery.TourEffects();
        gallery.TourRooms();
        gallery.TourDig();
        gallery.TourCardFrames();
        gallery.TourDeck();
        gallery.TourMinionCard();
        gallery.TourBestiary();
        gallery.TourHelp();
        gallery.TourOpening();
        gallery.TourArt();
        gallery.TourProps();
        gallery.TourChests();
        gallery.TourAllFigures();
        gallery.TourChestViews();
        gallery.TourAds();
        gallery.TourAway();
        gallery.TourAdBonuses();
        gallery.TourRewards();
        gallery.TourSetBonuses();
        gallery.TourCoupons();
        gallery.TourOffers();
        gallery.TourStore();
        gallery.TourShop();
        gallery.TourMenus();
        gallery.TourAchievements();
        gallery.TourWeeklyQuests();
        gallery.TourRestart();
        gallery.TourArtifacts();
        gallery.TourMissionGoals();
        gallery.TourArtifactEffects();
        gallery.TourMissionEnd();
        gallery.TourTutorial();
        gallery.TourTutorialIndicators();
        gallery.TourTutorialCourse();
        gallery.TourDiary();
        gallery.TourDailyQuests();
        gallery.TourRich();
        return gallery.pictures;
    }

    private Driver Launch(Func<DriverOptions, DriverOptions>? change = null) => new(change?.Invoke(options) ?? options);

    private void Shot(Driver game, string name, int width = 1080, int height = 1920)
    {
        game.Wait(SettlingTime);
        Snapshot(game, name, width, height);
    }

    /// <summary>Of this very frame.</summary>
    private void Snapshot(Driver game, string name, int width = 1080, int height = 1920)
    {
        var path = Path.Combine(folder, name + ".png");
        game.Shot(path, width, height);
        output.WriteLine(path);
        pictures++;
    }
}
