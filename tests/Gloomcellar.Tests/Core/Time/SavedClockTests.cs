/*
 * Boots the game on saves whose stored times are absurd and checks that play goes on with usable
 * clocks, then that a sound save still has its absence replayed. A row of AbsurdClocks names a
 * key, Setters writes the value into the save, and TimesIn reads the same fields back once the
 * game has run. The last test walks the record types by reflection and compares the doubles it
 * finds with the list in SavedClocks. A new time field therefore touches the table, Setters and
 * TimesIn together.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Time;
using KOB.Views;

namespace Gloomcellar.Tests.Core.Time;

/// <summary>Saves whose clocks no clock could show, booted through the real load and played.</summary>
[PlaysLong(20)]
public sealed class SavedClockTests
{
    /// <summary>
    /// One test needs this line absent and another needs it present. The second guards the first:
    /// if the game's wording changed, the check for absence alone would go on passing.
    /// </summary>
    private const string SimulationStarted = "Simulate Idle Time Started";

    /// <summary>
    /// The setters for completedTime and ut loop over lists, so this save must hold at least one
    /// active quest and one chest. With an empty list nothing would be written, no warning would
    /// come and the expected count of 1 would fail.
    /// </summary>
    private static readonly DriverOptions WellFilled = new() { Save = random => WellFilledSave.Create(ConfigData.DEFAULT, random) };

    /// <summary>
    /// A key does two jobs: it picks the setter and it is searched for in the log. Its spelling
    /// must therefore match the warning's, runStartGlobalTaime included, and a key without a setter
    /// makes its row throw.
    /// </summary>
    public static TheoryData<string, double> AbsurdClocks => new()
    {
        { "globaltime", double.NaN },
        { "globaltime", double.PositiveInfinity },
        { "globaltime", 1e12 },
        { "globaltime", -1e12 },
        { "globaltime", 1_000 },
        { "time", double.NaN },
        { "runStartGlobalTaime", double.NegativeInfinity },
        { "systemClockLag", 1e12 },
        { "systemClockLag", 3e9 },
        { "expiration", 1e300 },
        { "expires", double.NaN },
        { "lastUsed", -1e15 },
        { "lastOfferTime", double.NaN },
        { "currentDayEndTime", 1e12 },
        { "completedTime", double.PositiveInfinity },
        { "last", double.NaN },
        { "ut", 1e12 },
        { "timeStamp", double.NaN },
    };

    // Where each key of the table lies in a save that has a mission running.
    private static readonly Dictionary<string, Action<SaveData, double>> Setters = new()
    {
        ["globaltime"] = (save, value) => save.TimeData.GlobalTime = value,
        ["time"] = (save, value) => save.TimeData.Time = value,
        ["runStartGlobalTaime"] = (save, value) => save.TimeData.RunStartGlobalTime = value,
        ["systemClockLag"] = (save, value) => save.TimeData.SystemClockLag = value,
        ["expiration"] = (save, value) => save.PremiumTimeData.Expiration = value,
        ["expires"] = (save, value) => save.ResourceBonusTimeData.Expires = value,
        ["lastUsed"] = (save, value) => save.AdsData.NextUseGainTime = value,
        ["lastOfferTime"] = (save, value) => save.SpecialOffersData.LastOfferTime = value,
        ["currentDayEndTime"] = (save, value) => save.DailyQuestsData.CurrentDayEndTime = value,
        ["completedTime"] = (save, value) => save.DailyQuestsData.ActiveQuestData.ForEach(quest => quest.CompletedTime = value),
        ["last"] = (save, value) => save.WeeklyQuestData.LastEventActive = value,
        ["ut"] = (save, value) => save.ChestDatas.ForEach(chest => chest.UnlockTime = value),
        ["timeStamp"] = (save, value) => save.DiaryData.Entries.Add(new(value, 1, 1, 1, 1, 1, 1, null, null, 0, false, false)),
    };

    [Theory]
    [MemberData(nameof(AbsurdClocks))]
    public void TheGamePlaysOnAClockInRangeWithOneWarningAndNoAbsenceCounted(string key, double value)
    {
        using var game = Driver.Playing(save => Setters[key](save, value), WellFilled);
        // WellFilled leaves StartTime at its default, so fresh options give the moment at which
        // this game starts.
        var present = new DriverOptions().StartTime.ToUnixTimeSeconds();
        game.Wait(60);

        var clocks = game.Get<GameTime>();
        Assert.Null(game.Scene.Find<StartupErrorPopup>());
        Assert.True(clocks.IsSynced);
        // The wait took 60 game seconds, which leaves 10 for the boot. A clock that had kept a
        // saved 1e12 would fall far outside.
        Assert.InRange(clocks.GlobalTime, present, present + 70);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(SimulationStarted, StringComparison.Ordinal));
        Assert.All(TimesIn(game.Get<KOB.GameData>().SaveData), time => Assert.True(ClockRange.Holds(time)));
        // The dot before the key and the word after it stop partial matches: "time" would
        // otherwise be found in globaltime, and "last" in lastUsed.
        var warnings = game.LogLines.Count(line => line.Contains($".{key} held", StringComparison.Ordinal));
        // No warning is due only when ClockRange holds the value and, for globaltime alone, also
        // finds it plausible. Otherwise exactly one is, even for ut, whose value goes into all the
        // chests at once.
        Assert.Equal(ClockRange.Holds(value) && (key != "globaltime" || ClockRange.IsPlausible(value)) ? 0 : 1, warnings);
    }

    [Fact]
    public void ASoundSaveKeepsEveryTimeAndItsAbsenceIsReplayed()
    {
        using var game = Driver.Playing(options: WellFilled);
        var before = TimesIn(game.Get<KOB.GameData>().SaveData).ToList();

        // The 600 seconds between the two runs are the absence that the simulation must make up
        // for.
        game.Relaunch(after: 600);

        Assert.Contains(game.LogLines, line => line.Contains(SimulationStarted, StringComparison.Ordinal));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("which no clock can show", StringComparison.Ordinal));
        Assert.NotEmpty(before);
    }

    [Fact]
    public void EveryDoubleThatASaveCanHoldIsCheckedAsATime()
    {
        // The types say which doubles exist and Clocks says which are checked, so a double added
        // to a record but not listed there turns up here. Distinct drops pairs reached through
        // more than one type.
        var missed = SavedDoubles(typeof(SaveData)).Distinct().Where(member => !SavedClocks.Clocks.Contains(member));

        // Joining the names makes a failure list the missed members by record and key.
        Assert.Equal("", string.Join(", ", missed.Select(member => $"{member.Record.FullName}.{member.Key}")));
    }

    private static List<double> TimesIn(SaveData save)
    {
        // Written out by hand to mirror Setters, so the values are read without going through
        // SavedClocks. A list adds one time per entry, and none when empty.
        var times = new List<double>();
        times.Add(save.TimeData.GlobalTime);
        times.Add(save.TimeData.Time);
        times.Add(save.TimeData.RunStartGlobalTime);
        times.Add(save.TimeData.SystemClockLag);
        times.Add(save.PremiumTimeData.Expiration);
        times.Add(save.ResourceBonusTimeData.Expires);
        times.Add(save.AdsData.NextUseGainTime);
        times.Add(save.SpecialOffersData.LastOfferTime);
        times.Add(save.DailyQuestsData.CurrentDayEndTime);
        times.AddRange(save.DailyQuestsData.ActiveQuestData.Select(quest => quest.CompletedTime));
        times.Add(save.WeeklyQuestData.LastEventActive);
        times.AddRange(save.ChestDatas.Select(chest => chest.UnlockTime));
        times.AddRange(save.DiaryData.Entries.Select(entry => entry.TimeStamp));
        return times;
    }

    /// <summary>Every double member of the records that a save can hold, found from the types alone.</summary>
    private static IEnumerable<(Type Record, string Key)> SavedDoubles(Type root)
    {
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>([root]);
        while (waiting.TryPop(out var type))
        {
            // Records may refer to each other or be reached by several paths. Skipping a type
            // already seen lets a cycle end.
            if (!seen.Add(type))
            {
                continue;
            }

            foreach (var (member, key) in SavedClocks.SavedMembers(type))
            {
                var memberType = SavedClocks.TypeOf(member);
                if (memberType == typeof(double))
                {
                    yield return (member.DeclaringType!, key);
                }

                // Framework types are looked through but not walked: for a List of chests, the
                // List is dropped and the chest's type is pushed. Enums, which can hold no double,
                // are left out.
                foreach (var inner in Inside(memberType).Where(inner => inner.Assembly == typeof(SaveData).Assembly && !inner.IsEnum))
                {
                    waiting.Push(inner);
                }
            }

            // A member declared as a base type can hold a derived record, whose own doubles the
            // declared type does not show. Only direct children are pushed here; grandchildren
            // follow when their parent is popped.
            foreach (var derived in typeof(SaveData).Assembly.GetTypes().Where(other => other.BaseType == type))
            {
                waiting.Push(derived);
            }
        }
    }

    /// <summary>
    /// Unwraps a type recursively. A generic type yields itself and what its arguments yield, an
    /// array only what its element type yields, so a dictionary from string to int[] gives the
    /// dictionary, string and int.
    /// </summary>
    private static IEnumerable<Type> Inside(Type type) =>
        type.IsGenericType ? [type, .. type.GetGenericArguments().SelectMany(Inside)] : type.IsArray ? Inside(type.GetElementType()!) : [type];
}
