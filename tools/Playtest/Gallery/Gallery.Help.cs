using KOB;
using KOB.Bosses;
using KOB.Help;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <returns>The number of pictures of the help alone.</returns>
    public static int ShootHelp(string folder, DriverOptions options, TextWriter output)
    {
        var gallery = new Gallery(folder, options, output);
        gallery.TourHelp();
        return gallery.pictures;
    }

    /// <summary>The help's badge on the menu, its main page with a new boss, every page with every entry, and one article.</summary>
    private void TourHelp()
    {
        using (var game = Driver.Playing(save => save.HelpData.UnlockedIDs.Add(HelpIDs.GetBossEntryID(BossIDs.WIZARD_01)), options))
        {
            var menu = game.Get<SideMenuView>();
            menu.Show();
            game.Wait(0.5);

            // It comes below the entries that were there before it.
            menu.scrollRect.NormalizedPosition = 0;
            Shot(game, "help-menu-badge");
            game.Click("menu_help");
            game.WaitUntil(() => game.Get<HelpView>() is { IsVisible: true, IsTransitioning: false });
            Shot(game, "help-main");
            Shot(game, "help-main-wide", width: 1920, height: 1080);
            game.Click("Help bosses");
            Shot(game, "help-bosses-new");
        }

        using var everything = Driver.Playing(options: options);
        var view = everything.Get<Help>().ShowViewUnlocked();
        everything.WaitUntil(() => view is { IsVisible: true, IsTransitioning: false });
        Shot(everything, "help-main-unlocked");
        foreach (var category in view.content)
        {
            view.OnClick(category.Page);
            Shot(everything, "help-" + category.Button.Id);
            var list = view.PageOf(category.Page)!.Object.Find<ScrollView>()!;
            if (list.Content.Size.Y > list.Object.Size.Y * 1.5f)
            {
                list.NormalizedPosition = 0.5f;
                Shot(everything, "help-" + category.Button.Id + "-more");
            }

            view.Dismiss();
            everything.Wait(0.3);
        }
    }
}
