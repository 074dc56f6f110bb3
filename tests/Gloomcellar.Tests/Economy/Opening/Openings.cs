using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Booster;
using KOB.Chests;
using KOB.Kit;

namespace Gloomcellar.Tests.Economy.Opening;

/// <summary>Short ways through an opening screen, in a quiet game.</summary>
internal static class Openings
{
    public static Driver Quiet(Action<SaveData>? prepare = null)
    {
        var game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless);
            prepare?.Invoke(save);
        });
        game.Quieten();
        game.Step();
        return game;
    }

    public static IReadOnlyList<ChestOpeningReward> Rewards(int count) =>
        [.. Enumerable.Range(1, count).Select(amount => new ChestOpeningReward(Icons.Gold, Color.White, $"{amount}", isExiting: false))];

    /// <summary>The first object of the name under the root, active or not.</summary>
    public static SceneObject Named(this SceneObject root, string name) =>
        root.Name == name ? root
        : root.Children.Select(child => child.NamedOrNone(name)).FirstOrDefault(found => found is not null)
          ?? throw new InvalidOperationException($"nothing is named {name}");

    private static SceneObject? NamedOrNone(this SceneObject root, string name) =>
        root.Name == name ? root : root.Children.Select(child => child.NamedOrNone(name)).FirstOrDefault(found => found is not null);

    extension(Driver game)
    {
        public KOB.Shop.Shop Shop => game.Get<KOB.Shop.Shop>();

        public KOB.Views.Views ViewManager => game.Get<KOB.Views.Views>();

        /// <summary>A chest's screen with the cards, as its owner would make it.</summary>
        public ChestOpeningControl OpenChest(int cards, float timeBeforeOpen = 5, int rerollUses = 0)
        {
            var screen = game.Scene.Add(ChestOpeningControl.Create());
            screen.Init(Rewards(cards), Icons.Gold, Icons.Gold, timeBeforeOpen, "2", rerollUses);
            game.Step();
            return screen;
        }

        public BoosterOpeningControl OpenBooster(string id = BoosterIDs.BASIC) =>
            game.Shop.ShowBoosterOpening(id, isChangingContentsAllowed: true) ?? throw new InvalidOperationException(id);

        /// <summary>Taps the chest twice, far enough apart, and waits for every card to lie.</summary>
        public void Burst<TCard>(OpeningScreen<TCard> screen) where TCard : RewardCard
        {
            screen.ChestClicked();
            game.Wait(0.4);
            screen.ChestClicked();
            game.Wait(OpeningScreen<TCard>.DealInterval * 12);
        }

        /// <summary>Bursts the chest and turns every card with its own button.</summary>
        public void RevealAll<TCard>(OpeningScreen<TCard> screen) where TCard : RewardCard
        {
            game.Burst(screen);
            foreach (var card in screen.Cards)
            {
                card.ButtonTurnCallback();
            }

            game.Step();
        }
    }
}
