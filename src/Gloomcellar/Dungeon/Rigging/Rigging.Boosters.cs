using KOB.Booster;

namespace KOB;

// One fixed card in each of the first basic, silver and gold boosters.
public sealed partial class Rigging
{
    private static readonly string[] BasicBoosters = [BoosterIDs.BASIC_MINI, BoosterIDs.BASIC];
    private static readonly string[] SilverBoosters = [BoosterIDs.SILVER_SMALL, BoosterIDs.SILVER];
    private static readonly string[] GoldBoosters = [BoosterIDs.GOLD_SMALL, BoosterIDs.GOLD_MEDIUM, BoosterIDs.GOLD];

    private void onBeforeRevealingDrawnMinions(BoosterConfig booster, List<BoosterOpeningReward> cards, bool isChangingContentsAllowed)
    {
        if (!isChangingContentsAllowed)
        {
            return;
        }

        // Drawn whether or not a card is replaced, so that the dice run the same either way.
        var index = Scene.Random.Range(0, cards.Count);
        if (!IsTutorialComplete || cards.Count == 0)
        {
            return;
        }

        if (!HasRig0StarMinion && isRiggable(booster, BasicBoosters, Rig0StarMinionID, cards))
        {
            replace(cards, index, Rig0StarMinionID);
        }
        else if (!HasRig1StarMinion && isRiggable(booster, SilverBoosters, Rig1StarMinionID, cards))
        {
            replace(cards, firstOfRarityOne(cards) ?? index, Rig1StarMinionID);
        }
        else if (!HasRig2StarMinion && isRiggable(booster, GoldBoosters, Rig2StarMinionID, cards))
        {
            replace(cards, firstOfRarityOne(cards) ?? index, Rig2StarMinionID);
        }
    }

    // The flags count only once the cards are taken: a reroll draws anew, and the rig is applied to the new cards.
    private void onMinionsClaimed(BoosterConfig booster, IReadOnlyList<BoosterOpeningReward> cards)
    {
        if (!isWaitingForMinionClaim)
        {
            return;
        }

        if (BasicBoosters.Contains(booster.ID))
        {
            HasRig0StarMinion = true;
        }
        else if (SilverBoosters.Contains(booster.ID))
        {
            HasRig1StarMinion = true;
        }
        else if (GoldBoosters.Contains(booster.ID))
        {
            HasRig2StarMinion = true;
        }

        isWaitingForMinionClaim = false;
    }

    private bool isRiggable(BoosterConfig booster, string[] boosters, string minionID, List<BoosterOpeningReward> cards) =>
        boosters.Contains(booster.ID) && !minions.HasMinionInDeck(minionID) &&
        !cards.Exists(card => card.Minion.Config.ID == minionID) && minions.Config(minionID) is not null;

    private static int? firstOfRarityOne(List<BoosterOpeningReward> cards)
    {
        var found = cards.FindIndex(card => card.Minion.Config.Rarity == 1);
        return found < 0 ? null : found;
    }

    // The rigged card goes at the end, showing the deck as it will be once the minion is in it.
    private void replace(List<BoosterOpeningReward> cards, int index, string minionID)
    {
        cards.RemoveAt(index);
        var config = minions.Config(minionID)!;
        cards.Add(new BoosterOpeningReward(
            new MinionStack(config, minion => minions.Placed(minion) + 1, minion => minions.Available(minion) + 1),
            isExciting: false));
        isWaitingForMinionClaim = true;
    }
}
