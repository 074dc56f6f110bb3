/*
 * Checks the odds text of a booster pack, first from hand-written weights through OddsText, then
 * in the real popup against the minions that the shop's own filter lets through.
 */
using KOB.Views;

namespace Gloomcellar.Tests.Services.Offers;

public sealed class BoosterOddsTests
{
    private const string Star = "<sprite name=\"stars\">";

    [Fact]
    public void EachCardNamesOnlyTheRaritiesThatCanComeAndACertainOneHasNoPercentage()
    {
        // One row per card, one weight per rarity from 0 to 3. Weights are relative: 3 and 1 add
        // up to 4 and give 75% and 25%, and a lone 1 is certain.
        var text = BoosterShopItemInfoPopup.OddsText([[60, 30, 10, 0], [0, 1, 0, 0], [0, 0, 3, 1]], "Card");

        Assert.Equal(
            $"Card 1:    60% 0{Star},   30% 1{Star},   10% 2{Star}\n\n" +
            $"Card 2:    1{Star}\n\n" +
            $"Card 3:    75% 2{Star},   25% 3{Star}",
            text);
    }

    [Fact]
    public void ACardWithNothingToDrawNamesNoRarity() =>
        Assert.Equal("Card 1:", BoosterShopItemInfoPopup.OddsText([[0, 0, 0, 0]], "Card").TrimEnd());
}

// The odds on screen are the shop's own, so this one follows the shop's draw.
public sealed class BoosterOddsPopupTests : IDisposable
{
    private readonly Gloomcellar.Playtest.Driver game = Gloomcellar.Playtest.Driver.Playing();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APackNamesNoRarityThatItsDrawCannotGive()
    {
        var shop = game.Get<KOB.Shop.Shop>();
        var booster = shop.GetBoosterConfig(KOB.Booster.BoosterIDs.CEILING)!;
        var keeps = KOB.Shop.Shop.PickMinionFilter(booster);
        var minions = game.Get<KOB.GameConfig>().MinionConfigs;
        // The rarities for which no minion passes both the premium check and the booster's filter.
        var empty = Enumerable.Range(0, 4)
            .Where(rarity => !minions.Any(minion => minion.Rarity == rarity && !minion.PremiumExclusive && keeps(minion))).ToList();
        var popup = game.Get<KOB.Views.Views>().ShowPopup(BoosterShopItemInfoPopup.Create);
        popup.Init(booster);
        game.Wait(0.5);

        // Without an empty rarity in this pack the next check would pass without testing anything.
        Assert.NotEmpty(empty);
        Assert.All(empty, rarity => Assert.DoesNotContain($" {rarity}<sprite", " " + popup.Text.Text.Replace("% ", " ", StringComparison.Ordinal), StringComparison.Ordinal));
        // A colon followed by a bare comma would mean that a dropped rarity left its separator
        // behind.
        Assert.DoesNotContain(":    ,", popup.Text.Text, StringComparison.Ordinal);
    }
}
