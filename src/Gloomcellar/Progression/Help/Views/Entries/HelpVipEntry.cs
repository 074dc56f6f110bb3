using System.Globalization;
using System.Text;

namespace KOB.Help;

/// <summary>A VIP level: how many chests unlock at once, how many rerolls, and what it opens in the shop.</summary>
public sealed class HelpVipEntry(Label headline, Label text) : HelpEntryView<int>
{
    private static readonly Sprite Crown = new("vip/crown");

    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;
    private Shop.Shop? shop;

    public int level { get; private set; }

    public Label Headline => headline;

    public Label Text => text;

    public static HelpVipEntry Create()
    {
        var headline = Label(HelpEntryLook.HeadlineStyle).Named("Headline");
        var text = HelpEntryLook.Reading().Named("Text");
        var header = HelpEntryLook.Header(HelpEntryLook.Framed(Icon(Crown, 100), size: 150), headline);
        return HelpEntryLook.Card(new HelpVipEntry(headline, text), header, text);
    }

    public override void Init(int key)
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        level = key;
        var vip = gameConfig.VIPConfig.Levels[key];
        headline.Text = "VIP " + key.ToString(CultureInfo.InvariantCulture);
        var lines = new StringBuilder()
            .Append(localizer.Localize("vip_max_chests_reward", vip.MaxChests)).Append('\n')
            .Append(localizer.Localize("vip_reroll_uses_reward", vip.RerollUses)).Append('\n');
        if (vip.UnlockedShopItems.Count > 0)
        {
            lines.Append(localizer.Localize("vip_unlocked_items_reward", BoosterTitles(vip.UnlockedShopItems)));
        }

        text.Text = lines.ToString().TrimEnd('\n');
    }

    // An id that names no shop item, or an item that is no booster, adds no title; its separator stays.
    private string BoosterTitles(IReadOnlyList<string> shopItemIDs)
    {
        var catalogue = this.FindAndAssignIfNull(ref shop);
        var titles = new StringBuilder();
        for (var i = 0; i < shopItemIDs.Count; i++)
        {
            if (i > 0)
            {
                titles.Append(", ");
            }

            var item = catalogue.ItemConfigs.FirstOrDefault(config => config.ID == shopItemIDs[i]);
            if (item is not null && catalogue.GetBoosterConfig(item.ItemConfigID) is { } booster)
            {
                titles.Append(localizer.Localize(booster.Title));
            }
        }

        return titles.ToString();
    }
}

/// <summary>An entry for every VIP level, made for all; the page hides those not unlocked.</summary>
public sealed class HelpVipContentLoader : HelpContentLoader<int, HelpVipEntry>
{
    protected override bool HeedsVisibleIDs => false;

    protected override IEnumerable<int> Keys => Enumerable.Range(0, Config.VIPConfig.Levels.Count);

    protected override string EntryID(int key) => Help.GetVipEntryID(key);
}
