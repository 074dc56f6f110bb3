namespace KOB.Views;

public sealed partial class Views
{
    // In the order of opening.
    private readonly List<IModalScreen> modals = [];

    /// <summary>Whether a screen outside the layers is open.</summary>
    public bool IsShowingModal => modals.Count > 0;

    /// <summary>Counts a screen that its owner shows outside the layers; once is enough, however often it is called.</summary>
    public void AddModal(IModalScreen screen)
    {
        if (!modals.Contains(screen))
        {
            modals.Add(screen);
        }
    }

    /// <summary>Stops counting the screen, when it is destroyed. One that was never added is ignored.</summary>
    public void RemoveModal(IModalScreen screen) => modals.Remove(screen);
}
