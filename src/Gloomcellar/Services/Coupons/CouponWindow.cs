using System.Text.RegularExpressions;
using KOB;
using KOB.Views;
using Tamrel.Modules.Core;

namespace Tamrel.Modules.Coupons;

/// <summary>
/// Where the player types or pastes a coupon code and sends it. It lives outside the view manager's layers, over the menus,
/// keeps the pointer from what is under it and closes on Escape; each opening builds a new one, gone once it has hidden.
/// </summary>
public sealed partial class CouponWindow(CouponWindow.Parts parts) : View, IModalScreen
{
    public const string COUPON_ERROR_BUTTON_KEY = "coupon_error_button_key";

    /// <summary>Three groups of four ASCII letters or digits joined by hyphens, and nothing before or after, not even a line break.</summary>
    public const string controlPattern = @"^[a-zA-Z0-9]{4}\-[a-zA-Z0-9]{4}\-[a-zA-Z0-9]{4}\z";

    public const string UnavailableKey = "coupon_unavailable";
    public const string PlaceholderKey = "coupon_placeholder";

    private Localizer localizer = null!;
    private KOB.Views.Views views = null!;
    private CouponModule? module;
    private Action onSend = () => { };
    private bool isClosed;

    public TextField InputField => parts.Input;
    public Button SendButton => parts.SendButton;
    public Label SendButtonText => parts.SendButtonText;
    public Label MessageText => parts.Message;

    /// <summary>Whether the send button now reports an error rather than sending a code.</summary>
    public bool IsErrorSendButton { get; private set; }

    public override bool CanBeDismissed => true;

    /// <summary>Whether the text is a code that may be sent.</summary>
    public static bool IsCode(string text) => ControlPattern().IsMatch(text);

    /// <summary>Runs on every change of the input: the send button works exactly while the text is a code.</summary>
    public void CheckCode() => parts.SendButton.Interactable = IsCode(parts.Input.Text);

    /// <summary>The send button's first task: the code goes to the registered module, as it was typed.</summary>
    public void SubmitCode()
    {
        if (IsCode(parts.Input.Text))
        {
            ModuleManager.Of(Scene).GetModule<CouponModule>()?.StartCouponChecking(parts.Input.Text);
        }
    }

    /// <summary>Tells the module, and goes.</summary>
    public new void Close()
    {
        if (isClosed)
        {
            return;
        }

        isClosed = true;
        module?.NotifyWindowClosed(this);
        base.Close();
    }

    public override void Dismiss() => Close();

    public void SetMessage(string message)
    {
        parts.Message.Text = message;
        parts.Message.Object.Active = message.Length > 0;
        ShowMessages();
    }

    /// <summary>Makes the send button one that opens a support ticket, and nothing else.</summary>
    public void SetSendButtonAsErrorSendButton()
    {
        parts.SendButtonText.Text = localizer.Localize(COUPON_ERROR_BUTTON_KEY);
        onSend = () => Scene.Find<Redeemer>()?.OpenTicket();
        IsErrorSendButton = true;
    }

    /// <summary>A spinner while the server is being asked.</summary>
    public void ShowChecking(bool isChecking)
    {
        parts.Spinner.Object.Active = isChecking;
        ShowMessages();
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref views);
        module = ModuleManager.Of(Scene).GetModule<CouponModule>();
        onSend = SubmitCode;
        parts.SendButton.Doing(() => onSend());
        parts.Input.Placeholder = localizer.Localize(PlaceholderKey);
        Listen(onInputChanged, h => parts.Input.OnValueChanged += h, h => parts.Input.OnValueChanged -= h);
        Listen(onInputSubmitted, h => parts.Input.OnSubmit += h, h => parts.Input.OnSubmit -= h);
        Listen(destroy, h => OnHide += h, h => OnHide -= h);

        var isAvailable = module is { IsAvailable: true };
        parts.Entry.Active = isAvailable;
        parts.Note.Object.Active = isAvailable;
        SetMessage(isAvailable ? "" : localizer.Localize(UnavailableKey));
        ShowChecking(false);
        CheckCode();
    }

    protected override void onShow()
    {
        views.AddModal(this);
        if (parts.Entry.Active)
        {
            parts.Input.Focus();
        }
    }

    // The window keeps the keyboard: a click beside the field leaves the code where the next key goes.
    protected override void onUpdate()
    {
        if (parts.Entry.Active && Scene.Input.Focus is null)
        {
            parts.Input.Focus();
        }
    }

    protected override void OnDestroyed()
    {
        views.RemoveModal(this);
        if (!isClosed)
        {
            isClosed = true;
            module?.NotifyWindowClosed(this);
        }
    }

    [GeneratedRegex(controlPattern, RegexOptions.CultureInvariant)]
    private static partial Regex ControlPattern();

    private void onInputChanged(string text) => CheckCode();

    // Enter does what the send button does, while that works.
    private void onInputSubmitted(string text)
    {
        if (parts.SendButton.IsUsable)
        {
            onSend();
        }
    }

    private void ShowMessages() => parts.Messages.Active = parts.Message.Object.Active || parts.Spinner.Object.Active;

    private void destroy(View view) => Object.Destroy();
}
