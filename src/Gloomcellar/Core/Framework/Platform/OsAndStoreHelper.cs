namespace Tamrel.Helper;

/// <summary>The names that the outside services have for platforms and app stores.</summary>
public static class OsAndStoreHelper
{
    public static readonly AppStoreObject AmazonStore = new("amazon", Url: "https://www.amazon.com/appstore", Scheme: "amzn://");
    public static readonly AppStoreObject AppleStore = new("apple", Url: "https://apps.apple.com", Scheme: "itms-apps://");
    public static readonly AppStoreObject GoogleStore = new("google", Url: "https://play.google.com/store", Scheme: "market://");

    /// <summary>The services know three platforms, and every desktop goes by "windows"; none for a platform they lack.</summary>
    public static string? OS =>
        OperatingSystem.IsAndroid() ? "android"
        : OperatingSystem.IsIOS() ? "ios"
        : IsDesktop ? "windows"
        : null;

    /// <summary>Whether the game runs on a phone or a tablet.</summary>
    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    /// <summary>What the services call the kind of device.</summary>
    public static string DeviceType => IsMobile ? "Handheld" : IsDesktop ? "Desktop" : "Unknown";

    private static bool IsDesktop =>
        OperatingSystem.IsWindows() || OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

    /// <summary>The store that serves a device with this model name.</summary>
    public static AppStoreObject AppStore(string deviceModel) =>
        deviceModel.Contains("Amazon", StringComparison.Ordinal) ? AmazonStore : GoogleStore;
}
