#pragma warning disable CS0067, IDE0051 // An outline until the view is built.
using KOB.Views;

namespace KOB.Spells;

/// <summary>The bar of the four spells in the HUD.</summary>
public sealed class SpellsView : View
{
    public event Action<Spell>? OnSelect;
}
