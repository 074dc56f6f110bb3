using KOB.Views;

namespace Gloomcellar.Tests.Services.Offers;

public sealed class BoosterOddsTests
{
    private const string Star = "<sprite name=\"stars\">";

    [Fact]
    public void EachCardNamesOnlyTheRaritiesThatCanComeAndACertainOneHasNoPercentage()
    {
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
