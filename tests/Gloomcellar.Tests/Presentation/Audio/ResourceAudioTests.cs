/*
 * Spends two resources in the same frame, in two rounds, and compares the cues that the scene's
 * sound system reports with the expected ones. The audio component runs two frames before any
 * wallet exists, so it has to find the wallet after its own start. A null cue in the data stands
 * for silence.
 */
using Gloomcellar.Tests.Core.Persistence;
using KOB;
using KOB.Audio;
using KOB.Resources;

namespace Gloomcellar.Tests.Presentation.Audio;

public sealed class ResourceAudioTests
{
    [Theory]
    [InlineData(null, 5, ResourceType.Gold, ResourceType.MonsterSoul)]
    [InlineData(null, 0, ResourceType.Diamond, ResourceType.Tear)]
    [InlineData("PURCHASE", 5, ResourceType.Tear, ResourceType.Soul)]
    [InlineData("PURCHASE", 5, ResourceType.Soul, ResourceType.Diamond)]
    [InlineData("DIAMONDS:PURCHASE", 5, ResourceType.Gold, ResourceType.Diamond)]
    public void AFrameOfSpendingMakesAtMostOneSound(string? cue, int amount, ResourceType first, ResourceType second)
    {
        using var stores = new StoreScene(useEncryption: false);
        var test = stores.Test;
        var played = new List<string>();
        test.Scene.Sounds.OnPlayed += played.Add;
        stores.Config.LoadDefault();
        stores.Data.LoadDefault();

        // The wallet turns up late, and is still heard.
        test.Add(new ResourceAudio());
        test.RunFrames(2);
        test.Add(new Rooms());
        var wallet = test.Add(new Resources());
        for (var round = 0; round < 2; round++)
        {
            // The pause parts the rounds, while both removals of a round share a frame. Two rounds
            // therefore give two cues rather than four.
            test.RunSeconds(0.2);
            wallet.Remove(first, amount);
            wallet.Remove(second, amount);
        }

        Assert.Equal(cue is null ? [] : [cue, cue], played);
    }
}
