using KOB;

namespace Tamrel.Modules.Coupons;

public sealed partial class CouponWindow
{
    public static readonly Sprite Ticket = new("coupons/ticket");

    /// <summary>The longest text that the field takes: a code and some room for stray spaces around a pasted one.</summary>
    private const int InputLimit = 32;

    public static CouponWindow Create()
    {
        var input = TextInput(InputLimit).Named("Code");
        var sendText = Text("coupon_send", Theme.ButtonCaption);
        var send = Button(sendText, Theme.Green).Named("Redeem").Sounding(ButtonAudioType.Ok);
        // The server's words are shown as they come: no markup of theirs changes the window.
        var message = Label(Theme.Reading).Named("Message");
        message.IsRich = false;
        var spinner = Spinner().Sized(96);
        var entry = Column(input, Row(send).Aligned(Align.Center, Align.Center)).Spaced(Theme.Space.Large).Named("Entry");
        var messages = Parchment(Row(message.Growing(), spinner).Aligned(Align.Center, Align.Center)).Named("Messages");
        var note = Text("coupon_note", Theme.Note).Growing();
        var parts = new Parts(input, send, sendText, message, spinner, entry.Object, messages.Object, note);

        var header = Row(Icon(Ticket, Theme.IconSize.Picture), note).Aligned(Align.Center, Align.Center);
        var view = Popup(
            new CouponWindow(parts),
            "coupon_title",
            header,
            entry,
            messages);
        return view.With(new ScreenCanvas()).Sorted(Theme.Order.Opening).Named("Coupon window");
    }

    /// <summary>What the window's template made, for the window to fill in and switch.</summary>
    public sealed record Parts(
        TextField Input, Button SendButton, Label SendButtonText, Label Message, Spinner Spinner, SceneObject Entry,
        SceneObject Messages, Label Note);
}
