/*
 * Pins down how MonoList fills its views with items: a batch a frame on an active list, all at
 * once on a synchronous or inactive one. Most tests start from Showing, which fills a Letters list
 * and runs frames until it is at rest, and then call Set again. Text spells the items bound so
 * far, with a dash for a view that has none yet, so a fill can be read frame by frame.
 * InitCoroutine is not null while a fill is under way.
 */
using KOB.Views;

namespace Gloomcellar.Tests.Presentation;

public sealed class MonoListTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Set binds the first batch itself, and old items stay until their turn comes: with 3 a frame,
    /// "abcdef" goes to ABCdef-, ABCDEF-, ABCDEFG. A fill whose last batch is full, such as ABC,
    /// needs one more frame before the handle is gone. A batch size of 0 still binds one item a
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(3, "", "AB", new[] { "AB" })]
    [InlineData(3, "abc", "ABCDE", new[] { "ABC--", "ABCDE" })]
    [InlineData(3, "abcdef", "ABCDEFG", new[] { "ABCdef-", "ABCDEF-", "ABCDEFG" })]
    [InlineData(3, "", "ABC", new[] { "ABC", "ABC" })]
    [InlineData(0, "", "AB", new[] { "A", "AB", "AB" })]
    [InlineData(3, "abc", "", new[] { "" })]
    public void AnActiveListBindsABatchAFrameUntilItsHandleIsGone(int batchSize, string old, string items, string[] expected)
    {
        var list = Showing(new Letters { BatchSize = batchSize }, old);

        list.Set(Split(items));
        List<string> frames = [list.Text];
        while (list.InitCoroutine is not null)
        {
            test.RunFrames();
            frames.Add(list.Text);
        }

        Assert.Equal(expected, frames);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ASynchronousOrInactiveListBindsEverythingAtOnce(bool isSynchronous, bool isActive)
    {
        var list = Showing(new Letters { SynchronousSet = isSynchronous }, "a");
        list.Object.Active = isActive;

        list.Set(Split("ABCDEFG"));

        Assert.Equal(("ABCDEFG", null), (list.Text, list.InitCoroutine));
    }

    [Fact]
    public void ANewFillStopsTheOldOneAndDropsSurplusViewsFromTheFront()
    {
        var list = Showing(new Letters(), "abcde");
        var views = list.Instances.Cast<Letter>().ToList();

        list.Set(Split("VWXYZ"));
        list.Set(Split("AB"));
        // Two items need two of the five views; the first three are let go, and those that held d
        // and e take A and B.
        Assert.Equal(views[3..], list.Children);

        test.RunFrames(3);
        Assert.Equal("AB", list.Text);
        Assert.All(views[..3], view => Assert.True(view.IsDestroyed));
        // onRebind runs while Item is still the old one: null at the first bind, then "d". No "Y"
        // comes after it, so the first fill was stopped before it reached the fourth view.
        Assert.Equal([null, "d"], views[3].Previous);
    }

    [Fact]
    public void AViewThatWasBoundManyTimesReportsAClickOnce()
    {
        var list = Showing(new Letters(), "a");
        List<string> clicked = [];
        list.OnItemClicked += (_, _, item) => clicked.Add(item);
        list.Set(["b"]);
        list.Set(["c"]);

        // The view has been bound to a, b and c by now; a handler added at each bind would report
        // this click three times.
        test.Click(list.Instances[0]);

        Assert.Equal(["c"], clicked);
    }

    [Fact]
    public void ViewsUpdateOnlyWhileTheirListIsEnabled()
    {
        var list = Showing(new Letters(), "a");
        var view = (Letter)list.Instances[0];
        view.Updates = 0;

        list.Enabled = false;
        test.RunFrames(5);
        // The view goes off while its list is disabled and comes back after the list does. Two
        // frames must then give two updates, so it is neither forgotten nor updated twice a frame.
        view.Object.Active = false;
        list.Enabled = true;
        view.Object.Active = true;
        test.RunFrames(2);

        Assert.Equal(2, view.Updates);
    }

    [Fact]
    public void TheEmptyViewShowsExactlyWhileTheListIsEmpty()
    {
        var empty = test.Show(Node(new View()));
        var list = Showing(new Letters { EmptyView = empty }, "ab");
        Assert.False(empty.IsVisible);

        list.Set([]);
        test.RunFrames();
        Assert.True(empty.IsVisible);
    }

    private static IEnumerable<string> Split(string letters) => letters.Select(letter => letter.ToString());

    private Letters Showing(Letters list, string letters)
    {
        test.Show(Node(list)).Set(Split(letters));
        test.RunFrames(5);
        return list;
    }

    private sealed class Letters : MonoList<string>
    {
        public string Text => string.Concat(Instances.Select(view => view.Item ?? "-"));

        protected override Template<MonoListItem<string>> ViewPrefab => static () =>
        {
            var view = Node(new Letter()).Sized(100);
            return view.With(new HitBox(), new Button().Doing(view.Click));
        };
    }

    private sealed class Letter : MonoListItem<string>
    {
        public List<string?> Previous { get; } = [];
        public int Updates { get; set; }

        protected override void onBind(MonoList<string> parent, string item) => Assert.Same(item, Item);

        protected override void onRebind(MonoList<string> parent, string item) => Previous.Add(Item);

        protected override void onUpdate(string item) => Updates++;
    }
}
