using KOB.Tutorial;
using KOB.Views;

namespace KOB.Items;

/// <summary>A square button of the potion panel: the bottle, how many are left, and how long the running one still lasts.</summary>
public sealed class ItemsListItemView(
    Picture image, Label countText, Label countdownText, SceneObject countdown, SceneObject halo, SceneObject button)
    : MonoListItem<Item>
{
    public const float Size = 170;

    /// <summary>The id by which a guide points at a potion's button, followed by the potion's id.</summary>
    public const string ProxyPrefix = TutorialIds.PotionItemPrefix;

    public static readonly Color AVAILABLE_COLOR = new(1, 1, 1, 1);
    public static readonly Color UNAVAILABLE_COLOR = new(0.8f, 0.8f, 0.8f, 0.5f);

    private Items items = null!;
    private GameConfig gameConfig = null!;
    private Tweener? swell;

    // What the labels show, so that their texts are made again only when these change.
    private long? shownCount;
    private long? shownSeconds;

    public Picture Image => image;
    public Label CountText => countText;
    public Label CountdownText => countdownText;

    /// <summary>The id by which a guide finds this button: the prefix and the potion's id.</summary>
    public string ProxyID { get; private set; } = "";

    /// <summary>Whether the countdown shows, as it does while the potion runs.</summary>
    public bool IsCountingDown => countdown.Active;

    public static ItemsListItemView Create()
    {
        var image = Node(new Picture()).Sized(Size * 0.74f);
        var button = ButtonOf(Theme.Purple, image).Sized(Size, Size + ButtonFace.Depth).Sounding(ButtonAudioType.Silent)
            .Proxied(ProxyPrefix);
        button.Object.Require<RowLayout>().Padded(default);

        var count = Label(Theme.Caption);
        var stock = Row(count).Padded(new Insets(Theme.Space.Snug, 0)).Tall(Theme.LineHeight.Amount).Fitted(Axes.Horizontal)
            .Pinned(Anchor.TopRight, 12, 12)
            .With(Plate(Theme.Night, cornerRadius: Theme.Radius.Regular));
        var place = Group("Button", button.Stretched(), stock).Sized(Size, Size + ButtonFace.Depth).Pinned(Anchor.Top);

        var remaining = Label(Theme.Caption with { Color = Theme.Gold });
        var countdown = Row(remaining).Padded(new Insets(Theme.Space.Compact, 0)).Tall(Theme.LineHeight.Badge).Fitted(Axes.Horizontal)
            .Pinned(Anchor.Bottom)
            .With(Plate(Theme.Night, cornerRadius: Theme.Radius.Badge)).Named("Countdown");
        var halo = Light(Theme.Gold, Size * 1.7f).Pinned(Anchor.Top, y: Size * 0.35f).Named("Running");

        var view = new ItemsListItemView(image, count, remaining, countdown.Object, halo.Object, place);
        button.Doing(view.Click);
        return Group("Potion", halo, place, countdown).Sized(Size, Size + ButtonFace.Depth + 64).With(view)
            .Require<ItemsListItemView>();
    }

    /// <summary>Whole seconds up to a minute, then hours and minutes: 60 seconds read 60s, 61 read 0:01h.</summary>
    public static string FormatCountdown(double remainingSeconds)
    {
        var seconds = (long)remainingSeconds;
        return seconds > 60 ? Item.FormatDuration(seconds) : TextFormat.Safe("{0}s", seconds);
    }

    /// <summary>The button swells once, for a potion that has just been drunk.</summary>
    public void Swell()
    {
        if (swell is not { IsRunning: true })
        {
            swell = button.PunchScale(0.14f, 0.35f);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref items);
        this.FindAndAssignIfNull(ref gameConfig);
    }

    protected override void onBind(MonoList<Item> parent, Item item)
    {
        image.Sprite = gameConfig.ItemSprite(item.Config);
        var button = Object.Find<Button>()!.Object;
        button.Name = "Potion " + item.ConfigID;
        ProxyID = ProxyPrefix + item.ConfigID;
        button.SetTutorialId(ProxyID);
        shownCount = null;
        shownSeconds = null;
        onUpdate(item);
    }

    protected override void onUpdate(Item item)
    {
        var count = item.Data.Count;
        if (shownCount != count)
        {
            shownCount = count;
            countText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        image.Color = count > 0 ? AVAILABLE_COLOR : UNAVAILABLE_COLOR;
        var running = items.GetActivePotion(item.ConfigID);
        countdown.Active = running is not null;
        halo.Active = running is not null;
        if (running is not null && shownSeconds != (long)running.RemainingTime)
        {
            shownSeconds = (long)running.RemainingTime;
            countdownText.Text = FormatCountdown(running.RemainingTime);
        }
    }
}
