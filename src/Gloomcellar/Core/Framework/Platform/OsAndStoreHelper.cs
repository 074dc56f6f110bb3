namespace Tamrel.Helper;

/// <summary>The names that the outside services have for platforms and app stores.</summary>
public static class OsAndStoreHelper
{
    public static readonly AppStoreObject AmazonStore = new("amazon", Url: "https://www.amazon.com/appstore", Scheme: "amzn://");
    public static readonly AppStoreObject AppleStore = new("apple", Url: "https://apps.apple.com", Scheme: "itms-apps://");
    public static readonly AppStoreObject GoogleStore = new("google", Url: "https://play.google.com/store", Scheme: "market://");

    /// <summary>The services know three platforms, and take any other for "android".</summary>
    public static string OS => OperatingSystem.IsWindows() ? "windows" : OperatingSystem.IsIOS() ? "ios" : "android";

    /// <summary>The store that serves a device with this model name.</summary>
    public static AppStoreObject AppStore(string deviceModel) =>
        deviceModel.Contains("Amazon", StringComparison.Ordinal) ? AmazonStore : GoogleStore;
}
