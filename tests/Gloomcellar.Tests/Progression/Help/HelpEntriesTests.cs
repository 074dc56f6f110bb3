/*
 * Compares the help pages with the game's configuration and checks that the texts they need exist.
 * Pages with a content loader generate entries after one leading entry, which is why the tests
 * skip the first before counting or comparing. The view can be opened fully unlocked or as the
 * save allows, and the two ways are tested separately. A single driver, started for each test and
 * disposed after it, serves the whole class.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Help;

namespace Gloomcellar.Tests.Progression.Help;

/// <summary>The entries that the pages make from the configuration, and the texts that every entry names.</summary>
public sealed class HelpEntriesTests : IDisposable
{
    private readonly Driver game = Driver.Playing();

    public void Dispose() => game.Dispose();

    private GameConfig Config => game.Get<GameConfig>();

    [Fact]
    public void EveryLoaderKnowsAnEntryForEachThingOfTheConfigurationInItsOrder()
    {
        var config = Config;
        // Keyed by the id of the category's button. The ids are compared as sequences, so their
        // order matters as much as their presence: a loader that sorted its entries differently
        // would fail.
        var expected = new Dictionary<string, IEnumerable<string>>
        {
            ["heroes"] = Enum.GetValues<Element>().Select(HelpIDs.GetHeroEntryID),
            ["bosses"] = config.BossesConfig.Configs.Select(boss => HelpIDs.GetBossEntryID(boss.ID)),
            ["collection"] = config.SetBonusesConfig.CollectionSetBonuses.Select(bonus => HelpIDs.GetCollectionBonusID(bonus.ID)),
            ["sets"] = config.SetBonusesConfig.AssemblySetBonuses.Select(bonus => HelpIDs.GetSetBonusID(bonus.ID)),
            ["potions"] = config.ItemConfigs.Select(item => HelpIDs.GetItemEntryID(item.ID)),

            // The tutorial's and the scripted chests have names for ids, and no entry.
            ["chests"] = ["help_entry_chests_0", "help_entry_chests_1", "help_entry_chests_2", "help_entry_chests_3"],
            ["spells"] = config.SpellConfigs.Select(spell => HelpIDs.GetSpellsEntryID(spell.ID)),
            ["vip"] = config.VIPConfig.Levels.Select((_, index) => HelpIDs.GetVipEntryID(index)),
        };

        // Opened unlocked, so that no entry is missing merely because the save has not reached it.
        var view = game.Get<KOB.Help.Help>().ShowViewUnlocked();
        game.Wait(0.5);

        foreach (var category in view.content)
        {
            view.OnClick(category.Page);
            var page = view.CurrentPageInstance!;
            if (expected.TryGetValue(category.Button.Id, out var ids))
            {
                Assert.Equal(ids, page.contentLoader!.GetDynamicEntryIDs());
                Assert.Equal(ids.Count(), page.contentLoader.GetDynamicEntryCount());
                // The loader's list and the entries built on the page are checked apart, since a
                // correct list could still be built wrongly.
                Assert.Equal(ids, page.Entries.Skip(1).Select(entry => entry.Id));
            }
            else
            {
                Assert.Null(page.contentLoader);
            }
        }

        // The loop visits only the categories in the view, so an expected category that was
        // missing there would go unnoticed. Comparing the two sets of names closes that gap.
        Assert.Equal(expected.Keys.Order(), view.content.Where(category => view.PageOf(category.Page)!.contentLoader is not null)
            .Select(category => category.Button.Id).Order());
    }

    /// <summary>
    /// Both counts leave out the page's leading entry: the first is what was built, the second what
    /// is visible. A new save has met no boss, hence 0 and 0, while every hero element already has
    /// its entry.
    /// </summary>
    [Theory]
    [InlineData("bosses", 0, 0)]
    [InlineData("collection", 0, 0)]
    [InlineData("sets", 1, 1)]
    [InlineData("potions", 4, 4)]
    [InlineData("chests", 4, 4)]
    [InlineData("heroes", 5, 5)]
    [InlineData("vip", 6, 6)]
    public void AFreshSaveMakesOnlyTheUnlockedOrMakesAllAndHidesTheLocked(string category, int made, int shown)
    {
        var view = game.Get<KOB.Help.Help>().ShowView();
        game.Wait(0.5);
        var page = view.Category(category)!.Page;

        view.OnClick(page);
        game.Wait(0.5);

        var generated = view.PageOf(page)!.Entries.Skip(1).ToList();
        Assert.Equal(made, generated.Count);
        Assert.Equal(shown, generated.Count(entry => entry.Object.IsActiveInScene));
    }

    [Fact]
    public void PotionsAreTitledAsTheShopTitlesThem()
    {
        var view = game.Get<KOB.Help.Help>().ShowView();
        game.Wait(0.5);
        view.OnClick(view.Category("potions")!.Page);
        game.Wait(0.5);

        // The search for text tells upper from lower case, so the second assertion catches a title
        // shown without its capital.
        Assert.True(game.Sees("Healing potion") && game.Sees("Immunity potion"));
        Assert.False(game.Sees("healing potion"));
    }

    [Fact]
    public void EveryArticleAndEveryTextThatAnEntryNamesIsWritten()
    {
        var localizer = game.Localizer;
        // Gathers the keys by the same helpers that the entries use, so a changed key scheme is
        // followed here without edits.
        string[] keys =
        [
            .. HelpArticles.All.SelectMany(article => new[] { HelpArticleEntry.TitleKey(article.Id), HelpArticleEntry.TextKey(article.Id) }),
            .. HelpView.CategoryIds.Select(HelpView.TitleKey),
            .. Enum.GetValues<Element>().SelectMany(element => new[] { HelpHeroEntry.GeneralKey(element), HelpHeroEntry.SpecialtyKey(element) }),
            .. Config.SpellConfigs.Select(HelpSpellsEntry.TextKey),
            .. Enumerable.Range(0, 4).Select(index => "help_chests_concr_" + index),
        ];

        Assert.DoesNotContain(keys, key => localizer.LocalizeOptional(key) is null);
        // Reads the id constants by reflection and compares them with the articles both ways: an
        // id without an article fails, and so does an article without an id or one listed twice.
        Assert.Equal(
            typeof(HelpIDs).GetFields().Select(field => (string)field.GetValue(null)!).Order(),
            HelpArticles.All.Select(article => article.Id).Order());
    }

    [Fact]
    public void AComponentThatTakesOverShowingAnEntryIsToldInsteadOfTheEntryBeingHidden()
    {
        var entry = game.Scene.Add(Node(new HelpViewEntry()));
        var told = new List<bool>();
        Action<bool> fade = told.Add;

        // While a handler is subscribed, SetActive records the new state in IsActive and tells the
        // handler, but leaves the object itself on. Once it is unsubscribed, the same call
        // switches the object off directly and the handler hears nothing more.
        entry.SubscribeOnSetActive(fade);
        entry.SetActive(false);
        Assert.True(entry.Object.Active);
        Assert.False(entry.IsActive);
        Assert.Equal([false], told);

        entry.UnsubscribeOnSetActive(fade);
        entry.SetActive(false);
        Assert.False(entry.Object.Active);
        Assert.Single(told);
    }

    [Fact]
    public void AVipLevelListsItsChestsAndRerollsAndOnlyTheLevelThatOpensBoostersNamesThem()
    {
        var view = game.Get<KOB.Help.Help>().ShowView();
        game.Wait(0.5);
        view.OnClick(view.Category("vip")!.Page);
        game.Wait(0.5);
        var entries = view.CurrentPageInstance!.Entries.Skip(1).Select(entry => entry.Object.Require<HelpVipEntry>()).ToList();

        Assert.Equal(("VIP 0", "VIP 5"), (entries[0].Headline.Text, entries[5].Headline.Text));
        // Level 0 has two lines, the chests and the rerolls. Level 1 adds a third, which names
        // three boosters separated by commas.
        Assert.Equal(2, entries[0].Text.Text.Split('\n').Length);
        var opened = entries[1].Text.Text.Split('\n');
        Assert.Equal(3, opened.Length);
        Assert.Equal(3, opened[2].Split(", ").Length);
        Assert.DoesNotContain("key_not_found", opened[2], StringComparison.Ordinal);
    }
}
