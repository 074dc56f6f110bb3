using KOB;

namespace Gloomcellar.Playtest;

/// <summary>The services that the opening screens ask for, added to a game that was built without them.</summary>
public static class LootServices
{
    /// <summary>Adds VIP levels, premium time and ads where the scene has none, and leaves the ones that are there.</summary>
    public static void Ensure(Driver game)
    {
        if (game.Scene.Find<KOB.VIP.VIPs>() is null)
        {
            game.Scene.Add(Node(new KOB.VIP.VIPs()));
        }

        if (game.Scene.Find<PremiumTime>() is null)
        {
            game.Scene.Add(Node(new PremiumTime()));
        }

        if (game.Scene.Find<KOB.Ads.Ads>() is null)
        {
            game.Scene.Add(Node(new KOB.Ads.Ads()));
        }
    }
}
