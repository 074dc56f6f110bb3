using KOB.Chests;

namespace KOB.Views;

/// <summary>
/// Takes the rarest waiting chest into the free slot of the deck. The chest sinks into the deck, and a moment later it is
/// there and the popup closes. A second tap, or a tap once the slot or the queue is gone, takes nothing.
/// </summary>
public sealed class TakeChestFromQueuePopup(Picture chestImage, Picture chestImageMask, Animator takeAnimator, Button takeButton)
    : Popup
{
    public const string DISAPPEAR = "disappear";

    private Chests.Chests chests = null!;
    private bool isTaking;

    /// <summary>The chest is to be taken now.</summary>
    public event Action? onTake;

    public Picture ChestImage => chestImage;

    public Button TakeButton => takeButton;

    public static TakeChestFromQueuePopup Create()
    {
        var (image, mask, art) = ChestArt.Picture();
        var animator = new Animator().On(DISAPPEAR, () => art.TweenScale(0.2f, 0.7f).Eased(Ease.InBack));
        art.With(animator);
        var take = Button("chest_take_button", Theme.Green).Named("Take chest").Sounding(ButtonAudioType.Ok).Wide(Theme.ButtonWidth);
        var view = new TakeChestFromQueuePopup(image, mask, animator, take);
        take.Doing(view.TakeChest);
        return Popup(view, "popup_take_chest_title", art, Parchment(Text("popup_take_chest_body", Theme.Reading)), Row(take));
    }

    public void SetChestImageSprite(Sprite? sprite) => chestImage.Sprite = chestImageMask.Sprite = sprite;

    /// <summary>The take button: the chest sinks away, and a second later it lies in the deck.</summary>
    public void TakeChest()
    {
        if (isTaking || IsClosing)
        {
            return;
        }

        isTaking = true;
        takeButton.Interactable = false;
        StartRoutine(take());
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref chests);
    }

    private IEnumerator<Wait> take()
    {
        takeAnimator.SetTrigger(DISAPPEAR);
        Scene.Sounds.Play("CHEST:TAKE");
        yield return Wait.Seconds(1);

        // The deck or the queue may have changed during the second.
        if (chests.HasFreeSlot && chests.AreChestsQueued)
        {
            onTake?.Invoke();
        }

        Close();
    }
}
