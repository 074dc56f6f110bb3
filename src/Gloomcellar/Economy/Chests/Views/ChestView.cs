using System.Globalization;
using KOB.Tutorial;
using KOB.Views;
using KOB.VIP;

namespace KOB.Chests;

/// <summary>
/// The chests that the player has picked up, a tile for each slot, with the keys at hand and how many more slots the next
/// VIP level gives. A tile's button hands its chest to the controller. The tiles are built anew whenever a chest leaves or
/// the slots change, at the end of that frame.
/// </summary>
public sealed partial class ChestView(ChestView.Parts parts) : FullScreenView
{
    public override string CloseProxyId => TutorialIds.CloseChests;

    private Chests chests = null!;
    private Localizer localizer = null!;
    private VIPs vips = null!;
    private KOB.Views.Views views = null!;
    private Chest? chestToDelete;

    /// <summary>The controller handles what is selected; the tiles hand their chests to it themselves.</summary>
#pragma warning disable CS0067 // Kept for those that listen to the list as a whole.
    public event Action<Chest>? OnSelect;
#pragma warning restore CS0067

    public Template<ChestListItemView> listItemPrefab { get; init; } = ChestListItemView.Create;

    public Template<DeleteChestConfirmationPopup> deleteChestConfirmationPopupPrefab { get; init; } =
        DeleteChestConfirmationPopup.Create;

    public SceneObject content => parts.Content;
    public Label keysText => parts.KeysText;
    public Label vipSlotsText => parts.VipSlotsText;

    /// <summary>The tiles in their order, empty slots included.</summary>
    public IEnumerable<ChestListItemView> Tiles =>
        content.Children.Where(child => child.Active && !child.IsDestroyed).Select(child => child.Get<ChestListItemView>())
            .OfType<ChestListItemView>();

    /// <summary>Builds all tiles anew: one for each chest in the deck, then empty ones up to the number of slots.</summary>
    public void UpdateChests()
    {
        Log.Info("Update Chests");
        var children = content.Children;
        for (var i = children.Count - 2; i >= 0; i--)
        {
            children[i].Active = false;
            children[i].Destroy();
        }

        List<Chest?> entries = [.. chests.AllInDeck];
        while (entries.Count < chests.Slots)
        {
            entries.Add(null);
        }

        for (var i = 0; i < entries.Count; i++)
        {
            var tile = content.Instantiate(listItemPrefab);
            tile.Object.SiblingIndex = content.Children.Count - 2;
            var number = (i + 1).ToString(CultureInfo.InvariantCulture);
            tile.Object.Name = "Chest tile " + number;
            tile.unlockButton.Object.Name = "Chest action " + number;
            tile.deleteButton.Object.Name = "Delete chest " + number;
            tile.Init(parts.List, entries[i], localizer);
            tile.OnClick += handleClick;
            tile.onDelete = showDeleteConfirmation;
        }
    }

    /// <summary>Builds the tiles anew at the end of the frame, once the chest has gone.</summary>
    public void UpdateChestsNextFrame(Chest chest) => rebuildAtEndOfFrame();

    public void HandleVipPointsGained(int points)
    {
        rebuildAtEndOfFrame();
        UpdateVipSlotsText();
    }

    /// <summary>Throws the chest away, and builds the tiles anew at the end of the frame.</summary>
    public void RemoveAndUpdateList(Chest chest)
    {
        chests.Remove(chest);
        rebuildAtEndOfFrame();
    }

    /// <summary>How many more slots the next VIP level gives; nothing at the top level and the one below it.</summary>
    public void UpdateVipSlotsText() => vipSlotsText.Text = VipSlotsText(vips, localizer);

    public static string VipSlotsText(VIPs vips, Localizer localizer) => vips.NextLevelIndex >= vips.MaxLevelIndex
        ? ""
        : localizer.Localize(
            "chests_more_chest_slots_text", vips.NextLevelIndex, vips.NextLevel.ChestSlots - vips.CurrentLevel.ChestSlots);

    /// <summary>Opens the VIP screen.</summary>
    public void ShowVipInfoPopup() => vips.ShowView();

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref chests);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref vips);
        this.FindAndAssignIfNull(ref views);
    }

    protected override void Start()
    {
        UpdateChests();
        Listen(UpdateChestsNextFrame, h => chests.OnOpened += h, h => chests.OnOpened -= h);
        Listen(HandleVipPointsGained, h => vips.OnPointsGained += h, h => vips.OnPointsGained -= h);
        UpdateVipSlotsText();
    }

    public override void Update()
    {
        base.Update();
        keysText.Text = Amounts.Whole(chests.Keys.Count);
    }

    private void handleClick(MonoListItem<Chest?> tile, Chest? chest)
    {
        if (chest is not null)
        {
            chests.HandleChest(chest);
        }
    }

    private void showDeleteConfirmation(ChestListItemView tile, Chest chest)
    {
        chestToDelete = chest;
        var popup = views.ShowPopup(deleteChestConfirmationPopupPrefab);
        popup.OnOK -= confirmDelete;
        popup.OnOK += confirmDelete;
    }

    private void confirmDelete(Popup popup)
    {
        if (chestToDelete is { } chest)
        {
            chestToDelete = null;
            RemoveAndUpdateList(chest);
        }
    }

    private void rebuildAtEndOfFrame() => StartRoutine(rebuild());

    private IEnumerator<Wait> rebuild()
    {
        yield return Wait.EndOfFrame;
        UpdateChests();
    }
}
