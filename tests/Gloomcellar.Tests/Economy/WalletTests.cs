/*
 * Tries to pay a price of 100 gold and 5 tears with one tear too few, then adds the tear and pays
 * again. The refused payment must announce nothing, and the accepted one must leave the wallet
 * empty.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Resources;
using static KOB.ResourceType;

namespace Gloomcellar.Tests.Economy;

public sealed class WalletTests
{
    [Fact]
    public void APriceIsPaidWholeOrNotAtAllAndItsShortfallIsPricedInDiamonds()
    {
        using var game = Driver.Playing(save => save.DungeonData.Resources.Set(new ResourceData(gold: 100, tear: 4)));
        var (wallet, price) = (game.Wallet, new ResourceData((Gold, 100), (Tear, 5)));
        var spent = new List<(ResourceType, int Amount, int TearsLeft)>();
        // The tears left are noted at each announcement. Both entries show 0, even the one for
        // gold, so the whole price is taken before the first is announced.
        wallet.OnResourceSpent += (type, amount) => spent.Add((type, amount, wallet.Get(Tear)));

        Assert.False(wallet.PayWithResource(price));
        Assert.Equal(new ResourceData(tear: 1), wallet.GetMissing(price));
        Assert.Equal(1 + 1 + 2 + 1 + 5, wallet.ConvertResourcesToDiamonds(new(1, 1, 1, 1, 1)));
        Assert.Empty(spent);

        wallet.Add(Tear, 1);
        Assert.True(wallet.PayWithResource(price));
        Assert.Equal([(Gold, 100, 0), (Tear, 5, 0)], spent);
        Assert.True(wallet.ResourceData.IsEmpty);
    }
}
