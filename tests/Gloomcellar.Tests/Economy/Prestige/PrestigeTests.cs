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

    [Fact]
    public void TheMissionIndexPicksTheRowAndTheShareOfTheWayToTheNext()
    {
        (int Mission, int Row, float Progress, float NextProgress, int Needed, bool DueOnWin)[] cases =
        [
            (0, 0, 0, 1f / 3, 3, false),
            (2, 0, 2f / 3, 1, 3, true),
            (3, 1, 0, 1f / 7, 7, false),
            (299, 12, 29f / 30, 1, 30, true),
            (300, 13, 1, 1, 0, false),
            (450, 13, 1, 1, 0, false),
        ];
        Assert.All(cases, row =>
        {
            game.Save.LevelsData.CurrentLevelIndex = row.Mission;
            Assert.Equal((row.Mission, row.Row, row.Needed), (Prestige.Points, Prestige.CurrentLevelIndex, Prestige.PointsNeededForLevelUp));
            Assert.Equal(row.Progress, Prestige.GetLevelProgress(), precision: 5);
            Assert.Equal(row.NextProgress, Prestige.GetNextLevelProgress(), precision: 5);
            Assert.Equal(row.DueOnWin, Prestige.Points + 1 == Prestige.NextLevel.Points);
            Assert.Equal(row.Row == 13, Prestige.IsMaxLevel);
        });
        Assert.Equal("prestige_title_14", Prestige.NextLevel.Title);
    }

    [Fact]
    public void ARowChangeIsAnnouncedOnceInEitherDirectionButALoadedSaveIsNoChange()
    {
        using var loaded = Driver.Playing(save => save.LevelsData.CurrentLevelIndex = 40);
        var seen = new List<int>();
        var prestige = loaded.Get<KOB.Prestige.Prestige>();
        prestige.OnLevelUp += seen.Add;

        prestige.UpdateLevel();
        loaded.Save.LevelsData.CurrentLevelIndex = 59;
        prestige.UpdateLevel();
        Assert.Empty(seen);

        loaded.Save.LevelsData.CurrentLevelIndex = 60;
        prestige.UpdateLevel();
        prestige.UpdateLevel();
        loaded.Save.LevelsData.CurrentLevelIndex = 2;
        prestige.UpdateLevel();
        Assert.Equal([5, 0], seen);
    }

    [Fact]
    public void TheViewsQuoteTheTitleAndAtTheTopShowTheLastOneFull()
    {
        (int Mission, string Title, string Next, float Slider)[] cases =
        [
            (2, "\"Cellar Sweeper\"", "Next: Rat Catcher", 2f / 3),
            (300, "\"Sovereign of Gloom\"", "Next: Sovereign of Gloom", 1),
        ];
        Assert.All(cases, row =>
        {
            game.Save.LevelsData.CurrentLevelIndex = row.Mission;
            var holder = game.Scene.Add(Node(new ScreenCanvas()).Holding(PrestigeView.Create(), PrestigeTitleView.Create()));
            game.Step();

            var labels = holder.Object.FindAll<Label>().Select(label => label.Text).ToList();
            Assert.Equal([row.Title, row.Next, row.Title], labels);
            Assert.Equal(row.Slider, holder.Object.Find<Bar>()!.Value, precision: 5);
            holder.Object.Destroy();
        });
    }

    [Fact]
    public void EveryTitleOfTheConfigurationHasItsText()
    {
        var texts = game.Get<Localizer>();
        var titles = game.Get<GameConfig>().Prestige.Levels.Select(level => texts.Localize(level.Title)).ToList();
        Assert.Equal(14, titles.Distinct().Count());
        Assert.DoesNotContain(Localizer.KEY_NOT_FOUND, titles);
    }
}
