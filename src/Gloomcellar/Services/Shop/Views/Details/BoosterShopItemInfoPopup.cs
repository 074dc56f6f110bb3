/*
 * Shows the odds behind a booster's random cards. Create builds the popup and hands it the three
 * widgets whose contents change, Awake looks up the services, and Init uses those services to fill
 * the widgets, so it has to run after Awake. Init gets the weights from the shop, and OddsText
 * turns them into paragraphs without touching any state of the popup.
 */
using System.Globalization;
using System.Text;
using KOB.Booster;

namespace KOB.Views;

/// <summary>What a booster's random cards may be, with the chance of each rarity.</summary>
public sealed class BoosterShopItemInfoPopup(Label title, Picture picture, Label text) : Popup
{
    private GameConfig gameConfig = null!;
    private Shop.Shop shop = null!;
    private Localizer localizer = null!;

    public Label Text => text;

    public static BoosterShopItemInfoPopup Create()
    {
        var title = Label(Theme.Title);
        var picture = Node(new Picture()).Sized(Theme.IconSize.Feature);
        var text = Label(Theme.Reading with { Horizontal = Align.Start });
        return Popup(
            new BoosterShopItemInfoPopup(title, picture, text),
            title,
            Group("Picture", Light(Theme.Torchlight, 300).Pinned(Anchor.Center), picture.Pinned(Anchor.Center)).Tall(Theme.RowHeight.Scene),
            Parchment(Text("popup_booster_info_intro", Theme.Reading), text),
            Row(OkButton().Wide(Theme.ButtonWidth)));
    }

    public void Init(BoosterConfig config)
    {
        title.Text = localizer.Localize(config.Title);
        picture.Sprite = gameConfig.BoosterSprite(config.SpriteID);
        // The outer list holds one entry per random card; the inner list holds weights, with the
        // rarity as the index.
        text.Text = OddsText(shop.DrawOdds(config), localizer.Localize("minion"));
    }

    /// <summary>
    /// A paragraph per random card: "Minion 1:" and each rarity that can come, "60% 0★", joined by commas. Only the
    /// rarities that the draw can really give are named, and a certain one has no percentage.
    /// </summary>
    public static string OddsText(IReadOnlyList<IReadOnlyList<float>> odds, string minionWord)
    {
        var text = new StringBuilder();
        for (var card = 0; card < odds.Count; card++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{minionWord} {card + 1}:    ");
            var chances = odds[card];
            // The weights need not add up to 1 or 100: each is divided by this sum, so 3 and 1
            // read as 75% and 25%.
            var sum = chances.Sum();
            var first = true;
            for (var rarity = 0; rarity < chances.Count; rarity++)
            {
                // A positive sum is required before the division below. A card without a positive
                // weight keeps its heading and lists nothing after it.
                if (chances[rarity] <= 0 || sum <= 0)
                {
                    continue;
                }

                if (!first)
                {
                    text.Append(",   ");
                }

                first = false;
                // Adding a half before the cast rounds to the nearest whole percent. Each share is
                // rounded alone, so three equal weights read 33% each and add up to 99, and a
                // share of 0.4% reads 0%.
                var percent = (int)(0.5f + chances[rarity] / sum * 100);
                text.Append(percent >= 100
                    ? string.Create(CultureInfo.InvariantCulture, $"{rarity}<sprite name=\"stars\">")
                    : string.Create(CultureInfo.InvariantCulture, $"{percent}% {rarity}<sprite name=\"stars\">"));
            }

            text.Append("\n\n");
        }

        return text.ToString().TrimEnd('\n');
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref shop);
        this.FindAndAssignIfNull(ref localizer);
    }
}
