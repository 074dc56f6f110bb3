namespace KOB.DailyQuests;

/// <summary>The kinds of daily quest. X is the goal; Y and Z are the quest's parameters, in that order.</summary>
/// <remarks>Saves hold the numbers; 2 and 4 are unused.</remarks>
public enum DailyQuestType
{
    OpenXChests = 0,
    LureHeroesXTimes = 1,
    KillXHeroesOfYTypeWithZDamageSource = 3,
    ActivateXRoomBonuses = 5,
    CollectXGold = 6,
    CollectXSouls = 7,
    CollectXTears = 8,
    CompleteXMissions = 9,
    ExpandDungeonXTimes = 10,
    KillXBosses = 11,
    LevelUpMinionsXTimes = 12,
    OpenxMinionBoosters = 13,
    SacrificeXMinions = 14,
    UseFreezeSpellXTimes = 15,
    UseHealSpellXTimes = 16,
    UseXPotions = 17,
    KillXHeroesWithYDamageSource = 18,
    AffectXHeroesOfTypeYWithZSpell = 19,
    AffectXMinionsOfTypeYWithZSpell = 20,
    AffectXHeroesWithYSpell = 21,
    AffectXMinionsWithYSpell = 22,
}
