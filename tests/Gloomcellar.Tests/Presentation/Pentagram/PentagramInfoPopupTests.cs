/*
 * Checks the pentagram popup against the hero buffs of a level: which points are lit, which
 * percentage each shows and which sentences describe them. The theory opens the popup directly
 * through Views for each named row of buffs, while the other test reaches it from the goals by
 * clicking.
 */
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Heroes.Missions.Views;
using KOB;
using KOB.Levels;
using KOB.Views;
using static KOB.Element;

namespace Gloomcellar.Tests.Presentation.Pentagram;

public sealed class PentagramInfoPopupTests
{
    /// <summary>
    /// The percentage is the multiplier's share above one: 1.5 gives 50%, 2 gives 100%. Two buffs
    /// on one element share a point, which shows 25% for 1.2 and 1.25, yet each keeps its own
    /// sentence.
    /// </summary>
    private static readonly Dictionary<string, (LevelHeroBuff[] Buffs, (Element Element, string Percent)[] Marked, string Description)> Buffs =
        new()
        {
            ["two elements"] = (
                [new(NATURE, 1.5f, 2), new(DEATH, 2, 2)], [(NATURE, "50%"), (DEATH, "100%")],
                "The elves come 50% stronger. Death minions hurt them most.\n" +
                "The rogues come 100% stronger. Light minions hurt them most."),
            ["one element twice"] = (
                [new(ORDER, 1.2f, 1), new(ORDER, 1.25f, 1)], [(ORDER, "25%")],
                "The knights come 20% stronger. Nature minions hurt them most.\n" +
                "The knights come 25% stronger. Nature minions hurt them most."),
            ["none"] = ([], [], ""),
        };

    public static TheoryData<string> BuffNames => [.. Buffs.Keys];

    [Theory]
    [MemberData(nameof(BuffNames))]
    public void EachBuffMarksItsPointAndNamesTheMinionsThatBeatIt(string buffs)
    {
        var row = Buffs[buffs];
        using var game = GoalsPlaying.Start(Playing.Endless, new() { HeroBuffs = [.. row.Buffs] });
        var popup = game.Get<Views>().ShowPentagramInfoPopup();
        game.Wait(0.5);

        // A point's index is cast to its element, so the popup's array must follow the order of
        // the enum. The comparison is ordered too, so Marked has to list its elements in that
        // order.
        var marked = popup.PentagrumBuffs.Select((buff, element) => (Element: (Element)element, buff))
            .Where(point => point.buff.container.IsActiveInScene)
            .Select(point => (point.Element, point.buff.label.Text));
        Assert.Equal(row.Marked, marked);
        Assert.Equal(row.Description, popup.BuffDescription.Text);
        Assert.Equal(row.Buffs.Length > 0, popup.BuffDescription.Object.IsActiveInScene);
    }

    [Fact]
    public void TheGoalsOpenThePentagramOfTheirMission()
    {
        using var game = GoalsPlaying.Start(Playing.Endless, new() { HeroBuffs = [new(CHAOS, 1.3f, 2)] });
        game.OpenGoals();
        game.Click("Pentagram");
        game.Wait(0.5);
        Assert.True(game.Sees("The wizards come 30% stronger. Order minions hurt them most."));
    }
}
