/*
 * Setup and run make the same request, and Show is called only while the menu is not visible, so
 * repeating the step leaves an open menu alone.
 */
namespace KOB.Tutorial;

/// <summary>Slides the side menu in, unless it is in already.</summary>
public sealed class OpenSideMenuAction : TutorialStepAction
{
    private SideMenuView? sideMenu;

    private SideMenuView SideMenu => this.FindAndAssignIfNull(ref sideMenu);

    protected override void Awake() => this.TryFindAndAssignIfNull(ref sideMenu);

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    private void perform()
    {
        if (!SideMenu.IsVisible)
        {
            SideMenu.Show();
        }
    }
}
