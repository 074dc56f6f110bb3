/*
 * Exercises the view manager inside a driver whose scene is the style sheet: popups, full-screen
 * pages, views loaded by reference, and the way Escape and clicks are shared among them. Views are
 * made from the small template methods at the end, and which method is passed decides whether an
 * open view is reused. Opening and closing take time, so the tests wait a second before they look
 * at the outcome.
 */
using Gloomcellar.Playtest;
using KOB.Kit;
using KOB.Views;
using static KOB.Kit.Widgets;

namespace Gloomcellar.Tests.Presentation;

public sealed class ViewManagerTests : IDisposable
{
    private readonly Driver game = new(new DriverOptions { Build = (scene, _) => StyleSheet.Build(scene) });

    private Views Views => game.Get<Views>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_double_click_on_OK_pays_once_and_reaches_nothing_beneath()
    {
        var (paid, beneath) = (0, 0);
        Views.ShowPopup(Question).OnOK += _ => beneath++;
        Views.ShowPopup(OtherQuestion).OnOK += _ => paid++;
        game.Wait(1);

        // The button is found once, before the first click, so that the second click lands on the
        // same spot while the popup is already on its way out.
        var button = game.Locate("OK");
        game.Click(button);
        game.Click(button);
        // The closing popup still holds the key back, which is why the popup beneath is left open
        // in the end.
        game.PressKey(Key.Escape);
        game.Wait(1);

        Assert.Equal((1, 0), (paid, beneath));
        Assert.Equal(["Popup"], game.OpenViews());
    }

    [Fact]
    public void Only_an_open_view_of_the_same_template_is_reused()
    {
        var first = Views.ShowPopup(Question);
        Assert.Same(first, Views.ShowPopup(Question));
        Assert.NotSame(first, Views.ShowPopup(OtherQuestion));

        // A cancelled popup is closing and no longer counts as open, so the same template gives a
        // new view and the old one dies.
        first.Cancel();
        var second = Views.ShowPopup(Question);
        game.Wait(1);

        Assert.False(first.IsAlive());
        Assert.True(second.IsAlive() && second.IsVisible);
    }

    [Fact]
    public void A_full_screen_view_replaces_the_one_before_and_the_layers_end_up_empty()
    {
        var first = Views.ShowFullScreenView(Page);
        Assert.Same(first, Views.ShowFullScreenView(Page));
        game.Wait(1);
        Views.ShowFullScreenView(OtherPage);
        var menu = Views.ShowPopup(() => Popup(new Menu(), Words()));
        game.Wait(1);
        Assert.False(first.IsAlive());
        // A popup that answers true to IsBelowFullscreenView is put in the layer under the
        // full-screen page, though it is opened later.
        Assert.Same(Views.BelowFullscreenParent, menu.Object.Parent);

        Views.CloseAll();
        game.Wait(1);
        Assert.False(Views.IsShowingAny);
    }

    [Fact]
    public void A_view_that_cannot_be_dismissed_has_no_close_button_and_holds_Escape_back()
    {
        Views.ShowPopup(Question);
        Views.ShowPopup(() => Popup(new Stubborn(), Words()));
        game.Wait(1);

        game.PressKey(Key.Escape);
        game.Wait(1);

        Assert.Equal(["Popup", "Stubborn"], game.OpenViews());
        // The click throws because the driver finds no Close button that it could press.
        Assert.Throws<PlaytestException>(() => game.Click("Close"));
    }

    [Fact]
    public void A_loaded_view_opens_later_behind_an_overlay_that_blocks_clicks()
    {
        var reference = AssetReference.To(Page);
        var ready = new List<View?>();
        var button = game.Locate("Notice");

        Views.ShowFullScreenView(reference, ready.Add);
        Assert.Empty(ready);
        // The page is not there yet, but the overlay already lies over the scene's own button and
        // takes its clicks.
        Assert.Equal("Backdrop", game.Scene.Input.HitTest(button)?.Name);
        game.Wait(1);
        Views.ShowFullScreenView(reference, ready.Add);
        game.Wait(1);

        // Of the two requests only the first reports a view; the second finds the page open and
        // adds nothing to the list.
        Assert.Same(Views.FullScreenParent, Assert.Single(ready)?.Object.Parent);
        game.Click("Close");
        game.Wait(1);
        Assert.False(Views.IsShowingAny);
    }

    [Fact]
    public void A_failed_load_closes_the_open_page_and_reports_no_view()
    {
        var ready = new List<View?>();
        Views.ShowFullScreenView(Page);

        // This reference yields null in place of a template. The callback must still run, with
        // null, so that a caller is not left waiting.
        Views.ShowFullScreenView(new AssetReference<Template<View>>(_ => null), ready.Add);
        game.Wait(1);

        Assert.Equal([null], ready);
        Assert.False(Views.IsShowingAny);
        // The click gets through only if the overlay went away with the failed load.
        game.Click("Notice");
        Assert.Equal(["InfoPopup"], game.OpenViews());
    }

    private static Label Words() => Label(Theme.Title, "Title");

    private static Popup Question() => Popup(new Popup(), Words(), OkButton());

    /// <summary>
    /// Builds the same popup as Question, but as a method of its own it counts as another template,
    /// so both can be open at once.
    /// </summary>
    private static Popup OtherQuestion() => Question();

    private static FullScreenView Page() => FullScreen(new FullScreenView(), Words());

    private static FullScreenView OtherPage() => Page();

    private sealed class Menu : Popup
    {
        public override bool IsBelowFullscreenView => true;
    }

    private sealed class Stubborn : Popup
    {
        public override bool CanBeDismissed => false;
    }
}
