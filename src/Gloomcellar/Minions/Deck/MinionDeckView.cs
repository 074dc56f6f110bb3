#pragma warning disable CS0067, IDE0051 // An outline until the view is built.
using KOB.Views;

namespace KOB.Minions;

/// <summary>The whole deck, a tile for each kind that the player owns.</summary>
public class MinionDeckView : View
{
    public event Action<MinionDeckListItem?, MinionStack>? OnSelect;
    public event Action? OnShrink;
    public event Action? OnBeforeClosing;
    public event Action? OnBeforeShow;

    public void Shrink() => throw new NotImplementedException();

    public void ScrollIntoView(MinionConfig config) => throw new NotImplementedException();
}
