using System.Globalization;
using KOB.Http;
using Newtonsoft.Json;

namespace KOB.Tamrel;

/// <summary>The settings of the outside services. A service whose key or address is left empty is not used.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed record TamrelConfig
{
    private const string Package = "com.tamrel.gloomcellarwarden";

    [JsonProperty("gameId")] public int GameID { get; init; } = 142;
    [JsonProperty("serverId")] public int ServerID { get; init; } = 1;

    /// <summary>The project key of the content service.</summary>
    [JsonProperty("apiKey")] public string ApiKey { get; init; } = "";

    /// <summary>The base address of the content service's configurations.</summary>
    [JsonProperty("configUrl")] public string ConfigUrl { get; init; } = "";

    /// <summary>The base address of the content service's translations.</summary>
    [JsonProperty("translationUrl")] public string TranslationUrl { get; init; } = "";

    /// <summary>The web page where the game is had and updated.</summary>
    [JsonProperty("storeUrl")] public string StoreUrl { get; init; } = "";

    [JsonProperty("adIdAndroid")] public string AdID { get; init; } = "";
    [JsonProperty("adIdIOS")] public string AdIdIOS { get; init; } = "";
    [JsonProperty("conversionKey")] public string ConversionKey { get; init; } = "";
    [JsonProperty("advertiserID")] public string AdvertiserID { get; init; } = "";
    [JsonProperty("packageAndroid")] public string PackageName { get; init; } = Package;
    [JsonProperty("packageIOS")] public string PackageIOS { get; init; } = Package;
    [JsonProperty("newsUrl")] public string NewsLiveUrl { get; init; } = "";
    [JsonProperty("newsTestUrl")] public string NewsTestUrl { get; init; } = "";
    [JsonProperty("paymentUrl")] public string PaymentLiveUrl { get; init; } = "";
    [JsonProperty("paymentTestUrl")] public string PaymentTestUrl { get; init; } = "";

    /// <summary>The feedback page, with {0} for the language code and {1} for the game id.</summary>
    [JsonProperty("ratingUrl")] public string RatingUrl { get; init; } = "";

    /// <summary>The salt of the coupon codes' hash, which the coupon server shares.</summary>
    [JsonProperty("couponSalt")] public string CouponSalt { get; init; } = "";

    /// <summary>The base address of the coupon server; without it the coupon window says that coupons are not available.</summary>
    [JsonProperty("couponUrl")] public string CouponUrl { get; init; } = "";

    /// <summary>The base address of the support site, where a coupon that the server refuses can be reported.</summary>
    [JsonProperty("supportUrl")] public string SupportUrl { get; init; } = "";

    /// <summary>The secret that signs a support ticket's link, which the support site shares.</summary>
    [JsonProperty("supportSecret")] public string SupportSecret { get; init; } = "";
    [JsonProperty("androidAdmobID")] public string AndroidAdmobID { get; init; } = "";
    [JsonProperty("androidAdmobRewardID")] public string AndroidAdmobRewardID { get; init; } = "";
    [JsonProperty("androidAdmobRewardTestID")] public string AndroidAdmobRewardTestID { get; init; } = "";
    [JsonProperty("iosAdmobID")] public string IOSAdmobID { get; init; } = "";
    [JsonProperty("iosAdmobRewardID")] public string IOSAdmobRewardID { get; init; } = "";
    [JsonProperty("iosAdmobRewardTestID")] public string IOSAdmobRewardTestID { get; init; } = "";
    [JsonProperty("adjustAppToken")] public string AdjustAppToken { get; init; } = "";

    /// <summary>The id of the attribution service's secret, then its four numbers.</summary>
    [JsonProperty("adjustAppSecret")] public IReadOnlyList<long> AdjustAppSecret { get; init; } = [];

    /// <summary>The attribution service's token for the end of the tutorial.</summary>
    [JsonProperty("adjustTutorialDoneToken")] public string TutorialDoneToken { get; init; } = "zu2fyr";

    /// <summary>The attribution service's token for the start of a mission.</summary>
    [JsonProperty("adjustMissionStartedToken")] public string MissionStartedToken { get; init; } = "h3kpwe";

    /// <summary>The attribution service's token for a purchase for money.</summary>
    [JsonProperty("adjustPurchaseToken")] public string PurchaseToken { get; init; } = "kbfsyn";

    [JsonProperty("bugsnagUrl")] public string BugsnagUrl { get; init; } = "";
    [JsonProperty("bugsnagApiKey")] public string BugsnagApiKey { get; init; } = "";

    /// <summary>Not a setting: the host takes it from <see cref="DeviceIdFile"/>.</summary>
    public string DeviceID { get; init; } = "";

    /// <summary>Not a setting: the services' code for the system's language, which the host knows.</summary>
    public string LanguageCode { get; init; } = "en";

    /// <summary>The player's number at the services, always the same for one device id.</summary>
    public int UserID => MD5Hash.GenerateInt(DeviceID);

    /// <summary>A desktop can open this only when the settings name a store page.</summary>
    public string MarketUrl => StoreUrl.Length > 0 ? StoreUrl : "market://details?id=" + PackageName;

    // Replaced rather than formatted, so that a stray brace in the setting cannot throw.
    public string FeedBackUrl =>
        RatingUrl.Replace("{0}", LanguageCode.ToLowerInvariant()).Replace("{1}", GameID.ToString(CultureInfo.InvariantCulture));

    public string NewsUrl(bool isTestMode) => isTestMode ? NewsTestUrl : NewsLiveUrl;

    public string PaymentUrl(bool isTestMode) => isTestMode ? PaymentTestUrl : PaymentLiveUrl;

    /// <summary>What keeps a server that is named from being asked, or none. It quotes no value.</summary>
    public string? FindFault() =>
        FaultOfServer("configUrl", ConfigUrl) ?? FaultOfServer("translationUrl", TranslationUrl)
        ?? (CouponUrl.Length > 0 && !WebTransport.Accepts(CouponUrl, out _)
            ? "\"services.couponUrl\" must be an https address, or one on this machine."
            : null)
        ?? (AdjustAppToken.Length > 0 && AdjustAppSecret.Count < 5
            ? "\"services.adjustAppSecret\" must hold five numbers: the secret's id, then its four numbers."
            : null);

    /// <summary>Every secret value among the settings, for what writes out an error and must quote none of them.</summary>
    public IEnumerable<string> Secrets =>
    [
        ApiKey, CouponSalt, SupportSecret, ConversionKey, AdjustAppToken, TutorialDoneToken, MissionStartedToken, PurchaseToken,
        BugsnagApiKey, .. AdjustAppSecret.Select(number => number.ToString(CultureInfo.InvariantCulture)),
    ];

    /// <summary>Names no setting, so that no key or token can end up in a log.</summary>
    public override string ToString() => nameof(TamrelConfig);

    private string? FaultOfServer(string key, string url) =>
        url.Length == 0 ? null
        : !WebTransport.Accepts(url, out _) ? $"\"services.{key}\" must be an https address, or one on this machine."
        : ApiKey.Length == 0 ? $"\"services.{key}\" needs \"services.apiKey\"."
        : null;
}
