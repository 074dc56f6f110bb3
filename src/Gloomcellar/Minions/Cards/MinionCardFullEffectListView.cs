using KOB.Effects;
using KOB.Views;

namespace KOB.Minions;

/// <summary>A row of pictures of the status effects that a kind's hits may inflict.</summary>
public sealed class MinionCardFullEffectListView(float iconSize) : MonoList<EffectConfig>
{
    // By the effects' prefab numbers, which only the ten effects that minions inflict use.
    private static readonly SpriteCollection IconCollection = new(
    [
        .. new[]
        {
            EffectIDs.FREEZE, EffectIDs.HOLD, EffectIDs.BURN, EffectIDs.POISON, EffectIDs.CURSE1,
            EffectIDs.CURSE2, EffectIDs.MIDAS, EffectIDs.CUTPURSE, EffectIDs.FEAR, EffectIDs.PANIC,
        }.Select(FilterSwitch.EffectPicture),
    ]);

    public float IconSize => iconSize;

    protected override Template<MonoListItem<EffectConfig>> ViewPrefab => Item;

    /// <param name="iconSize">Of each picture, in the units of the row's parent.</param>
    public static MinionCardFullEffectListView Create(float iconSize) =>
        Row().Spaced(-iconSize / 6).Fitted().With(new MinionCardFullEffectListView(iconSize) { SynchronousSet = true })
            .Object.Require<MinionCardFullEffectListView>();

    /// <summary>None for an effect that minions do not inflict.</summary>
    public static Sprite? Icon(EffectConfig config) => IconCollection.OrNone(config.PrefabID);

    private MinionCardFullEffectListItemView Item() => MinionCardFullEffectListItemView.Create(iconSize);
}
