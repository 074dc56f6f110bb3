using System.Globalization;
using static KOB.Diary.DiaryLocalizationIDs;

namespace KOB.Diary;

/// <summary>One saved page and how it reads.</summary>
public sealed class DiaryEntry(Diary diary, DiaryEntryData data)
{
    public DiaryEntryData Data => data;

    /// <summary>Notes what happened, once for each kind.</summary>
    public void AddDiaryEntryType(DiaryEntryType type)
    {
        if (!data.EntryTypes.Contains(type))
        {
            data.EntryTypes.Add(type);
        }
    }

    /// <summary>The page: its date, the opening line, the introduction on the first page only, and a line for each event.</summary>
    public string LocalizedEntry(Localizer localizer)
    {
        var lines = new List<string>
        {
            "<b>" + diary.FormatDate(data.TimeStamp) + "</b>",
            "",
            localizer.Localize(BEGIN_ENTRY) + "\n",
        };

        if (diary.IsFirstEntry(this))
        {
            lines.Add(localizer.Localize(INTRODUCTION, Title(localizer, 0)));
        }

        foreach (var type in data.EntryTypes)
        {
            if (Line(localizer, type) is { } line)
            {
                lines.Add(line);
            }
        }

        return string.Join("\n", lines);
    }

    /// <summary>A title index as the table can show it: one past the top, as a shrunken table leaves, shows the top.</summary>
    public int ClampedPrestigeLevel(int level) => Math.Clamp(level, 0, diary.Prestige.MaxLevelIndex);

    private string? Line(Localizer localizer, DiaryEntryType type) => type switch
    {
        DiaryEntryType.UNLOCKED_FIRE_SPELL when data.CanFireSpell => localizer.Localize(CAN_FIRE_SPELL),
        DiaryEntryType.UNLOCKED_ICE_SPELL when data.CanIceSpell => localizer.Localize(CAN_ICE_SPELL),
        DiaryEntryType.UNLOCKED_HEALING_SPELL when data.CanHealingSpell => localizer.Localize(CAN_HEAL_SPELL),
        DiaryEntryType.UNLOCKED_BEASTIARY when data.CanSacrifice => localizer.Localize(CAN_BEASTIARY),
        DiaryEntryType.RUNS_STARTED when data.Run > 0 => localizer.Localize(Pick(RUNS_STARTED), data.Run),
        DiaryEntryType.MINIONS_COLLECTED when data.MinionsCollected > 0 =>
            localizer.Localize(Pick(MINIONS_COLLECTED), data.MinionsCollected),
        DiaryEntryType.HEROES_KILLED when data.HeroesKilled > 0 => localizer.Localize(Pick(HEROES_KILLED), data.HeroesKilled),
        DiaryEntryType.DEPTH_REACHED when data.Depth > 0 => localizer.Localize(DEPTH_REACHED[0], data.Depth),
        DiaryEntryType.WAVES_DEFEATED when data.Waves > 0 => localizer.Localize(WAVES_DEFEATED[0], data.Waves),
        DiaryEntryType.PRESTIGE_LEVEL_UP when data.PrestigeLevel > 0 => localizer.Localize(
            PrestigeKey(ClampedPrestigeLevel(data.PrestigeLevel)),
            Title(localizer, data.PrestigeLevel)),
        DiaryEntryType.BOSS_DEFEATED when data.Boss is { } boss => localizer.Localize(Pick(BOSS_DEFEATED), boss.Name),
        _ => null,
    };

    /// <summary>The key of the line for reaching a title: "diary_fluff_prestige_3" for the title of index 3.</summary>
    public static string PrestigeKey(int level) => PRESTIGE_PREFIX + level.ToString(CultureInfo.InvariantCulture);

    private string Title(Localizer localizer, int level) =>
        localizer.Localize(diary.Prestige.LevelForIndex(ClampedPrestigeLevel(level)).Title);

    private string Pick(IReadOnlyList<string> keys) => keys[diary.Random.Range(0, keys.Count)];
}
