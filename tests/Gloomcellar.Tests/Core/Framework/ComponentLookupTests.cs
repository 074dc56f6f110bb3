/*
 * Checks that a lookup keeps what it finds in two places: the field passed by ref, and a memory
 * that other seekers draw on too. Each test adds Wallets to its own TestScene and lets a Seeker
 * fetch one through its property, which fills the seeker's field on first use.
 */
using KOB;

namespace Gloomcellar.Tests.Core.Framework;

public sealed class ComponentLookupTests : IDisposable
{
    private readonly TestScene game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstFindIsHandedOutUntilItIsDestroyed()
    {
        var first = game.Add(new Wallet());
        Assert.Same(first, game.Add(new Seeker()).Wallet);

        var second = game.Add(new Wallet());
        // An inactive Wallet is not found by a search, as AMissingComponentIsNamed shows, so a new
        // Seeker that still gets this one must have it from the earlier find.
        first.Object.Active = false;
        var seeker = game.Add(new Seeker());
        Assert.Same(first, seeker.Wallet);

        first.Object.Destroy();
        // The seeker's field still refers to the destroyed Wallet here; the lookup has to treat
        // that as null and search again.
        game.RunFrames();
        Assert.Same(second, seeker.Wallet);
    }

    [Fact]
    public void AFieldThatIsSetIsKeptAndNotCached()
    {
        var first = game.Add(new Wallet());
        var own = game.Add(new Wallet());
        var seeker = game.Add(new Seeker());

        // The field already holds the second Wallet, so it is returned as it is, and the next line
        // shows that it did not become the remembered find.
        Assert.NotSame(first, seeker.FindAndAssignIfNull(ref own));
        Assert.Same(first, seeker.Wallet);
    }

    [Fact]
    public void AMissingComponentIsNamed()
    {
        // The scene does hold a Wallet, but on an inactive object, which counts as missing.
        game.Scene.Add(Node(new Wallet()).Inactive());

        var error = Assert.Throws<MissingComponentException>(() => game.Add(new Seeker()).Wallet);

        Assert.Equal(typeof(Wallet).FullName, error.Message);
    }

    [Fact]
    public void TryingSucceedsOnlyInTheCallThatFillsTheField()
    {
        var seeker = game.Add(new Seeker());
        Wallet? wallet = null;
        Assert.False(seeker.TryFindAndAssignIfNull(ref wallet));

        var added = game.Add(new Wallet());

        Assert.True(seeker.TryFindAndAssignIfNull(ref wallet));
        // The result says whether this call filled the field, not whether the field is set.
        Assert.False(seeker.TryFindAndAssignIfNull(ref wallet));
        Assert.Same(added, wallet);
    }

    private sealed class Wallet : Component;

    private sealed class Seeker : Component
    {
        private Wallet wallet = null!;

        public Wallet Wallet => this.FindAndAssignIfNull(ref wallet);
    }
}
