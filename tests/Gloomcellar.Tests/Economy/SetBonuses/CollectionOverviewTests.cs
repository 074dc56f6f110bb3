/*
 * Tests the bestiary's collection overview: the count of kinds found per element, the glow of an
 * element with a met bonus, and the popup behind each button. The game starts from a save with a
 * known set of minions, and Show recalculates the bonuses and opens the overview on a page of its
 * own. The elements are read by position, in the order nature, order, chaos, light, death.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.SetBonuses;
using KOB.Views;
using static KOB.Element;

namespace Gloomcellar.Tests.Economy.SetBonuses;

/// <summary>The collection overview at the top of the bestiary, clicked as a player would.</summary>
public sealed class CollectionOverviewTests : IDisposable
{
    private const string InfoText = "Collect enough kinds of minion of one element";

    // Ten kinds of nature held or placed, three of death held and one placed only, none of the other elements.
    private readonly Driver game = Driver.Playing(save =>
    {
        // The save's own minions have to go first, or they would add to the counts.
        save.MinionDatas.Clear();
        save.MinionClassDatas.Clear();
        foreach (var kind in Of(NATURE).Take(10).Concat(Of(DEATH).Take(3)))
        {
            save.MinionClassDatas[kind.ID] = new(count: 2);
        }
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachElementCountsTheKindsFoundAndGlowsWhileOneOfItsBonusesIsMet()
    {
        // A kind with its one copy in the dungeon and none in the deck is found all the same.
        var placedOnly = Of(DEATH).Skip(3).First(kind => kind.Row == 0 && kind.ModelSize == new DungeonPosition(1, 1));
        // Brings death from the three kinds in the deck to four. It must happen before Show, which
        // calculates the bonuses.
        game.StageMinion(placedOnly.Name, 10);

        var overview = Show();

        Assert.Equal(
            [$"10/{Of(NATURE).Count()}", $"0/{Of(ORDER).Count()}", $"0/{Of(CHAOS).Count()}",
                $"0/{Of(LIGHT).Count()}", $"4/{Of(DEATH).Count()}"],
            overview.Elements.Select(element => element.Text));
        // Ten kinds of nature meet a bonus; the four of death do not.
        Assert.Equal([true, false, false, false, false], overview.Elements.Select(element => element.IsGlowing));
    }

    [Fact]
    public void AGlowingElementShowsItsMetBonusesAndADarkOneOrTheInfoButtonExplainsCollectionBonuses()
    {
        var overview = Show();

        game.Click(Center(overview.Elements[0].Button));
        game.Wait(0.5);
        var popup = game.Scene.Find<CollectionSetBonusPopup>()!;
        // The first line of an entry is its condition. One entry is expected, so bonuses that are
        // not met stay out of the popup.
        Assert.Equal(["<b>10 kinds of Nature minion in your collection</b>"], popup.Entries.Select(entry => entry.Text.Split('\n')[0]));
        game.Click("OK");
        game.Wait(0.5);

        // Death has only its three kinds here and is dark, so the click brings the general
        // explanation instead of the bonus popup.
        game.Click(Center(overview.Elements[4].Button));
        game.Wait(0.5);
        Assert.Null(game.Scene.Find<CollectionSetBonusPopup>());
        Assert.Contains(game.Texts(), text => text.StartsWith(InfoText, StringComparison.Ordinal));
        game.Click("OK");
        game.Wait(0.5);

        game.Click(Center(overview.InfoButton));
        game.Wait(0.5);
        Assert.Contains(game.Texts(), text => text.StartsWith(InfoText, StringComparison.Ordinal));
    }

    private MinionCollectionOverview Show()
    {
        // The bonuses are brought up to date before the page is built, so that it shows the
        // minions staged by the test.
        game.Get<KOB.SetBonuses.SetBonuses>().UpdateCollectionBonuses();
        var page = game.Get<Views>().ShowFullScreenView(() =>
            KOB.Kit.Widgets.FullScreen(new FullScreenView(), "collection_set_bonus_title", MinionCollectionOverview.Create()));
        game.Wait(0.5);
        return page.Object.Find<MinionCollectionOverview>()!;
    }

    private Vector2 Center(Button button) => game.Scene.Camera.CanvasRect(button.Object).Center;

    /// <summary>
    /// The kinds come in the order of the configuration every time, so the Take(3) in the save and
    /// a later Skip(3) cannot pick the same kind.
    /// </summary>
    private static IEnumerable<KOB.Minions.MinionConfig> Of(Element element) =>
        ConfigData.DEFAULT.MinionConfigs.Where(kind => kind.Element == element);
}
