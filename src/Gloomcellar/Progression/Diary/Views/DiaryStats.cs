/*
 * Shows ten captioned figures in two groups on one parchment. Create makes the labels, pairs each
 * with an icon and hands them to the component in a Lines record. Awake then finds the services,
 * and Start writes the texts from two sources: the current room bonus and the lifetime counters of
 * the tracker. Nothing refreshes the labels afterwards, so a figure that changes while the page
 * exists keeps its old text.
 */
using System.Globalization;
using KOB.Stats;
using static KOB.Views.DiaryStatsLocalizationIDs;

namespace KOB.Views;

/// <summary>
/// The diary's records: what the dungeon's rooms give now, and what a whole career has come to. Filled once, as it starts;
/// the values stand out in their own colour.
/// </summary>
public sealed class DiaryStats(DiaryStats.Lines lines) : Component
{
    private Localizer localizer = null!;
    private Rooms rooms = null!;
    private Minions.Minions minions = null!;
    private Bosses.Bosses bosses = null!;
    private KOBStatTracker tracker = null!;

    public Label minionDamageBoost => lines.MinionDamageBoost;
    public Label minionHealthBoost => lines.MinionHealthBoost;
    public Label maxMinionLevel => lines.MaxMinionLevel;
    public Label maxSpellLevel => lines.MaxSpellLevel;
    public Label minionCount => lines.MinionCount;
    public Label startRooms => lines.StartRooms;
    public Label defeatedHeroes => lines.DefeatedHeroes;
    public Label defeatedBosses => lines.DefeatedBosses;
    public Label maxWavesDefeated => lines.MaxWavesDefeated;
    public Label maxDepthReached => lines.MaxDepthReached;

    /// <summary>
    /// Read once in Start through Hex, which uses red, green and blue only, so the alpha of this
    /// colour has no effect on the text.
    /// </summary>
    public Color valuesColor { get; init; } = Theme.Red.Bottom;

    public static ColumnLayout Create()
    {
        var style = Theme.Reading with { Size = Theme.TextSize.Label, Horizontal = Align.Start, Wraps = false, MinSize = Theme.SmallestText };
        // Each call makes a separate label, since every row holds its own. Wrapping is off in the
        // shared style, so a caption keeps to one line.
        Label Line() => Label(style);
        // The arguments are interchangeable here because the labels are still blank and alike; a
        // label gets its meaning from the record member that rows and Start use.
        var lines = new Lines(Line(), Line(), Line(), Line(), Line(), Line(), Line(), Line(), Line(), Line());
        (Sprite Icon, Label Label)[] rows =
        [
            (new("bonuses/minion-damage"), lines.MinionDamageBoost),
            (new("bonuses/minion-health"), lines.MinionHealthBoost),
            (new("bonuses/minion-max-level"), lines.MaxMinionLevel),
            (new("bonuses/spell-max-level"), lines.MaxSpellLevel),
            (new("bonuses/extra-start-room"), lines.StartRooms),
            (new("hud/summon"), lines.MinionCount),
            (new("heroes/knight"), lines.DefeatedHeroes),
            (new("widgets/boss-skull"), lines.DefeatedBosses),
            (new("widgets/horn"), lines.MaxWavesDefeated),
            (new("bonuses/hole"), lines.MaxDepthReached),
        ];

        var dungeon = Column().Spaced(Theme.Space.Close);
        var career = Column().Spaced(Theme.Space.Close);
        // The position in the array decides the group: indexes 0 to 4 go to the dungeon and 5 to 9
        // to the career. A row inserted among the first five pushes the fifth into the career
        // column unless the bound of 5 moves as well.
        for (var i = 0; i < rows.Length; i++)
        {
            (i < 5 ? dungeon : career)
                .Object.AddChild(Row(Icon(rows[i].Icon, Theme.IconSize.Button), rows[i].Label.Growing()).Spaced(Theme.Space.Medium).Tall(Theme.RowHeight.Icon));
        }

        return Parchment(
                Text("diary_stats_dungeon", Theme.Reading with { Weight = FontWeight.Black, Horizontal = Align.Start })
                    .Tall(Theme.LineHeight.Heading),
                dungeon,
                Rule(),
                Text("diary_stats_career", Theme.Reading with { Weight = FontWeight.Black, Horizontal = Align.Start }).Tall(Theme.LineHeight.Heading),
                career)
            .Spaced(Theme.Space.Modest).With(new DiaryStats(lines)).Named("Diary records");
    }

    /// <summary>Six hexadecimal digits, red, green and blue, each rounded to the nearest of 0 to 255.</summary>
    public static string Hex(Color color) =>
        string.Concat(new[] { color.R, color.G, color.B }.Select(part =>
            ((int)MathF.Round(Math.Clamp(part, 0, 1) * 255, MidpointRounding.AwayFromZero)).ToString("X2", CultureInfo.InvariantCulture)));

    /// <summary>A share as a whole percentage, halves up, counted in single precision.</summary>
    public static int Percent(float share) => (int)(share * 100f + 0.5f);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref tracker);
    }

    protected override void Start()
    {
        // Worked out before the first Fill, because the local function captures it for every line.
        var hex = Hex(valuesColor);
        var bonus = rooms.Bonus;
        // Shares become whole percentages: 0.125 gives 12.5, plus 0.5 makes 13, and the cast cuts
        // off any remainder.
        Fill(minionDamageBoost, MINION_DAMAGE_BOOST, Percent(bonus.MinionDamage), "%");
        Fill(minionHealthBoost, MINION_HEALTH_BOOST, Percent(bonus.MinionHealth), "%");
        // Shown one higher than the bonus holds, so a bonus of 4 reads as 5.
        Fill(maxMinionLevel, MAX_MINION_LEVEL, bonus.MinionMaxLevel + 1);
        // The rooms' cap: a spell standing at it still buys one level more, which is why the caption says "past".
        Fill(maxSpellLevel, MAX_SPELL_LEVEL, bonus.SpellMaxLevel);
        Fill(minionCount, MINION_COUNT, tracker.GetValue(KOBStats.MinionsCollected));
        // Two is added to the bonus, so a dungeon without extra start rooms reads 2.
        Fill(startRooms, START_ROOMS, bonus.ExtraStartRooms + 2);
        Fill(defeatedHeroes, DEFEATED_HEROES, tracker.GetValue(KOBStats.HeroesKilled));
        Fill(defeatedBosses, DEFEATED_BOSSES, tracker.GetValue(KOBStats.BossesKilled));
        // A different counter from WavesKilled, which the diary's wave milestones follow, so the
        // two figures need not agree.
        Fill(maxWavesDefeated, MAX_DEFEATED_WAVES, tracker.GetValue(KOBStats.MaxWavesKilled));
        Fill(maxDepthReached, MAX_DEPTH_REACHED, tracker.GetValue(KOBStats.DepthReached));

        // The colour tag is left open: it colours the rest of the line.
        void Fill(Label label, string key, int value, string unit = "") =>
            label.Text = localizer.Localize(key, string.Format(CultureInfo.InvariantCulture, "<color=#{0}> {1}{2}", hex, Amounts.Whole(value), unit));
    }

    private static SceneObject Rule() => Node(new Box(Theme.Sepia.Faded(0.35f)) { CornerRadius = Theme.Radius.Rule }).Tall(6).Object;

    /// <summary>
    /// Create and Start both reach the labels by name, so the order here may differ from that of
    /// the rows, as it does for MinionCount and StartRooms.
    /// </summary>
    public sealed record Lines(
        Label MinionDamageBoost,
        Label MinionHealthBoost,
        Label MaxMinionLevel,
        Label MaxSpellLevel,
        Label MinionCount,
        Label StartRooms,
        Label DefeatedHeroes,
        Label DefeatedBosses,
        Label MaxWavesDefeated,
        Label MaxDepthReached);
}
