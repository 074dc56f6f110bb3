/*
 * Builds the state a new game starts from, and minion collections with the same number of cards
 * for each kind. Default fills a new SaveData on each call: the sections start mostly empty or at
 * zero, and of the four spells only the tap has level 1. Its rooms come from MakeStartRooms, which
 * hands the caller's random source to one room after another. ONE_OF_EACH_MINION and
 * countOfMinions are separate from Default, whose own collection is empty; both get their entries
 * from Collection.
 */
using System.Globalization;
using KOB.Items;
using KOB.Minions;
using KOB.Resources;
using KOB.Spells;
using KOB.Time;

namespace KOB;

public sealed partial class SaveData
{
    /// <summary>
    /// Shared by the dungeon, the single kill combo and the tutorial, so a change here reaches all
    /// three.
    /// </summary>
    private const string OnlyConfigID = "0";
    /// <summary>
    /// Counts only the plain rooms between entrance and treasury: 2 makes four rooms in all.
    /// </summary>
    private const int StartDepth = 2;
    private const int StartTreasures = 3;
    /// <summary>
    /// For each kind, not in total: four kinds of 3 make twelve potions.
    /// </summary>
    private const int StartPotions = 3;

    /// <summary>The save of a new game.</summary>
    /// <param name="random">Gives the rooms the seeds of their looks.</param>
    public static SaveData Default(RandomSource random) => new()
    {
        Version = GameVersion.FromApplication(),
        DungeonData = new(OnlyConfigID, ResourceData.Empty, new Keys(0), StartTreasures),
        MinionClassDatas = [],
        AchievementsData = new([]),
        ChestsData = new([], dropInterval: 0, hasCollectedRiggedChest: false, clearQueueTime: 0),
        Stats = new([]),
        SpellDatas =
        [
            new(SpellData.SPELL_TAP_ID, level: 1),
            new(SpellData.SPELL_FREEZE_ID, level: 0),
            new(SpellData.SPELL_FIRE_ID, level: 0),
            new(SpellData.SPELL_HEAL_ID, level: 0),
        ],
        EffectsData = new([]),
        ItemsData = new(
        [
            new(ItemIDs.ID_HEALING_POTION, StartPotions),
            new(ItemIDs.ID_IMMUNITY_POTION, StartPotions),
            new(ItemIDs.ID_STRENGTH_POTION, StartPotions),
            new(ItemIDs.ID_ACID_POTION, StartPotions),
        ]),
        RoomsData = new(MakeStartRooms(StartDepth, random)),
        MinionDatas = [],
        HeroesData = new(),
        BossesData = new([]),
        DropDatas = [],
        KillComboDatas = [new(OnlyConfigID)],
        ViewData = ViewData.DEFAULT,
        TimeData = TimeData.DEFAULT,
        TutorialData = new(OnlyConfigID),
        VIPData = new(points: 0),
        Prestige = new(points: 0),
        IdleTimeData = new(ResourceData.Empty, keysGained: 0),
        ResourceBonusTimeData = new(),
        MinionRecoveryBonusTimeData = new(),
        MinionXPBonusTimeData = new(),
        SpellBonusTimeData = new(),
        ChestBonusTimeData = new(),
        PremiumTimeData = new(),
        OptionsData = new(googlePlay: new() { Value = false }, sound: new() { Value = true }, music: new() { Value = true }),
        AdsData = new(),
        ShopData = new(),
        RatingData = new(),
        RiggingData = new(),
        DiaryData = new([]),
        SpecialOffersData = new(),
        ArtifactsData = new([], activeArtifactId: null),
        SetBonusesData = new(),
        LevelsData = new(currentLevelIndex: 0),
        MinionDamageMatrix = DamageMatrix.DEFAULT,
        HeroDamageMatrix = DamageMatrix.DEFAULT,
        SavedHelpData = new(),
        SavedWeeklyQuestData = new(),
    };

    /// <summary>The entrance, <paramref name="numRooms"/> dug rooms and the treasury.</summary>
    public static List<RoomData> MakeStartRooms(int numRooms, RandomSource random)
    {
        // Zero gives an entrance next to a treasury; a negative number makes Repeat throw.
        string[] kinds = [RoomData.ID_ENTRANCE, .. Enumerable.Repeat(RoomData.ID_ROOM, numRooms), RoomData.ID_TREASURY];
        // The place in the list is also the first coordinate, so two dug rooms put the entrance at
        // 0 and the treasury at 3. Rooms are made in that order, and reordering them would change
        // which one draws first from the random source.
        return [.. kinds.Select((kind, index) => new RoomData(kind, new DungeonPosition(index, 0), random))];
    }

    /// <summary>A collection of one card each of the kinds 0 to 79, but for 43 and 44.</summary>
    public static Dictionary<string, MinionClassData> ONE_OF_EACH_MINION() =>
        Collection(Enumerable.Range(0, 80).Except([43, 44]), amount: 1);

    /// <summary>A collection of <paramref name="amount"/> cards each of the given kinds.</summary>
    public static Dictionary<string, MinionClassData> countOfMinions(IEnumerable<int> minions, int amount, Log log)
    {
        // Complete before the first log line, so a repeated kind fails with nothing logged.
        var collection = Collection(minions, amount);
        foreach (var (id, cards) in collection)
        {
            log.Info(FormattableString.Invariant($"Create Minion Class Data {id} {cards.Count}"));
        }

        return collection;
    }

    /// <summary>
    /// Keys are the kinds as decimal text, 7 becoming "7", whatever the system's language. A kind
    /// given twice throws an ArgumentException instead of adding up. Each kind gets its own
    /// MinionClassData, so changing one leaves the others alone.
    /// </summary>
    private static Dictionary<string, MinionClassData> Collection(IEnumerable<int> kinds, int amount) =>
        kinds.ToDictionary(kind => kind.ToString(CultureInfo.InvariantCulture), _ => new MinionClassData(amount));
}
