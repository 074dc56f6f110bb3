using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using KOB;
using KOB.Http;
using Tamrel.Helper;
using Tamrel.Modules.Core;

namespace Tamrel.Modules.Coupons;

/// <summary>
/// Asks the coupon server about a code that the player typed in the <see cref="CouponWindow"/>, and hands the goods of an
/// accepted code to whoever listens. The code and its hash are sent and never logged: the hash is what redeems it.
/// </summary>
public class CouponModule : Component, IModule
{
    public const string CheckPath = "/coupon-system/src/compare.php?";

    public const string CheckingKey = "coupon_checking";
    public const string SuccessKey = "coupon_success";
    public const string SuccessWithoutPackageKey = "coupon_success_empty";
    public const string ErrorReportKey = "coupon_error_report";
    public const string NetworkErrorKey = "coupon_network_error";
    public const string UnusableKey = "coupon_unusable";

    /// <summary>The most of the server's own words that the window shows; more is cut, with an ellipsis.</summary>
    public const int MostMessageLength = 200;

    public const string RedeemedSound = "COUPON:REDEEMED";
    public const string RefusedSound = "COUPON:REFUSED";

    private Localizer localizer = null!;
    private MD5? md5;
    private Routine? checking;
    private string server = "";

    public event Action? OnOpenCouponWindow;
    public event Action? OnCloseCouponWindow;

    /// <summary>The goods of an accepted code, in the server's order.</summary>
    public event Action<OrderedDictionary<string, double>>? CouponRedeemable;

    public string CouponSalt { get; private set; } = "";
    public int PaymentGameID { get; private set; }

    /// <summary>Whether a code that the server refuses may be reported to the support site.</summary>
    public bool autoSupport { get; private set; }

    /// <summary>The last check's address. It holds the code and its hash.</summary>
    protected string request { get; private set; } = "";

    /// <summary>The last answer that could be read.</summary>
    public Coupon? coupon { get; private set; }

    /// <summary>The open window, or none.</summary>
    public CouponWindow? window { get; private set; }

    public IHttpTransport Transport { get; set; } = new WebTransport();

    /// <summary>Whether every amount of a package can be granted; the redeemer says so before anything is granted.</summary>
    public Predicate<OrderedDictionary<string, double>> IsRedeemable { get; set; } = _ => true;

    public Template<CouponWindow> WindowTemplate { get; init; } = CouponWindow.Create;

    /// <summary>The coupon server's base address, with no slash at its end; empty while there is none to ask.</summary>
    public string Server => server;

    /// <summary>Whether there is a server to ask, and this platform is one that it knows.</summary>
    public bool IsAvailable => server.Length > 0 && OsAndStoreHelper.OS is not null;

    public bool IsChecking => checking is { IsRunning: true };

    public void SetCouponModule(string couponSalt, int paymentGameID, bool autoSupport)
    {
        CouponSalt = couponSalt;
        PaymentGameID = paymentGameID;
        this.autoSupport = autoSupport;
    }

    /// <summary>
    /// Names the coupon server. The goods of a code must not come from someone on the way, so only an https address, or
    /// one on this machine, is taken; anything else leaves coupons unavailable.
    /// </summary>
    /// <returns>Whether the address was taken.</returns>
    public bool SetServer(string address)
    {
        var isTaken = address.Length == 0 || WebTransport.Accepts(address, out _);
        server = isTaken ? address.TrimEnd('/') : "";
        if (!isTaken)
        {
            Scene.Log.Warning("The coupon server must have an https address, or one on this machine; coupons are off.");
        }

        return isTaken;
    }

    public virtual void OpenCouponInputWindow()
    {
        OnOpenCouponWindow?.Invoke();
        window = Object.Instantiate(WindowTemplate);
        window.Show();
    }

    public virtual void StartCouponChecking(string userInput)
    {
        if (window is null || !IsAvailable || OsAndStoreHelper.OS is not { } os)
        {
            return;
        }

        request = server + CheckPath
            + "id=" + Escaped(PaymentGameID.ToString(CultureInfo.InvariantCulture))
            + "&os=" + Escaped(os)
            + "&code=" + Escaped(userInput)
            + "&hash=" + Escaped(GetMd5Hash(userInput + "_" + CouponSalt));

        if (IsChecking)
        {
            window.SetMessage(Localizer.Localize(CheckingKey));
            return;
        }

        checking = StartRoutine(CheckCoupon());
    }

    /// <summary>One request, and what its answer means for the window and the goods.</summary>
    public virtual IEnumerator<Wait> CheckCoupon()
    {
        HttpAnswer? answer = null;
        window?.ShowChecking(true);
        try
        {
            using var sending = Transport.Send(HttpRequest.Get(request), received => answer = received);
            while (sending.MoveNext())
            {
                yield return sending.Current;
            }
        }
        finally
        {
            checking = null;
            window?.ShowChecking(false);
        }

        if (answer is null)
        {
            yield break;
        }

        if (!answer.IsSuccess)
        {
            // The error names neither the address nor the server, so it quotes no code.
            Scene.Log.Warning("Coupon Data Error: " + answer.Error);
            window?.SetMessage(Localizer.Localize(NetworkErrorKey));
            yield break;
        }

        if (Coupon.Read(answer.Text) is not { } read)
        {
            Scene.Log.Warning($"The coupon server's answer of {answer.Body.Length} bytes is not a coupon.");
            yield break;
        }

        coupon = read;
        Scene.Log.Info($"The coupon server answered: {read}");
        Show(read);
    }

    public virtual void OnRegister() => md5 ??= CreateHasher();

    public virtual void OnGameInitialized()
    {
    }

    public virtual void Dispose()
    {
    }

    /// <summary>The MD5 digest of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public string GetMd5Hash(string input) =>
        Convert.ToHexStringLower((md5 ??= CreateHasher()).ComputeHash(Encoding.UTF8.GetBytes(input)));

    /// <summary>For the window, as it closes.</summary>
    public void NotifyWindowClosed(CouponWindow closed)
    {
        if (window == closed)
        {
            window = null;
        }

        OnCloseCouponWindow?.Invoke();
    }

    protected override void OnDestroyed()
    {
        md5?.Dispose();
        md5 = null;
    }

    [SuppressMessage("Security", "CA5351", Justification = "The coupon server's protocol signs codes with MD5.")]
    private static MD5 CreateHasher() => MD5.Create();

    private static string Escaped(string value) => Uri.EscapeDataString(value);

    private Localizer Localizer => this.FindAndAssignIfNull(ref localizer);

    private void Show(Coupon answer)
    {
        answer = answer with { Message = Shortened(answer.Message) };
        switch (answer.State)
        {
            case Coupon.Success when answer.Package is { Count: > 0 } package && !IsRedeemable(package):
                // The server may count the code as spent, so the player is offered the report as for its own error.
                Scene.Log.Warning("The coupon server's package holds an amount that cannot be granted; none of it is.");
                Refuse(Localizer.Localize(UnusableKey));
                break;
            case Coupon.Success when answer.Package is { Count: > 0 } package:
                window?.SetMessage(Localizer.Localize(SuccessKey));
                Scene.Sounds.Play(RedeemedSound);
                CouponRedeemable?.Invoke(package);
                break;
            case Coupon.Success:
                // Nothing to grant is no success for the player.
                window?.SetMessage(Localizer.Localize(SuccessWithoutPackageKey));
                break;
            case Coupon.Warning:
                window?.SetMessage(answer.Message);
                Scene.Sounds.Play(RefusedSound);
                break;
            case Coupon.Error:
                Refuse(answer.Message);
                break;
        }
    }

    // Cut at a whole character, never between the halves of a surrogate pair.
    private static string Shortened(string message)
    {
        if (message.Length <= MostMessageLength)
        {
            return message;
        }

        var cut = char.IsHighSurrogate(message[MostMessageLength - 1]) ? MostMessageLength - 1 : MostMessageLength;
        return message[..cut].TrimEnd() + "…";
    }

    private void Refuse(string message)
    {
        Scene.Sounds.Play(RefusedSound);
        if (autoSupport)
        {
            window?.SetMessage(message + "\n" + Localizer.Localize(ErrorReportKey));
            window?.SetSendButtonAsErrorSendButton();
        }
        else
        {
            window?.SetMessage(message);
        }
    }
}
