using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using KOB;
using Tamrel.Helper;
using Tamrel.Languages;
using Tamrel.Modules.Core;

namespace Tamrel.Modules.Coupons;

/// <summary>
/// Sets the coupon module up and takes what it redeems. It also builds the link to the support site, where a code that
/// the server refused can be reported. The link is signed with a secret that it never shows.
/// </summary>
public abstract class Redeemer : Component
{
    public const string ModuleObjectName = "CouponModule";
    private const string TicketPath = "/index.php?";

    private readonly Subscriptions ofModule = new();
    private CouponModule? module;
    private string paymentHashSecret = "";
    private string paymentUserID = "";
    private string languageInfo = "";
    private string server = "";
    private string isApp = "";
    private string deviceType = "";
    private string osVersion = "";
    private string appVersion = "";
    private string userLevel = "";

    /// <summary>The module, once <see cref="Initialize"/> has run.</summary>
    public CouponModule? Module => module;

    /// <summary>The coupon server's base address; empty leaves coupons unavailable.</summary>
    protected string CouponServer { get; set; } = "";

    /// <summary>The support site's base address; empty leaves no way to report a refused code.</summary>
    protected string SupportSite { get; set; } = "";

    /// <summary>What signs a support ticket's link.</summary>
    protected string SupportSecret { get; set; } = "";

    /// <summary>Whether a refused code can be reported.</summary>
    public bool HasSupport => WebLinks.TryParse(SupportSite, out _);

    /// <param name="userName">Not kept.</param>
    public void Initialize(
        int paymentGameID, string paymentUserID, string couponSalt, bool automaticSupportTickets, string server,
        string userName, string userLevel)
    {
        module = Scene.Find<CouponModule>() ?? Scene.Add(Group(ModuleObjectName)).Add(new CouponModule());
        module.SetCouponModule(couponSalt, paymentGameID, automaticSupportTickets);
        module.SetServer(CouponServer);
        var modules = ModuleManager.Of(Scene);
        if (modules.GetModule<CouponModule>() != module)
        {
            modules.RegisterModule(module);
        }

        var redeemable = module;
        ofModule.Clear();
        ofModule.Add(RedeemCouponPackage, h => redeemable.CouponRedeemable += h, h => redeemable.CouponRedeemable -= h);
        module.IsRedeemable = IsRedeemable;

        this.server = server;
        paymentHashSecret = SupportSecret;
        this.paymentUserID = paymentUserID;
        languageInfo = LanguageHelper.GetLanguageCode(Scene.Platform.DeviceLanguage);
        isApp = OsAndStoreHelper.IsMobile ? "1" : "";
        deviceType = OsAndStoreHelper.DeviceType;
        osVersion = RuntimeInformation.OSDescription;
        appVersion = GameVersion.FromApplication().ToString();
        this.userLevel = userLevel;
    }

    protected override void OnDestroyed() => ofModule.Clear();

    /// <summary>The support ticket's address, signed; none without a support site.</summary>
    public string? TicketLink()
    {
        if (module is null || !HasSupport)
        {
            return null;
        }

        var gameId = module.PaymentGameID.ToString(CultureInfo.InvariantCulture);
        var hash = module.GetMd5Hash(paymentHashSecret + languageInfo + paymentUserID + gameId + server);
        var link = new StringBuilder(SupportSite.TrimEnd('/')).Append(TicketPath)
            .Append("lang=").Append(Escaped(languageInfo))
            .Append("&game=").Append(Escaped(gameId))
            .Append("&server=").Append(Escaped(server))
            .Append("&user=").Append(Escaped(paymentUserID))
            .Append("&hash=").Append(hash);
        AppendUnlessEmpty("isApp", OsAndStoreHelper.IsMobile ? isApp : "");
        AppendUnlessEmpty("devicetype", deviceType);
        AppendUnlessEmpty("osversion", osVersion);
        AppendUnlessEmpty("clientversion", appVersion);
        AppendUnlessEmpty("userlevel", userLevel);
        return link.ToString();

        void AppendUnlessEmpty(string name, string value)
        {
            if (value.Length > 0)
            {
                link.Append('&').Append(name).Append('=').Append(Escaped(value));
            }
        }
    }

    /// <summary>Opens the support ticket in the browser.</summary>
    public void OpenTicket()
    {
        if (TicketLink() is { } link)
        {
            Scene.Platform.OpenLink(link);
        }
        else
        {
            Scene.Log.Warning("There is no support site to report the coupon to.");
        }
    }

    /// <summary>Grants the goods of an accepted code: amounts by key, in the server's order.</summary>
    public abstract void RedeemCouponPackage(OrderedDictionary<string, double> package);

    /// <summary>Whether every amount of the package can be granted, so that it is granted whole or not at all.</summary>
    public virtual bool IsRedeemable(OrderedDictionary<string, double> package) => true;

    private static string Escaped(string value) => Uri.EscapeDataString(value);
}
