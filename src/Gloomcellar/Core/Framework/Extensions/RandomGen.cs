namespace Tamrel.Extensions;

/// <summary>The dice of <see cref="ListExtensions"/>. They follow the game's seed but leave its shared dice alone.</summary>
public sealed class RandomGen(int seed) : RandomSource(seed)
{
    public static RandomGen Of(Scene scene) => scene.Shared(static game => new RandomGen(game.Random.SeedFor(nameof(RandomGen))));
}
