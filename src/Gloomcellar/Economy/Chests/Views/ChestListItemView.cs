using System.Globalization;
using KOB.Tutorial;
using KOB.Views;

namespace KOB.Chests;

/// <summary>
/// A slot of the chest list: the chest's look and name, its unlock time and key price, and the one button that starts
/// unlocking it, opens it now or collects it. An empty slot shows only its plate.
/// </summary>
public sealed partial class ChestListItemView(ChestListItemView.Parts parts) : MonoListItem<Chest?>
{
    private Localizer localizer = null!;
    private int chestIndex;

    private ButtonFace face => field ??= unlockButton.Object.Require<ButtonFace>();

    public IReadOnlyList<Sprite> backgroundSprites { get; init; } = ChestArt.Tiles;
    public IReadOnlyList<Sprite> chestSprites { get; init; } = ChestArt.Closed;
    public IReadOnlyList<Sprite> chestOpenedSprites { get; init; } = ChestArt.Opened;
    public Sprite lockedSprite { get; init; } = Icons.Lock;
    public Sprite unlockedSprite { get; init; } = ChestArt.Unlock;

    public SceneObject content => parts.Content;
    public Picture backgroundImage => parts.BackgroundImage;
    public Picture chestImage => parts.ChestImage;
    public Picture lockImage => parts.LockImage;
    public Label chestNameText => parts.ChestNameText;
    public Label timeText => parts.TimeText;
    public Label keysText => parts.KeysText;
    public Label unlockButtonText => parts.UnlockButtonText;
    public Button unlockButton => parts.UnlockButton;
    public Button deleteButton => parts.DeleteButton;
    public Bar animatedProgressBar => parts.AnimatedProgressBar;

    /// <summary>The delete button: the tile and its chest.</summary>
    public Action<ChestListItemView, Chest>? onDelete { get; set; }

    /// <summary>The index of the look that the tile shows: 0 silver, 1 gold, 2 royal, 3 boss.</summary>
    public int ChestIndex => chestIndex;

    /// <summary>Hours, minutes and seconds of a time left; hours are not padded.</summary>
    public static string FormatTime(double seconds)
    {
        var s = (long)Math.Max(0, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", s / 3600, s % 3600 / 60, s % 60);
    }

    /// <summary>Binds the tile to a chest, or to an empty slot when there is none.</summary>
    public void Init(ChestListView list, Chest? chest, Localizer localizer)
    {
        this.localizer = localizer;
        Bind(list, chest);
    }

    /// <summary>The action button: hands the chest to whoever listens to the tile's click.</summary>
    public void Unlock() => Click();

    /// <summary>The delete button.</summary>
    public void Delete()
    {
        if (Item is { } chest)
        {
            onDelete?.Invoke(this, chest);
        }
    }

    // A chest may not be thrown away while the tutorial runs; the tile decides once, as it starts.
    protected override void Start() => deleteButton.Interactable = this.IsTutorialComplete || !this.IsTutorialActive;

    protected override void onBind(MonoList<Chest?> parent, Chest? item)
    {
        if (item is null)
        {
            content.Active = false;
            parts.EmptyText.Object.Active = true;
            backgroundImage.Sprite = backgroundSprites[0];
            backgroundImage.Alpha = 0.55f;
            return;
        }

        content.Active = true;
        parts.EmptyText.Object.Active = false;
        unlockButton.Object.Get<TutorialStepProxy>()?.SetId(TutorialIds.ChestActionPrefix + item.ConfigID);
        backgroundImage.Alpha = 1;
        chestIndex = ChestArt.IndexOf(item.Config);
        backgroundImage.Sprite = backgroundSprites[chestIndex];
        chestImage.Sprite = chestSprites[chestIndex];
        chestNameText.Text = localizer.Localize(string.Format(CultureInfo.InvariantCulture, "chest_name_{0}", chestIndex));
        onUpdate(item);
    }

    protected override void onUpdate(Chest? item)
    {
        if (item is null || item.IsOpen)
        {
            return;
        }

        if (item.IsUnlocked)
        {
            unlockButtonText.Text = localizer.Localize("chest_collect");
            face.Fill = Theme.Green;
            lockImage.Sprite = unlockedSprite;
            chestImage.Sprite = chestOpenedSprites[chestIndex];
            animatedProgressBar.Object.Active = false;
            timeText.Text = "";
            keysText.Text = "";
            return;
        }

        var isUnlocking = item.IsUnlocking;
        lockImage.Sprite = lockedSprite;
        unlockButtonText.Text = localizer.Localize(isUnlocking ? "chest_open_now" : "chest_start_opening");
        face.Fill = isUnlocking ? Theme.Amber : Theme.Purple;
        animatedProgressBar.Object.Active = isUnlocking;
        animatedProgressBar.Value = isUnlocking ? (float)item.UnlockProgress : 0;
        timeText.Text = FormatTime(isUnlocking ? item.RemainingUnlockDuration : item.Config.TimeToUnlock);
        keysText.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", item.RemainingRequiredKeys, Constants.KEY_ICON);
    }

    public sealed record Parts(
        SceneObject Content,
        Picture BackgroundImage,
        Picture ChestImage,
        Picture LockImage,
        Label ChestNameText,
        Label TimeText,
        Label KeysText,
        Label UnlockButtonText,
        Button UnlockButton,
        Button DeleteButton,
        Bar AnimatedProgressBar,
        Label EmptyText);
}
