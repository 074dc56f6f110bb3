using KOB;
using KOB.Minions;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>
    /// Prices that the wallet cannot pay: the dig button under the treasury, the minion card's upgrade and refinement, and the
    /// shop's packs, each in a dull cap with red figures beside those that it can.
    /// </summary>
    private void TourPrices()
    {
        using var game = Staging.EmptyDungeon(depth: 2, options);
        var wallet = game.Get<KOB.Resources.Resources>();
        wallet.Set(ResourceType.Gold, 40);
        wallet.Set(ResourceType.Tear, 300);
        wallet.Set(ResourceType.Diamond, 70);
        game.Get<KOBCamera>().ScrollToTop(0);
        Shot(game, "price-short-hud");

        game.Get<KOB.Shop.Shop>().ShowView();
        Shot(game, "price-short-shop");

        // Deep enough that the kind may rise, so that its upgrades wait.
        using var deeper = Staging.EmptyDungeon(depth: 5, options);
        deeper.Get<KOB.Resources.Resources>().Set(ResourceType.Gold, 40);
        var gus = deeper.Get<Minions>().Configs.First(kind => kind.Name == "Gus");
        deeper.Get<GameData>().SaveData.MinionClassDatas[gus.ID] =
            new(count: 3, new MinionLevels { Level = 1, HPLevel = 0, AttackLevel = 0 }, refinements: 0);
        ShowCard(deeper, gus, "price-short");
    }
}
