using System.Globalization;
using KOB.Views;

namespace KOB.VIP.Views;

/// <summary>
/// One level on the VIP screen: its badge and name, what it grants, a mark once it is reached, and on the next level the bar
/// of the points toward it. Levels beyond the next are drawn faint.
/// </summary>
public sealed class VIPListItemView(VIPListItemView.Parts parts) : MonoListItem<VIPListItemView.ViewData>
{
    public static readonly Sprite Crown = new("vip/crown");

    private Shop.Shop? shop;
    private Localizer localizer = null!;
    private GameConfig gameConfig = null!;

    /// <summary>The alpha of the rewards of a level that is neither reached nor the current one.</summary>
    public float inactiveAlpha { get; init; } = 0.4f;

    public IReadOnlyList<CanvasGroup> rewardGroups => parts.RewardGroups;
    public IReadOnlyList<CanvasGroup> progressGroups => parts.ProgressGroups;
    public Label levelText => parts.LevelText;
    public Label badgeLevelText => parts.BadgeLevelText;
    public SceneObject levelReachedText => parts.LevelReachedText;
    public Label rewardText => parts.RewardText;
    public VIPProgressBar progressBar => parts.ProgressBar;

    public static VIPListItemView Create()
    {
        var badgeNumber = Label(Theme.Heading with { Size = Theme.TextSize.Large });
        var badge = Group("Badge", Icon(Crown, Theme.IconSize.Picture).Stretched(), badgeNumber.Stretched(new Insets(0, Theme.Space.Wide, 0, 0)))
            .Sized(150, 150);
        var name = Label(Theme.Heading with { Horizontal = Align.Start });
        var rewards = Label(Theme.Body with { Size = Theme.TextSize.Small, Horizontal = Align.Start });
        var reached = Row(Icon(Icons.Check, Theme.IconSize.Control), Text("vip_level_reached", Theme.Caption)).Spaced(Theme.Space.Tight).Fitted()
            .Named("Reached");

        var barLevel = Label(Theme.Caption with { Horizontal = Align.Start });
        var barPoints = Label(Theme.Caption with { Horizontal = Align.End });
        var bar = Bar(Theme.Amber).Tall(Theme.LineHeight.Caption);
        var progressBar = new VIPProgressBar(bar, barLevel, barPoints);
        var progress = Column(Row(barLevel.Growing(), barPoints.Growing()).Tall(Theme.LineHeight.Caption), bar).Spaced(Theme.Space.Tiny)
            .Fitted(Axes.Vertical)
            .Named("Progress").With(progressBar);

        var badgeGroup = new CanvasGroup();
        var textGroup = new CanvasGroup();
        var progressGroup = new CanvasGroup();
        badge.With(badgeGroup);
        var text = Column(
                Column(Row(name.Growing(), reached).Tall(Theme.LineHeight.Heading), rewards.Fitted(Axes.Vertical)).Spaced(Theme.Space.Close)
                    .Fitted(Axes.Vertical)
                    .With(textGroup),
                progress.With(progressGroup))
            .Spaced(Theme.Space.Close).Growing();

        var plate = Plate(Theme.Panel);
        var parts = new Parts(
            [badgeGroup, textGroup], [progressGroup], name, badgeNumber, reached.Object, rewards, progressBar, plate);
        var view = new VIPListItemView(parts);
        return Row(badge, text).Spaced(Theme.Space.Roomy).Padded(Theme.Space.Roomy).Aligned(Align.Start, Align.Center).Fitted(Axes.Vertical)
            .With(plate, view).Named("VIP level").Object.Require<VIPListItemView>();
    }

    /// <summary>The reward text of a level: its chest slots, chests unlocking at once, rerolls and the shop items it opens.</summary>
    public static string RewardText(VIPLevel level, Localizer localizer, Func<string, string?> itemTitle)
    {
        var text = localizer.Localize("vip_chest_slots_reward", level.ChestSlots) + "\n" +
            localizer.Localize("vip_max_chests_reward", level.MaxChests) + "\n" +
            localizer.Localize("vip_reroll_uses_reward", level.RerollUses) + "\n";
        if (level.UnlockedShopItems.Count > 0)
        {
            var titles = string.Join(", ", level.UnlockedShopItems.Select(id => itemTitle(id) ?? ""));
            text += localizer.Localize("vip_unlocked_items_reward", (object)titles);
        }

        return text;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref gameConfig);
    }

    protected override void onBind(MonoList<ViewData> parent, ViewData item)
    {
        Object.Name = "VIP level " + item.Level.ToString(CultureInfo.InvariantCulture);
        var isOn = item.IsReached || item.IsActive;
        foreach (var group in rewardGroups)
        {
            group.Alpha = isOn ? 1 : inactiveAlpha;
        }

        foreach (var group in progressGroups)
        {
            group.Alpha = item.IsNext ? 1 : 0;
        }

        badgeLevelText.Text = item.Level.ToString(CultureInfo.InvariantCulture);
        levelText.Text = "VIP " + item.Level.ToString(CultureInfo.InvariantCulture);
        levelReachedText.Active = isOn;
        progressBar.Object.Active = item.IsNext;
        parts.Plate.Fill = item.IsActive ? Theme.Purple : Theme.Panel;
        parts.Plate.Outline = item.IsActive ? Theme.Gold : Theme.Ink;
        rewardText.Text = RewardText(item.VipLevel, localizer, itemTitle);
    }

    // The title of the booster that a shop item sells; an item that sells none, or that the shop lacks, has no title.
    private string? itemTitle(string shopItemID)
    {
        var item = gameConfig.ShopConfig.Items.FirstOrDefault(candidate => candidate.ID == shopItemID);
        this.TryFindAndAssignIfNull(ref shop);
        if (item is null || shop is null)
        {
            return null;
        }

        return shop.GetBoosterConfig(item.ItemConfigID) is { } booster ? localizer.Localize(booster.Title) : null;
    }

    /// <summary>What a row shows of a level, and how it stands to the player's.</summary>
    public sealed record ViewData(int Level, VIPLevel VipLevel, bool IsReached, bool IsActive, bool IsNext);

    public sealed record Parts(
        IReadOnlyList<CanvasGroup> RewardGroups,
        IReadOnlyList<CanvasGroup> ProgressGroups,
        Label LevelText,
        Label BadgeLevelText,
        SceneObject LevelReachedText,
        Label RewardText,
        VIPProgressBar ProgressBar,
        Box Plate);
}
