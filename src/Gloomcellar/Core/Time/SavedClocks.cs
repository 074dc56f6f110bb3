using System.Collections;
using System.Reflection;
using KOB.Ads;
using KOB.Artifacts;
using KOB.Bosses;
using KOB.Chests;
using KOB.DailyQuests;
using KOB.Diary;
using KOB.Drops;
using KOB.Effects;
using KOB.Heroes;
using KOB.Items;
using KOB.KillCombo;
using KOB.Levels;
using KOB.Minions;
using KOB.Specials;
using KOB.Spells;
using Newtonsoft.Json;
using static System.FormattableString;

namespace KOB.Time;

/// <summary>
/// Brings every time that a save holds into the range of a clock as it is read, with one warning for each kind: a moment
/// or a duration that is not a number takes the value that a new record has, and one beyond <see cref="ClockRange"/> stops
/// at its end.
/// </summary>
/// <remarks>
/// A global clock that no clock could have shown is set back to nought, as a new game has it, and the sync then sets it
/// to the present without counting an absence.
/// </remarks>
public static class SavedClocks
{
    /// <summary>Every saved time, by the record that holds it and its key in the file.</summary>
    public static readonly IReadOnlyCollection<(Type Record, string Key)> Clocks =
    [
        (typeof(TimeData), "globaltime"),
        (typeof(TimeData), "time"),
        (typeof(TimeData), "lastTimeDelta"),
        (typeof(TimeData), "runStartGlobalTaime"),
        (typeof(TimeData), "systemClockLag"),
        (typeof(BonusTimeData), "expires"),
        (typeof(PremiumTimeData), "expiration"),
        (typeof(AdsData), "lastUsed"),
        (typeof(AdsData), "nextRandomBonusTime"),
        (typeof(SpecialOffersData), "lastOfferTime"),
        (typeof(SpecialOffersData), "activeTime"),
        (typeof(ChestData), "dt"),
        (typeof(ChestData), "ut"),
        (typeof(ChestsData), "clearQueueTime"),
        (typeof(DropData), "rt"),
        (typeof(ActivePotion), "globExpirationTime"),
        (typeof(ActivePotion), "remainingTime"),
        (typeof(SpellData), "cst"),
        (typeof(EffectData), "applyTime"),
        (typeof(EffectData), "intervalStart"),
        (typeof(MinionData.MinionStats), "apr"),
        (typeof(MinionData.MinionStats), "dpr"),
        (typeof(HeroesData), "spawnTime"),
        (typeof(HeroesData), "queueTime"),
        (typeof(HeroesData), "abilityActivationTime"),
        (typeof(HeroesData), "lastAbilityActivation"),
        (typeof(HeroData.HeroSpecialStats), "nextSpecialUseTime"),
        (typeof(InvaderStats), "apr"),
        (typeof(InvaderStats), "mpr"),
        (typeof(LevelDifficultyParameters), "heroAbilityInterval"),
        (typeof(LevelDifficultyParameters), "heroAbilityTimerDuration"),
        (typeof(LevelVictoryConditions), "Duration"),
        (typeof(LevelVictoryConditions), "TimeLimit"),
        (typeof(BossesData), "spawnTime"),
        (typeof(KillComboData), "lct"),
        (typeof(DungeonData), "lastTimeResumedViaAdd"),
        (typeof(ArtifactsData), "nextBallLightning"),
        (typeof(BallLightningData), "moveTime"),
        (typeof(ArtifactEffectData), "interval"),
        (typeof(DailyQuestsData), "currentDayEndTime"),
        (typeof(DailyQuestsData), "lastCollectedDay"),
        (typeof(DailyQuestsData), "lastTierUpdateDay"),
        (typeof(DailyQuestData), "completedTime"),
        (typeof(WeeklyQuestData), "last"),
        (typeof(DiaryEntryData), "timeStamp"),
    ];

    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Brings the save's times into range, and logs a warning for each kind that had to be.</summary>
    public static void Check(SaveData save, Log log)
    {
        var records = new RecordWalk();
        var mended = new Dictionary<(Type, string), (int Count, double Example, double SetTo)>();
        foreach (var (record, member, key) in records.TimesIn(save))
        {
            var value = member.Get(record);
            if (IsSound(member.Owner, key, value))
            {
                continue;
            }

            var mend = Mended(member, key, value);
            member.Set(record, mend);
            if (record is TimeData clocks && IsGlobalClock(member.Owner, key))
            {
                clocks.GlobalTimeLost = true;
            }

            mended[(member.Owner, key)] = mended.TryGetValue((member.Owner, key), out var before) ? before with { Count = before.Count + 1 } : (1, value, mend);
        }

        foreach (var ((owner, key), (count, example, setTo)) in mended)
        {
            log.Warning(Invariant($"The save's {owner.Name}.{key} held {example}, which no clock can show: {count} set to {setTo}."));
        }
    }

    private static bool IsSound(Type owner, string key, double value) =>
        IsGlobalClock(owner, key) ? value == 0 || ClockRange.IsPlausible(value) : ClockRange.Holds(value);

    // Not a number: what a new record holds. Too far either way: as far as a clock goes, so that "never" stays never.
    private static double Mended(TimeMember member, string key, double value) =>
        IsGlobalClock(member.Owner, key) ? 0
        : double.IsNaN(value) ? member.Fallback
        : Math.Clamp(value, -ClockRange.Latest, ClockRange.Latest);

    private static bool IsGlobalClock(Type owner, string key) => owner == typeof(TimeData) && key == "globaltime";

    /// <summary>Visits the records of a save without recursion: a deep file cannot overflow the stack.</summary>
    private sealed class RecordWalk
    {
        private readonly Dictionary<Type, TimeMember[]> times = [];
        private readonly Dictionary<Type, MemberInfo[]> children = [];
        private readonly Dictionary<Type, bool> mayHold = [];
        private Type[]? gameTypes;
        private readonly HashSet<(Type, string)> clocks = [.. Clocks];

        public IEnumerable<(object Record, TimeMember Member, string Key)> TimesIn(object root)
        {
            var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
            var waiting = new Stack<object>([root]);
            while (waiting.TryPop(out var record))
            {
                if (!seen.Add(record))
                {
                    continue;
                }

                var type = record.GetType();
                if (record is IDictionary dictionary)
                {
                    PushAll(dictionary.Values, waiting);
                    continue;
                }

                if (record is IEnumerable items and not string)
                {
                    PushAll(items, waiting);
                    continue;
                }

                foreach (var member in TimesOf(type))
                {
                    yield return (record, member, member.Key);
                }

                foreach (var child in ChildrenOf(type))
                {
                    if (ValueOf(child, record) is { } value)
                    {
                        waiting.Push(value);
                    }
                }
            }
        }

        private static void PushAll(IEnumerable items, Stack<object> waiting)
        {
            foreach (var item in items)
            {
                if (item is not null && IsRecordOrList(item.GetType()))
                {
                    waiting.Push(item);
                }
            }
        }

        private static bool IsRecordOrList(Type type) =>
            type.Assembly == typeof(SaveData).Assembly && !type.IsEnum && !type.IsPrimitive
            || type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type);

        private static object? ValueOf(MemberInfo member, object record) => member switch
        {
            PropertyInfo property => property.GetValue(record),
            FieldInfo field => field.GetValue(record),
            _ => null,
        };

        private TimeMember[] TimesOf(Type type)
        {
            if (!times.TryGetValue(type, out var found))
            {
                found = [.. SavedMembers(type)
                    .Where(member => TypeOf(member.Member) == typeof(double) && clocks.Contains((member.Member.DeclaringType!, member.Key)))
                    .Select(member => new TimeMember(member.Member, member.Key, type))];
                times[type] = found;
            }

            return found;
        }

        // Judged from the declared types, so that the walk passes over the many records that hold no time at all.
        private bool MayHoldATime(Type type)
        {
            if (!IsRecordOrList(type))
            {
                return false;
            }

            if (mayHold.TryGetValue(type, out var may))
            {
                return may;
            }

            // A type that holds itself counts as holding nothing until it is known, which ends the search of a cycle.
            mayHold[type] = false;
            may = type.IsAbstract || type.IsInterface || type == typeof(object)
                || (type.IsGenericType ? type.GetGenericArguments().Any(MayHoldATime) : type.IsArray ? MayHoldATime(type.GetElementType()!)
                    : TimesOf(type).Length > 0 || SavedMembers(type).Any(member => MayHoldATime(TypeOf(member.Member)))
                        || !type.IsSealed && DerivedFrom(type).Any(MayHoldATime));
            mayHold[type] = may;
            return may;
        }

        private IEnumerable<Type> DerivedFrom(Type type) =>
            (gameTypes ??= typeof(SaveData).Assembly.GetTypes()).Where(other => other.BaseType == type);

        private MemberInfo[] ChildrenOf(Type type)
        {
            if (!children.TryGetValue(type, out var found))
            {
                found = [.. SavedMembers(type).Select(member => member.Member).Where(member => MayHoldATime(TypeOf(member)))];
                children[type] = found;
            }

            return found;
        }
    }

    /// <summary>The members of a record that its file holds, each with its key.</summary>
    public static IEnumerable<(MemberInfo Member, string Key)> SavedMembers(Type type)
    {
        for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            foreach (var member in declaring.GetMembers(AnyInstanceMember | BindingFlags.DeclaredOnly))
            {
                if (member is PropertyInfo or FieldInfo && member.GetCustomAttribute<JsonPropertyAttribute>() is { } saved)
                {
                    yield return (member, saved.PropertyName ?? member.Name);
                }
            }
        }
    }

    /// <summary>The type of a property or a field.</summary>
    public static Type TypeOf(MemberInfo member) => member switch
    {
        PropertyInfo property => property.PropertyType,
        FieldInfo field => field.FieldType,
        _ => typeof(void),
    };

    /// <summary>A saved time and the value that a new record of its kind has there.</summary>
    private sealed class TimeMember(MemberInfo member, string key, Type owner)
    {
        public string Key => key;

        public Type Owner => member.DeclaringType ?? owner;

        private double? fallback;

        /// <summary>What a record made with no file behind it holds there: nought, or a sign such as -1 for never.</summary>
        public double Fallback => fallback ??= BlankValue();

        public double Get(object record) => (double)(member is PropertyInfo property ? property.GetValue(record)! : ((FieldInfo)member).GetValue(record)!);

        public void Set(object record, double value)
        {
            if (member is PropertyInfo property)
            {
                // An init-only or private setter is still a setter.
                property.SetMethod!.Invoke(record, [value]);
            }
            else
            {
                ((FieldInfo)member).SetValue(record, value);
            }
        }

        private double BlankValue()
        {
            var type = member.DeclaringType!;
            var constructors = type.GetConstructors(AnyInstanceMember);
            var reading = constructors.FirstOrDefault(constructor => constructor.GetParameters().Length == 0)
                ?? constructors.FirstOrDefault(constructor => constructor.IsDefined(typeof(JsonConstructorAttribute)))
                ?? constructors.FirstOrDefault();
            if (reading is null)
            {
                return 0;
            }

            try
            {
                var blank = reading.Invoke([.. reading.GetParameters().Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null)]);
                var value = Get(blank);
                return ClockRange.Holds(value) ? value : 0;
            }
            catch (TargetInvocationException)
            {
                return 0;
            }
        }
    }
}
