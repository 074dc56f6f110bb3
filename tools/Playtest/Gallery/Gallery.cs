/*
 * Runs the picture tours by name and holds the few helpers that they share. Shoot checks the
 * names, makes one gallery and lets each chosen tour run on it in turn. A tour starts and disposes
 * its own games, brings them to the wanted state and calls Shot or Snapshot. Both end in Snapshot,
 * which writes the file, prints its path and raises the count that Shoot returns. A new tour needs
 * an entry in the table to be reached by name.
 */
namespace Gloomcellar.Playtest;

/// <summary>Takes a picture of every screen and popup. Each feature has a tour of its own, in a file beside this one.</summary>
public sealed partial class Gallery(string folder, DriverOptions options, TextWriter output)
{
    // Seconds: long enough for any view to have sprung open.
    private const double SettlingTime = 0.6;

    /// <summary>
    /// Belongs to one gallery and grows only in Snapshot, after the picture is taken, so a picture
    /// that throws is not counted.
    /// </summary>
    private int pictures;

    /// <summary>Every tour, by the name that <c>gallery DIR NAME...</c> takes, in the order of the whole gallery.</summary>
    private static readonly IReadOnlyList<KeyValuePair<string, Action<Gallery>>> Tours =
    [
        new("kit", g => g.TourKit()),
        new("title", g => g.TourTitle()),
        new("startup", g => g.TourStartup()),
        new("options", g => g.TourOptions()),
        new("fight", g => g.TourFight()),
        new("edit", g => g.TourEdit()),
        new("widgets", g => g.TourWidgets()),
        new("hud", g => g.TourHud()),
        new("items", g => g.TourItems()),
        new("effects", g => g.TourEffects()),
        new("rooms", g => g.TourRooms()),
        new("treasure", g => g.TourTreasure()),
        new("dig", g => g.TourDig()),
        new("cardFrames", g => g.TourCardFrames()),
        new("deck", g => g.TourDeck()),
        new("minionCard", g => g.TourMinionCard()),
        new("prices", g => g.TourPrices()),
        new("bestiary", g => g.TourBestiary()),
        new("help", g => g.TourHelp()),
        new("opening", g => g.TourOpening()),
        new("art", g => g.TourArt()),
        new("props", g => g.TourProps()),
        new("chests", g => g.TourChests()),
        new("allFigures", g => g.TourAllFigures()),
        new("chestViews", g => g.TourChestViews()),
        new("ads", g => g.TourAds()),
        new("away", g => g.TourAway()),
        new("adBonuses", g => g.TourAdBonuses()),
        new("rewards", g => g.TourRewards()),
        new("setBonuses", g => g.TourSetBonuses()),
        new("coupons", g => g.TourCoupons()),
        new("offers", g => g.TourOffers()),
        new("store", g => g.TourStore()),
        new("shop", g => g.TourShop()),
        new("menus", g => g.TourMenus()),
        new("achievements", g => g.TourAchievements()),
        new("weeklyQuests", g => g.TourWeeklyQuests()),
        new("restart", g => g.TourRestart()),
        new("artifacts", g => g.TourArtifacts()),
        new("missionGoals", g => g.TourMissionGoals()),
        new("artifactEffects", g => g.TourArtifactEffects()),
        new("missionEnd", g => g.TourMissionEnd()),
        new("tutorial", g => g.TourTutorial()),
        new("tutorialIndicators", g => g.TourTutorialIndicators()),
        new("tutorialCourse", g => g.TourTutorialCourse()),
        new("diary", g => g.TourDiary()),
        new("dailyQuests", g => g.TourDailyQuests()),
        new("rich", g => g.TourRich()),
        new("windows", g =>
        {
            // Two tours under one name: the intro needs a game launched afresh, while the first
            // tour works in a staged dungeon.
            g.TourWindows();
            g.TourWindowsIntro();
        }),
    ];

    /// <summary>
    /// Follows the table, so the names, their order and the list in the error message need no
    /// upkeep of their own.
    /// </summary>
    public static IEnumerable<string> TourNames => Tours.Select(tour => tour.Key);

    /// <returns>The number of pictures taken.</returns>
    public static int Shoot(string folder, DriverOptions options, TextWriter output) =>
        Shoot(folder, options, output, TourNames.ToArray());

    /// <summary>Only the tours named, in the gallery's order.</summary>
    /// <returns>The number of pictures taken.</returns>
    public static int Shoot(string folder, DriverOptions options, TextWriter output, IReadOnlyCollection<string> names)
    {
        // Checked before anything is launched, so a misspelt name among good ones stops the run
        // with no picture taken. Case matters: "Shop" is unknown where "shop" is meant.
        var unknown = names.Except(TourNames).ToList();
        if (unknown.Count > 0)
        {
            throw new PlaytestException($"no tour {string.Join(", ", unknown)}; there are {string.Join(", ", TourNames)}");
        }

        var gallery = new Gallery(folder, options, output);
        // Goes through the table and not through the names, which gives the gallery's order and
        // runs a repeated name once: "shop", "kit", "shop" runs kit, then shop. With no names
        // nothing runs and the result is 0.
        foreach (var (_, tour) in Tours.Where(tour => names.Contains(tour.Key)))
        {
            tour(gallery);
        }

        return gallery.pictures;
    }

    /// <summary>
    /// Without a change the gallery's own options are used as they are. The caller owns the driver
    /// and must dispose it.
    /// </summary>
    private Driver Launch(Func<DriverOptions, DriverOptions>? change = null) => new(change?.Invoke(options) ?? options);

    /// <summary>
    /// For views at rest. Game time moves on by 0.6 seconds with each call, so a moment in the
    /// middle of an animation needs Snapshot instead.
    /// </summary>
    private void Shot(Driver game, string name, int width = 1080, int height = 1920)
    {
        game.Wait(SettlingTime);
        Snapshot(game, name, width, height);
    }

    /// <summary>Of this very frame.</summary>
    private void Snapshot(Driver game, string name, int width = 1080, int height = 1920)
    {
        // The name alone decides the file within the folder, so it must differ from those of all
        // other tours; hence the feature's name at its front.
        var path = Path.Combine(folder, name + ".png");
        game.Shot(path, width, height);
        output.WriteLine(path);
        pictures++;
    }
}
