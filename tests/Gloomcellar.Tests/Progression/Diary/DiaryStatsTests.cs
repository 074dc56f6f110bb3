/*
 * Checks the figures on the diary's statistics page and the list of permanent artifacts in its
 * journal. Each game test seeds a save through the callback given to the driver, opens the diary's
 * view and reads the labels it drew. The seeding comes first because the expected lines are built
 * from those stored counts and from the room bonus of the running game.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Artifacts;
using KOB.Diary;
using KOB.Stats;
using KOB.Views;

namespace Gloomcellar.Tests.Progression.Diary;

public sealed class DiaryStatsTests
{
    /// <summary>
    /// A share of 0.125 is 12.5 percent and must give 13, where rounding halves to even would give
    /// 12. The 0.3 row guards the other side: its float is slightly above 0.3, so rounding up
    /// throughout would give 31.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 13)]
    [InlineData(0.124f, 12)]
    [InlineData(0f, 0)]
    [InlineData(0.3f, 30)]
    public void ASharePrintsAsAWholePercentageWithHalvesUp(float share, int percent) =>
        Assert.Equal(percent, DiaryStats.Percent(share));

    [Fact]
    public void TheRecordsShowTheRoomsBonusAndTheCareerInTheValuesColourAndNoArtifactsMeansNoArtifactSection()
    {
        using var game = Driver.Playing(save =>
        {
            foreach (var (id, value) in new[]
            {
                (KOBStats.MinionsCollected, 212), (KOBStats.HeroesKilled, 10_452), (KOBStats.BossesKilled, 17),
                (KOBStats.MaxWavesKilled, 164), (KOBStats.DepthReached, 14),
            })
            {
                save.Stats.Stats.Add(new StatData(id, value));
            }
        });
        Assert.Equal("FF0000", DiaryStats.Hex(new Gloomcellar.Engine.Color(1, 0, 0)));
        var bonus = game.Rooms.Bonus;

        game.Get<KOB.Diary.Diary>().ShowView();
        game.Wait(0.5);
        var view = game.Open<DiaryView>()!;
        // The search has to include inactive objects, since the section is expected to exist but
        // be switched off.
        Assert.False(view.Object.Find<DiaryPermanentArtifacts>(includeInactive: true)!.Object.Active);
        view.ShowPage(1);
        game.Step(2);

        var stats = view.Object.Find<DiaryStats>()!;
        var hex = DiaryStats.Hex(stats.valuesColor);
        // Repeats the label's markup: the caption's colon is followed directly by the colour tag,
        // and the space comes inside it.
        string Value(object value) => $"<color=#{hex}> {value}";
        // The lines are not raw bonus values: the minion level is shown one higher than stored,
        // the rooms two higher, and the spell level as it is. Counts take a thousands separator,
        // so 10452 reads 10,452.
        Assert.Equal(
            [
                "Minion damage bonus:" + Value(DiaryStats.Percent(bonus.MinionDamage) + "%"),
                "Minion health bonus:" + Value(DiaryStats.Percent(bonus.MinionHealth) + "%"),
                "Highest minion level:" + Value(bonus.MinionMaxLevel + 1),
                "Highest spell level:" + Value(bonus.SpellMaxLevel),
                "Rooms at the start:" + Value(bonus.ExtraStartRooms + 2),
                "Minions collected:" + Value(212),
                "Heroes defeated:" + Value("10,452"),
                "Bosses defeated:" + Value(17),
                "Most waves in one mission:" + Value(164),
                "Greatest depth:" + Value(14),
            ],
            new[]
            {
                stats.minionDamageBoost, stats.minionHealthBoost, stats.maxMinionLevel, stats.maxSpellLevel, stats.startRooms,
                stats.minionCount, stats.defeatedHeroes, stats.defeatedBosses, stats.maxWavesDefeated, stats.maxDepthReached,
            }.Select(label => label.Text));
    }

    [Fact]
    public void AnArtifactKeptThroughNewGamePlusHeadsTheJournal()
    {
        using var game = Driver.Playing(save => save.ArtifactsData.Artifacts.Add(new ArtifactData(ArtifactIds.Gold) { Level = 1 }));
        game.Get<KOB.Diary.Diary>().ShowView();
        game.Wait(0.5);

        var entry = Assert.Single(game.Open<DiaryView>()!.Object.FindAll<DiaryPermanentArtifactEntry>());
        // The name is bold and alone on its line; the text after the line break is left unchecked.
        Assert.StartsWith("<b>" + game.Localizer.Localize(game.Get<GameConfig>().ArtifactsConfig.Artifacts.Single(a => a.ID == ArtifactIds.Gold).Name) + "</b>\n",
            entry.Text.Text, StringComparison.Ordinal);
        Assert.NotNull(entry.Icon.Sprite);
    }
}
