/*
 * Checks how a ProxySelection finds tutorial proxies in a scene, and how a proxy locks its button.
 * TrySelect fills the caller's list with the matches and returns whether the step may go on, so an
 * empty list can come with either answer. The tests build lists of items with equal ids, vary one
 * rule at a time (maximum, sibling index, required count, minimum, activity), and read both the
 * answer and the list. The last test leaves selection aside and sets a lock against an owner that
 * keeps freeing the button.
 */
using KOB.Tutorial;

namespace Gloomcellar.Tests.Progression.Tutorial;

public sealed class ProxySelectionTests : IDisposable
{
    private readonly TestScene test = new();
    /// <summary>
    /// Several tests pass this list to TrySelect more than once and rely on old matches being
    /// dropped when a search finds nothing.
    /// </summary>
    private readonly List<TutorialStepProxy> chosen = [];

    public void Dispose() => test.Dispose();

    /// <summary>A list of items that all carry the same id, each on a button inside the item.</summary>
    private SceneObject List(int items, string id = "item")
    {
        var list = test.Screen.AddChild(Group("List"));
        for (var i = 0; i < items; i++)
        {
            AddItem(list, id);
        }

        return list;
    }

    private static void AddItem(SceneObject list, string id) =>
        list.AddChild(Group($"Item {list.Children.Count}", Node(new Button()).Named("Press").With(new TutorialStepProxy(id))));

    /// <summary>
    /// With three items, 1 keeps the first, 0 and -1 set no limit, and 5 is simply more than there
    /// are.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 3)]
    [InlineData(-1, 3)]
    [InlineData(5, 3)]
    public void Max_keeps_the_first_matches_or_all_of_them(int max, int expected)
    {
        List(3);
        Assert.True(new ProxySelection(["item"], Max: max).TrySelect(test.Scene, chosen));
        Assert.Equal(expected, chosen.Count);
        Assert.Equal("Item 0", chosen[0].Object.Parent!.Name);
    }

    /// <summary>
    /// Index 2 counts from zero and so means Item 2. In the last row four items fall short of the
    /// five required, so the answer is false and the list stays empty, which gives the null name.
    /// </summary>
    [Theory]
    [InlineData(5, false, true, "Item 2")]
    [InlineData(5, true, true, "Item 2")]
    [InlineData(4, true, false, null)]
    public void The_sibling_test_picks_the_third_item_once_the_list_is_full(int items, bool waitForFive, bool ready, string? item)
    {
        List(items);
        var third = new ProxySelection(
            ["item"], UseSiblingIndex: true, UseParentTransform: true, RequireSiblingNumber: waitForFive, SiblingIndex: 2,
            SiblingNumber: 5);

        Assert.Equal(ready, third.TrySelect(test.Scene, chosen));
        Assert.Equal(item, chosen.SingleOrDefault()?.Object.Parent!.Name);
    }

    [Fact]
    public void Without_the_parent_the_sibling_test_looks_at_the_proxy_itself_and_the_minimum_waits()
    {
        List(3);
        // Each proxy sits on "Press", the only child of its item, so its own sibling index is 0
        // and all three match.
        Assert.True(new ProxySelection(["item"], UseSiblingIndex: true, SiblingIndex: 0).TrySelect(test.Scene, chosen));
        Assert.Equal(3, chosen.Count);

        // Three matches are fewer than the minimum of four, so the selection says wait and hands
        // out none of them. Without a minimum, even an unknown id lets the step go on.
        Assert.False(new ProxySelection(["item"], MinInstancesToProceed: 4).TrySelect(test.Scene, chosen));
        Assert.Empty(chosen);
        Assert.True(new ProxySelection(["none"]).TrySelect(test.Scene, chosen));
        Assert.Empty(chosen);
    }

    [Fact]
    public void A_proxy_is_found_only_while_its_object_is_active_and_by_the_id_it_was_given_at_bind()
    {
        var list = List(1, id: "");
        var proxy = list.Children[0].Children[0].Require<TutorialStepProxy>();
        proxy.SetId(TutorialIds.MinionItemPrefix + "4");
        var byFullId = new ProxySelection([TutorialIds.MinionItemPrefix + "4"]);

        // Ids are compared whole: the prefix alone does not find a proxy whose id continues with
        // "4".
        Assert.True(new ProxySelection([TutorialIds.MinionItemPrefix]).TrySelect(test.Scene, chosen));
        Assert.Empty(chosen);
        // The list is switched off, not the proxy's own object, so activity has to be judged
        // through the parents as well.
        list.Active = false;
        Assert.True(byFullId.TrySelect(test.Scene, chosen));
        Assert.Empty(chosen);
        list.Active = true;
        Assert.True(byFullId.TrySelect(test.Scene, chosen));
        Assert.Same(proxy, Assert.Single(chosen));
        Assert.True(new ProxySelection(Ids: null).TrySelect(test.Scene, chosen));
        Assert.Single(chosen);
    }

    [Fact]
    public void A_locked_proxy_holds_its_button_against_an_owner_that_frees_it_every_frame_until_it_is_unlocked()
    {
        var clicks = 0;
        var button = test.Show(Node(new Button()).Sized(200).With(new HitBox(), new TutorialStepProxy("button_test")).Doing(() => clicks++));
        // This component sets Interactable to true every frame, so a lock that only wrote false
        // once would be lost within the three frames below.
        button.Object.Add(new Insisting(button));
        var proxy = button.Object.Require<TutorialStepProxy>();

        proxy.Lock();
        test.RunFrames(3);
        test.Click(button);
        Assert.False(button.Interactable);
        Assert.Equal(0, clicks);

        proxy.Unlock();
        test.Click(button);
        Assert.True(button.Interactable);
        Assert.Equal(1, clicks);
    }

    /// <summary>An owner that rules its button in its own update, as the treasury and the boss bar do.</summary>
    private sealed class Insisting(Button button) : Component
    {
        public override void Update() => button.Interactable = true;
    }
}
