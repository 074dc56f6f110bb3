/*
 * Shows one status effect as a picture that fills its list item; the list sets the size through
 * Create, and each bind only swaps the sprite.
 */
using KOB.Effects;
using KOB.Views;

namespace KOB.Minions;

/// <summary>One picture of a <see cref="MinionCardFullEffectListView"/>.</summary>
public sealed class MinionCardFullEffectListItemView(Picture icon) : MonoListItem<EffectConfig>
{
    public static MinionCardFullEffectListItemView Create(float size)
    {
        var icon = Node(new Picture()).Stretched();
        return Node(new MinionCardFullEffectListItemView(icon)).Sized(size).Holding(icon);
    }

    /// <summary>
    /// The lookup gives null for an effect outside the list's ten, which leaves the picture without
    /// a sprite.
    /// </summary>
    protected override void onBind(MonoList<EffectConfig> parent, EffectConfig item) =>
        icon.Sprite = MinionCardFullEffectListView.Icon(item);
}
