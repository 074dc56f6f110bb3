#pragma warning disable CS0067, IDE0051 // An outline until the view is built.
using KOB.Views;

namespace KOB.Minions;

/// <summary>The strip of the deck that edit mode shows at the bottom of the screen.</summary>
public sealed class SmallMinionDeckView : View
{
    public event Action<MinionDeckListItem?, MinionStack>? OnSelect;
    public event Action? OnExpand;
    public event Action? OnRecall;
    public event Action? OnBeforeClosing;

    public void ShowRecallButton() => throw new NotImplementedException();

    public void HideRecallButton() => throw new NotImplementedException();

    /// <summary>The tile of the kind, or none.</summary>
    public MinionDeckListItem? Item(MinionConfig config) => throw new NotImplementedException();

    public void ScrollIntoView(MinionConfig config, Action onComplete) => throw new NotImplementedException();
}
