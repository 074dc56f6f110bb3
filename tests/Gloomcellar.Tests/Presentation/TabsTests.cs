/*
 * Clicks through a row of three tabs and checks that the callback, the toggle states and the
 * button faces agree on the chosen one.
 */
using KOB;
using KOB.Kit;
using static KOB.Kit.Widgets;

namespace Gloomcellar.Tests.Presentation;

public sealed class TabsTests
{
    [Fact]
    public void One_tab_is_on_at_a_time_and_only_a_full_click_on_another_changes_that()
    {
        using var test = new TestScene();
        var chosen = new List<int>();
        var row = test.Show(Tabs(chosen.Add, Label(Theme.Caption), Label(Theme.Caption), Label(Theme.Caption)).Sized(900, 120));
        var tabs = row.Object.FindAll<ToggleButton>();

        test.Click(tabs[0]);
        // The press leaves the tab before release, so it does not count, just as the click on the
        // tab already on reports nothing.
        test.Drag(test.CenterOf(tabs[2]), Vector2.Zero);
        test.Click(tabs[1]);

        Assert.Equal([1], chosen);
        Assert.Equal([false, true, false], tabs.Select(tab => tab.ToggleState));
        Assert.Equal([false, true, false], row.Object.FindAll<ButtonFace>().Select(face => face.IsSelected));
    }
}
