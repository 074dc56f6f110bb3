using System.Globalization;
using KOB;
using KOB.Bosses;

namespace Gloomcellar.Playtest;

// Bosses that a goal wants: calling them early with diamonds, keeping the diamonds for that, going on with a lost try only
// where that brings one more, and what became of each one.
public sealed partial class Autoplayer
{
    // Waves left before a free call at which a call for diamonds came to nothing: not tried again until the count moves.
    private int? lureRefusedAt;

    /// <summary>
    /// Calls the wanted boss before the waves have earned a free call, when the diamonds in the wallet cover the price that
    /// the call button asks. A boss that a goal names comes only now and then among all the kinds, and the heroes grow
    /// stronger with every wave while the boss's level does not: each wave that a call comes sooner is a wave less for the
    /// dungeon to hold, and a try that comes to its last boss earlier has room for one more.
    /// </summary>
    private bool CallBossWithDiamonds()
    {
        var bosses = game.Get<Bosses>();
        if (DepthWanted() || !BossWanted() || bosses.WasBossCalled || bosses.IsBossInDungeon || bosses.AreThereEnoughWavesForCall
            || bosses.CallDiamondsCost > Diamonds || lureRefusedAt == bosses.WavesUntilNextBoss || Usable("Call boss") is null)
        {
            return false;
        }

        var (left, price, diamonds) = (bosses.WavesUntilNextBoss, bosses.CallDiamondsCost, Diamonds);
        Trace($"call the boss {left} waves early for {price} diamonds");
        TryClick("Call boss", wait: 1);
        if (!game.OpenViews().Contains("CallBossWithDiamondsPopup") || !TryClick("Lure", wait: 2) || !bosses.WasBossCalled
            || Diamonds > diamonds)
        {
            lureRefusedAt = left;
            HandleCostlyPopup();
        }

        return true;
    }

    /// <summary>
    /// Whether the diamonds are kept for calling bosses: while a goal wants one, a call that comes sooner does more for the
    /// mission than a refinement. Diamonds bought in the store are plenty for both.
    /// </summary>
    private bool KeepsDiamondsForBosses() => BossWanted() && Purchases == 0;

    // Waves that a resumed dungeon, which has just fallen, still holds: seen to be some forty to ninety at the end of a try.
    private const int ResumeReach = 60;

    /// <summary>
    /// Whether a lost try is worth going on with, where a goal names a boss: when it brings the next call, free or for the
    /// diamonds in the wallet, within the few waves that a dungeon which has just fallen still holds. Otherwise the resume,
    /// free only once in hours, buys a few minutes and no boss; the player tries again from the start, where the heroes are
    /// weak again, and keeps the resume for a fall that comes nearer a call.
    /// </summary>
    private bool ResumeBringsABoss()
    {
        var goals = game.Get<GameData>().LevelsData.CurrentLevel.VictoryConditions;
        var (named, wanted) = game.Get<KOB.Levels.Levels>().RequiredBossIDCountsProgressValues(goals);
        if (!KOB.Levels.Levels.HasBossIDCountsCondition(goals) || named >= wanted)
        {
            return true;
        }

        var bosses = game.Get<Bosses>();
        return bosses.WasBossCalled || bosses.IsBossInDungeon || bosses.WavesUntilNextBoss <= ResumeReach
            || bosses.CallDiamondsCost <= Diamonds;
    }

    private int Diamonds => game.Get<GameData>().DungeonData.Resources.Get(ResourceType.Diamond);

    // The boss seen in the dungeon at the last step, and the kills of the mission then.
    private (string? Boss, int Slain) bossSeen;

    /// <summary>Traces each boss that comes, and whether it was slain or got away: the draws that a named boss depends on.</summary>
    private void NoticeBosses()
    {
        if (game.Scene.Find<Bosses>() is not { } bosses || game.Scene.Find<GameData>() is not { IsAvailable: true })
        {
            return;
        }

        var boss = bosses.Models is [var first, ..] ? first : null;
        var slain = bosses.DefeatedCount;
        if (boss?.ID != bossSeen.Boss && boss is not null)
        {
            Trace(string.Create(CultureInfo.InvariantCulture,
                $"boss {boss.ConfigID} came with {boss.MaxHP} hit points at {Standing()}"));
        }

        if (bossSeen.Boss is not null && boss?.ID != bossSeen.Boss)
        {
            Trace(slain > bossSeen.Slain
                ? $"boss {bosses.DefeatedIDs[^1]} slain, {string.Join(' ', bosses.DefeatedIDs)} so far"
                : $"a boss got away at {Standing()}");
        }

        bossSeen = (boss?.ID, slain);
    }
}
