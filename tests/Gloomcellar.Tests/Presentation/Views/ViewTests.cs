/*
 * Fixes the order in which views run their hooks and raise their events, with and without animated
 * transitions. Watched and Hooked write into the one events list, so hooks (onShow) and events
 * (OnShow) can be compared as a single sequence. A view from Animated needs frames to finish a
 * transition, which the tests supply by RunSeconds; a view added without one finishes inside the
 * call.
 */
using KOB.Views;

namespace Gloomcellar.Tests.Presentation;

public sealed class ViewTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly List<string> events = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void Without_transitions_every_sequence_ends_inside_its_call()
    {
        var view = Watched(test.Add(new Hooked(events)));

        view.Show();
        view.Dismiss();

        // Each hook comes before its event, and a dismissal runs the whole hide and close before
        // OnDismiss.
        Assert.Equal(["onShow", "OnShow", "onHide", "OnHide", "onClose", "OnClose", "OnDismiss"], events);
        Assert.False(view.IsVisible);
    }

    [Fact]
    public void Showing_during_a_hide_stops_the_hide_and_updates_wait_for_the_transition()
    {
        var view = Watched(Animated(new Hooked(events)));
        view.Hide();
        test.RunSeconds(0.3);
        view.Show();
        test.RunSeconds(0.4);
        // 0.4 seconds into the show it is still running, and no update has come through; 0.2
        // seconds later it has ended and updates flow.
        Assert.True(view.IsVisibleAndTransitioning);
        Assert.Equal(0, view.Updates);

        test.RunSeconds(0.2);

        // OnHide is missing because the hide was cut short: an event is raised only when its
        // transition ends.
        Assert.Equal(["onHide", "onShow", "OnShow"], events);
        Assert.True(view.IsVisible && view.Updates > 0);
    }

    [Fact]
    public void A_popup_takes_only_its_first_answer_until_it_is_shown_again()
    {
        var popup = Watched(Animated(new Popup()));
        popup.OnOK += _ => events.Add("OK");
        popup.OnCancel += _ => events.Add("Cancel");

        popup.OK();
        popup.OK();
        popup.Cancel();
        popup.Dismiss();
        // The first answer is reported at once, before the popup has hidden. The other three calls
        // leave no trace, then or later: OnDismiss does not turn up in the final list either.
        Assert.Equal(["OK"], events);

        test.RunSeconds(1);
        // Showing the popup again makes it ready for one new answer, here Cancel.
        popup.Show();
        popup.Cancel();
        test.RunSeconds(1);
        Assert.Equal(["OK", "OnHide", "OnClose", "Cancel", "OnHide", "OnClose"], events);
    }

    [Fact]
    public void A_dialog_answers_before_it_hides_and_never_closes()
    {
        var dialog = Watched(test.Add(new Dialog()));
        dialog.OnOk += _ => events.Add("Ok");

        dialog.OK();
        dialog.OK();

        // Unlike a popup, a dialog raises no OnClose after OnHide. The second OK is dropped
        // although the first has already run to its end.
        Assert.Equal(["Ok", "OnHide"], events);
    }

    [Fact]
    public void A_canvas_group_view_switches_its_opacity_and_its_plain_transitions()
    {
        var view = test.Add(new CanvasGroupView());
        var extra = view.Object.AddChild(Node(new ViewTransition()));
        view.Transitions.Add(extra);

        view.Hide();
        Assert.Equal((0, false, false), (view.CanvasGroup.Alpha, view.IsVisible, extra.IsVisible));

        view.Show();
        Assert.Equal((1, true, true), (view.CanvasGroup.Alpha, view.IsVisible, extra.IsVisible));
    }

    /// <summary>
    /// The transition goes both into the view's list and onto its node, next to the Animator.
    /// DontPlayOnAwake keeps it from starting by itself when the node is added, so that a test
    /// begins at rest.
    /// </summary>
    private T Animated<T>(T view) where T : View
    {
        var transition = new AnimatedViewTransition { DontPlayOnAwake = true };
        view.Transitions.Add(transition);
        return test.Scene.Add(Node(view).With(new Animator(), transition));
    }

    /// <summary>
    /// Subscribes after the view is in the scene, so what happens while it is added is not logged
    /// as an event.
    /// </summary>
    private T Watched<T>(T view) where T : View
    {
        view.OnShow += _ => events.Add("OnShow");
        view.OnHide += _ => events.Add("OnHide");
        view.OnClose += _ => events.Add("OnClose");
        view.OnDismiss += _ => events.Add("OnDismiss");
        return view;
    }

    private sealed class Hooked(List<string> events) : View
    {
        public int Updates { get; private set; }

        protected override void onShow() => events.Add("onShow");

        protected override void onHide() => events.Add("onHide");

        protected override void onClose() => events.Add("onClose");

        protected override void onUpdate() => Updates++;
    }
}
