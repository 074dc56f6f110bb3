using System.Collections.Frozen;
using static System.FormattableString;

namespace KOB.DailyQuests;

/// <summary>Every kind of daily quest, gathered from beside its class and found by its number.</summary>
internal static class DailyQuestKinds
{
    // Two classes that claim one number stop the game at its first quest, and every test with it.
    private static readonly FrozenDictionary<DailyQuestType, DailyQuestKind> ByType = new[]
    {
        OpenXChests.Kind, LureHeroesXTimes.Kind, KillXHeroesOfYElementWithZDamageSource.Kind, ActivateXRoomBonuses.Kind,
        CollectXGold.Kind, CollectXSouls.Kind, CollectXTears.Kind, CompleteXMissions.Kind, ExpandDungeonXTimes.Kind,
        KillXBosses.Kind, LevelUpMinionsXTimes.Kind, OpenXMinionBooster.Kind, SacrificeXMinions.Kind, UseFreezeSpellXTimes.Kind,
        UseHealSpellXTimes.Kind, UseXPotions.Kind, KillXHeroesWithYDamageSource.Kind, AffectXHeroesOfYElementWithZSpell.Kind,
        AffectXMinionsOfYElementWithZSpell.Kind, AffectXHeroesWithYSpell.Kind, AffectXMinionsWithYSpell.Kind,
    }.ToDictionary(kind => kind.Type).ToFrozenDictionary();

    /// <summary>The quest over the record; none, with an error that names the kind, where the kind or its parameters are unknown.</summary>
    public static DailyQuest? Make(DailyQuestData data, DailyQuestKind.Game game, Log log)
    {
        if (!ByType.TryGetValue(data.DailyQuestType, out var kind))
        {
            log.Error(Invariant($"A daily quest of kind {data.DailyQuestType:D} cannot be made: this build knows no such kind"));
            return null;
        }

        var quest = kind.Make(data, game);
        if (quest is null)
        {
            var parameters = string.Join(", ", data.AdditionalParameters ?? []);
            log.Error(Invariant($"A daily quest of kind {data.DailyQuestType} cannot be made from its parameters [{parameters}]"));
        }

        return quest;
    }
}
