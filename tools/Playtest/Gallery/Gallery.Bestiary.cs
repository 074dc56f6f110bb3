/*
 * Follows the bestiary from its menu entry to the end of a sacrifice. Collector fills the save of
 * the running game before the menu opens; the tour then selects copies through the view's own
 * handlers, burns them and takes pictures at set moments until the sacrifice view is gone.
 */
using KOB;
using KOB.Minions;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The bestiary's entry in the menu, the screen, a choice of copies, the burn from gathering to gains, and the
    /// screen's page of explanations.</summary>
    private void TourBestiary()
    {
        using var game = Staging.EmptyDungeon(depth: 5, options);
        var save = game.Get<GameData>().SaveData;
        Collector.Fill(save, every: 3);
        save.BestiaryJustUnlocked = true;
        var menu = game.Get<SideMenuView>();
        menu.Show();
        game.Wait(0.5);
        menu.scrollRect.NormalizedPosition = 0;
        Shot(game, "bestiary-menu");
        game.Click("menu_bestiary");
        game.WaitUntil(() => game.Get<BeastiaryView>() is { IsVisible: true, IsTransitioning: false });
        Shot(game, "bestiary");
        Shot(game, "bestiary-wide", width: 1920, height: 1080);

        var view = game.Get<BeastiaryView>();
        // Only tiles with at least two available copies count, because the first of them is
        // selected twice below. At least one must exist, or owned[0] throws.
        var owned = view.DeckView.List.Instances.OfType<MinionDeckListItem>()
            .Where(tile => tile.Item.AvailableMinions > 1).Take(3).ToList();
        foreach (var tile in owned)
        {
            view.HandleDeckListItemSelected(tile, tile.Item);
        }

        // Selecting the first tile again adds a second copy of it to the choice.
        view.HandleDeckListItemSelected(owned[0], owned[0].Item);
        Shot(game, "bestiary-selection");
        view.ShowInfoPopup();
        Shot(game, "bestiary-info");
        game.Get<KOB.Views.Views>().DismissLast();
        game.Wait(0.4);

        view.Sacrifice();
        // The waits add up: the pictures fall about 0.75, 1.75 and 3.5 seconds after the sacrifice
        // begins.
        game.Wait(0.75);
        Snapshot(game, "bestiary-gather");
        game.Wait(1.0);
        Snapshot(game, "bestiary-burn");
        game.Wait(1.75);
        Snapshot(game, "bestiary-gains");
        // The view drops its SacrificeView when the burn is over, which is a surer sign than a
        // fixed wait.
        game.WaitUntil(() => view.SacrificeView is null);
        Shot(game, "bestiary-after");
    }
}
