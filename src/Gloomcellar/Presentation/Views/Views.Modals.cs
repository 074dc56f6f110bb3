namespace KOB.Views;

public sealed partial class Views
{
    // In the order of opening.
    private readonly List<IModalScreen> modals = [];

    // When each view and screen of its own was opened, so that Escape finds the newest of both kinds.
    private readonly Dictionary<object, long> openedAt = new(ReferenceEqualityComparer.Instance);
    private long openings;

    /// <summary>Whether a screen outside the layers is open.</summary>
    public bool IsShowingModal => modals.Count > 0;

    private IModalScreen? NewestModal => modals is [.., var last] ? last : null;

    /// <summary>Counts a screen that its owner shows outside the layers; once is enough, however often it is called.</summary>
    public void AddModal(IModalScreen screen)
    {
        if (!modals.Contains(screen))
        {
            modals.Add(screen);
            Stamp(screen);
        }
    }

    /// <summary>Stops counting the screen, when it is destroyed. One that was never added is ignored.</summary>
    public void RemoveModal(IModalScreen screen)
    {
        modals.Remove(screen);
        Unstamp(screen);
    }

    private void Stamp(object opened) => openedAt[opened] = ++openings;

    private void Unstamp(object closed) => openedAt.Remove(closed);

    private bool IsNewer(object one, object other) =>
        openedAt.GetValueOrDefault(one) > openedAt.GetValueOrDefault(other);
}
