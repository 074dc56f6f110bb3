#pragma warning disable CS0067, IDE0051 // An outline until the view is built.
using KOB.Spells;

namespace KOB;

/// <summary>The HUD of play: counters, buttons, the spell bar and the switches around them.</summary>
public sealed class DungeonView : Views.View
{
    public event Action? OnSummonMinion;
    public event Action? OnOpenMenu;
    public event Action<Spell>? OnSelectSpell;

    public void OpenMinions() => OnSummonMinion?.Invoke();

    public void OpenMenu() => OnOpenMenu?.Invoke();

    private void onSelectSpell(Spell spell) => OnSelectSpell?.Invoke(spell);
}
