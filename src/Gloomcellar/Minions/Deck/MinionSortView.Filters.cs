/*
 * Decides which stacks a minion list shows and by which numbers it can be sorted. Passes joins its
 * conditions with "and", where a switch that is off asks nothing, while rarity, size and element
 * go through AnyOf as groups. Apply calls DoesStackPassFilter for each tile to show or hide it,
 * then orders the list by the current criterion. Awake builds the criteria once with
 * CreateCriterias, after it has found the Minions that the level-up criterion reads on each sort.
 */
using KOB.Effects;

namespace KOB.Minions;

// The criteria and the filter switches.
public sealed partial class MinionSortView
{
    /// <summary>
    /// Must equal the number of entries in CreateCriterias. SortIndex clamps by it and
    /// ToggleSortCondition wraps at it, from 5 back to 0. A larger number would let Criteria index
    /// past the end of the list, and a smaller one would put the last entries out of reach.
    /// </summary>
    private const int CriteriaCount = 6;

    /// <summary>True when the stack passes every filter that is switched on. A group of switches passes on any one of them.</summary>
    public bool DoesStackPassFilter(MinionStack stack) => Passes(FilterOptions, stack, minions);

    public static bool Passes(FilterOptions options, MinionStack stack, Minions minions)
    {
        var config = stack.Config;
        // Switches outside a group narrow the result one by one: with freeze and burn both on, a
        // stack needs both effects, and with ceiling and ground both on nothing passes, as Row
        // cannot be 1 and 0 at once.
        return (!options.CanLevelUp || CanLevelUp(stack, minions))
            && (!options.IsCeiling || IsCeilingMonster(stack))
            && (!options.IsGround || IsGroundMonster(stack))
            && (!options.IsTrap || IsTrap(stack))
            && AnyOf(
                (options.IsRarity1, IsOfRarity(stack, 0)),
                (options.IsRarity2, IsOfRarity(stack, 1)),
                (options.IsRarity3, IsOfRarity(stack, 2)),
                (options.IsRarity4, IsOfRarity(stack, 3)))
            && AnyOf(
                (options.IsSmallSized, IsOfSize(stack, 1, 1)),
                (options.IsMediumSized, IsOfSize(stack, 2, 2)),
                (options.IsLargeSized, IsOfSize(stack, 3, 4)))
            && AnyOf(
                (options.IsElementOrder, IsOfElement(stack, Element.ORDER)),
                (options.IsElementChaos, IsOfElement(stack, Element.CHAOS)),
                (options.IsElementLight, IsOfElement(stack, Element.LIGHT)),
                (options.IsElementDeath, IsOfElement(stack, Element.DEATH)),
                (options.IsElementNature, IsOfElement(stack, Element.NATURE)))
            && (!options.HasEffectFreeze || HasEffect(config, EffectIDs.FREEZE))
            && (!options.HasEffectHold || HasEffect(config, EffectIDs.HOLD))
            && (!options.HasEffectBurn || HasEffect(config, EffectIDs.BURN))
            && (!options.HasEffectPoison || HasEffect(config, EffectIDs.POISON))
            && (!options.HasEffectCurse1 || HasEffect(config, EffectIDs.CURSE1))
            && (!options.HasEffectCurse2 || HasEffect(config, EffectIDs.CURSE2))
            && (!options.HasEffectCutpurse || HasEffect(config, EffectIDs.CUTPURSE))
            && (!options.HasEffectMidas || HasEffect(config, EffectIDs.MIDAS))
            && (!options.HasEffectFear || HasEffect(config, EffectIDs.FEAR))
            && (!options.HasEffectPanic || HasEffect(config, EffectIDs.PANIC));
    }

    /// <summary>
    /// True while health or attack lags behind the level: at level 5 with health at 5 and attack at
    /// 4 it holds, with both at 5 it does not.
    /// </summary>
    public static bool CanLevelUp(MinionStack stack, Minions minions) =>
        minions.ClassData(stack.Config).Levels is var levels && (levels.Level > levels.HPLevel || levels.Level > levels.AttackLevel);

    public static bool IsCeilingMonster(MinionStack stack) => stack.Config.Row == 1;

    public static bool IsGroundMonster(MinionStack stack) => stack.Config.Row == 0;

    public static bool IsTrap(MinionStack stack) => stack.Config.MinionType == MinionType.Trap;

    /// <summary>
    /// Rarity counts from 0, so the switch IsRarity1 asks for 0 and IsRarity4 for 3.
    /// </summary>
    public static bool IsOfRarity(MinionStack stack, int rarity) => stack.Config.Rarity == rarity;

    /// <summary>
    /// Both ends are included, and only the width counts. Large means 3 to 4, so a model 5 wide
    /// would match no size switch.
    /// </summary>
    public static bool IsOfSize(MinionStack stack, int minWidth, int maxWidth) =>
        stack.Config.ModelSize.X >= minWidth && stack.Config.ModelSize.X <= maxWidth;

    public static bool IsOfElement(MinionStack stack, Element element) => stack.Config.Element == element;

    public static bool HasEffect(MinionConfig config, string effectID) => config.Effects.Exists(proc => proc.ID == effectID);

    /// <summary>In the order of the sort button.</summary>
    public static IReadOnlyList<StackStatSort> CreateCriterias(Minions minions) =>
    [
        new("sort_levelup", stack => minions.ClassData(stack.Config).Levels is var levels
            ? levels.GetAvailableHpUpgrades() + levels.GetAvailableAttackUpgrades()
            : 0),
        new("sort_count", stack => stack.TotalMinions),
        new("sort_rarity", stack => stack.Config.Rarity),
        new("sort_hp", stack => stack.Config.Stats.HP),
        new("sort_damage", stack => stack.Config.Stats.Damage),
        new("sort_element", stack => (int)stack.Config.Element),
    ];

    // A group with none of its switches on lets everything through.
    private static bool AnyOf(params ReadOnlySpan<(bool IsOn, bool Holds)> group)
    {
        var anyOn = false;
        foreach (var (isOn, holds) in group)
        {
            if (isOn && holds)
            {
                return true;
            }

            // Remembers a switch that is on but does not hold. With only IsRarity1 on, a stack of
            // rarity 1 ends with anyOn true and is turned away.
            anyOn |= isOn;
        }

        return !anyOn;
    }
}
