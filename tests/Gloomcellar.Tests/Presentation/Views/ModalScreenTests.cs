/*
 * Shows how modal screens, handed to the view manager by AddModal and RemoveModal, share Escape
 * and the run clock with its own views. A game on an endless mission backs each test. The nested
 * Screen only counts its dismissals and does not take itself out, so a test has to remove it
 * before Escape can reach what lies beneath.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Views;

namespace Gloomcellar.Tests.Presentation;

/// <summary>Screens that their owners keep outside the layers: counted as showing, and in the one order of Escape.</summary>
public sealed class ModalScreenTests : IDisposable
{
    private readonly Driver game = Driver.Playing(save => save.SetMission(Playing.Endless));

    public void Dispose() => game.Dispose();

    private KOB.Views.Views ViewManager => game.Get<KOB.Views.Views>();

    [Fact]
    public void EscapeGoesToTheNewestOfViewsAndScreensAndAScreenThatRefusesStopsIt()
    {
        var (refusing, willing) = (new Screen(canBeDismissed: false), new Screen(canBeDismissed: true));
        var popup = ViewManager.ShowInfoPopup("first");
        ViewManager.AddModal(willing);
        // Adding the same screen again must not count twice: the single RemoveModal below has to
        // be enough for the last Escape to reach the popup.
        ViewManager.AddModal(willing);
        game.Wait(0.5);

        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.Equal(1, willing.Dismissals);
        Assert.False(popup.IsClosing);

        ViewManager.RemoveModal(willing);
        ViewManager.AddModal(refusing);
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        // The key is spent on the refusing screen, which is neither dismissed nor passed over in
        // favour of the popup.
        Assert.Equal(0, refusing.Dismissals);
        Assert.False(popup.IsClosing);

        ViewManager.RemoveModal(refusing);
        game.PressKey(Key.Escape);
        game.Wait(0.5);
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void AScreenOfItsOwnStopsTheRunClockUntilItIsRemovedAndCloseAllLeavesIt()
    {
        var screen = new Screen(canBeDismissed: false);
        ViewManager.AddModal(screen);
        game.Step();
        Assert.True(ViewManager.IsShowingAny);
        Assert.False(game.Time.IsRunning);

        ViewManager.CloseAll();
        game.Step();
        Assert.True(ViewManager.IsShowingModal);

        ViewManager.RemoveModal(screen);
        // A second removal changes nothing: the clock runs again all the same.
        ViewManager.RemoveModal(screen);
        game.Step();
        Assert.False(ViewManager.IsShowingAny);
        Assert.True(game.Time.IsRunning);
    }

    private sealed class Screen(bool canBeDismissed) : IModalScreen
    {
        public int Dismissals { get; private set; }

        public bool CanBeDismissed => canBeDismissed;

        public void Dismiss() => Dismissals++;
    }
}
