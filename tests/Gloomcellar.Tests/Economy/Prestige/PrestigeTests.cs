/*
 * Checks how the prestige row, its progress and its title follow from the save's current mission
 * index. The points, row and progress can be read straight after the index is changed, while a
 * change of row is announced through OnLevelUp when UpdateLevel is called. The view tests put the
 * prestige views on a canvas and compare their labels and bar with the same figures.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Kit;
using KOB.Prestige;

namespace Gloomcellar.Tests.Economy.Prestige;

public sealed class PrestigeTests : IDisposable
{
    private readonly Driver game = Driver.Playing();

    public void Dispose() => game.Dispose();

    private KOB.Prestige.Prestige Prestige => game.Get<KOB.Prestige.Prestige>();

    /// <summary>
    /// Row 0 takes 3 points, so mission 2 stands at 2/3 and the next win fills it; mission 3 opens
    /// row 1, which takes 7, so its next win gives 1/7. From mission 300 on the last row is full
    /// and needs 0 points.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 1f / 3, 3, false)]
    [InlineData(2, 0, 2f / 3, 1f, 3, true)]
    [InlineData(3, 1, 0f, 1f / 7, 7, false)]
    [InlineData(299, 12, 29f / 30, 1f, 30, true)]
    [InlineData(300, 13, 1f, 1f, 0, false)]
    [InlineData(450, 13, 1f, 1f, 0, false)]
    public void TheMissionIndexPicksTheRowAndTheShareOfTheWayToTheNext(
        int mission, int row, float progress, float nextProgress, int needed, bool dueOnWin)
    {
        game.Save.LevelsData.CurrentLevelIndex = mission;
        Assert.Equal((mission, row, needed), (Prestige.Points, Prestige.CurrentLevelIndex, Prestige.PointsNeededForLevelUp));
        Assert.Equal(progress, Prestige.GetLevelProgress(), precision: 5);
        Assert.Equal(nextProgress, Prestige.GetNextLevelProgress(), precision: 5);
        // A level-up is due when one more win reaches the next row's points exactly, as 2 + 1 = 3
        // does.
        Assert.Equal(dueOnWin, Prestige.Points + 1 == Prestige.NextLevel.Points);
        Assert.Equal(row == 13, Prestige.IsMaxLevel);
        if (row == 13)
        {
            // At the top the next title is the last one.
            Assert.Equal("prestige_title_14", Prestige.NextLevel.Title);
        }
    }

    [Fact]
    public void ARowChangeIsAnnouncedOnceInEitherDirectionButALoadedSaveIsNoChange()
    {
        using var loaded = Driver.Playing(save => save.LevelsData.CurrentLevelIndex = 40);
        var seen = new List<int>();
        var prestige = loaded.Get<KOB.Prestige.Prestige>();
        prestige.OnLevelUp += seen.Add;

        // The first call after loading must stay silent, and so must mission 59, which lies in the
        // same row as 40.
        prestige.UpdateLevel();
        loaded.Save.LevelsData.CurrentLevelIndex = 59;
        prestige.UpdateLevel();
        Assert.Empty(seen);

        loaded.Save.LevelsData.CurrentLevelIndex = 60;
        prestige.UpdateLevel();
        // The repeated call finds the row unchanged and adds nothing; the later fall to mission 2
        // is announced as row 0.
        prestige.UpdateLevel();
        loaded.Save.LevelsData.CurrentLevelIndex = 2;
        prestige.UpdateLevel();
        Assert.Equal([5, 0], seen);
    }

    [Theory]
    [InlineData(2, "\"Cellar Sweeper\"", "Next: Rat Catcher", 2f / 3)]
    [InlineData(300, "\"Sovereign of Gloom\"", "Next: Sovereign of Gloom", 1f)]
    public void TheViewsQuoteTheTitleAndAtTheTopShowTheLastOneFull(int mission, string title, string next, float slider)
    {
        game.Save.LevelsData.CurrentLevelIndex = mission;
        var holder = game.Scene.Add(Node(new ScreenCanvas()).Holding(PrestigeView.Create(), PrestigeTitleView.Create()));
        game.Step();

        var labels = holder.Object.FindAll<Label>().Select(label => label.Text).ToList();
        // The title stands twice because both views quote it.
        Assert.Equal([title, next, title], labels);
        Assert.Equal(slider, holder.Object.Find<Bar>()!.Value, precision: 5);
        holder.Object.Destroy();
    }

    [Fact]
    public void EveryTitleOfTheConfigurationHasItsText()
    {
        var texts = game.Get<Localizer>();
        var titles = game.Get<GameConfig>().Prestige.Levels.Select(level => texts.Localize(level.Title)).ToList();
        // Counting distinct texts catches two rows that share one. A single missing text would
        // still count as distinct, so that is checked separately.
        Assert.Equal(14, titles.Distinct().Count());
        Assert.DoesNotContain(Localizer.KEY_NOT_FOUND, titles);
    }
}
