namespace Tamrel.Helper;

/// <summary>An app store: its name, its web address and the scheme that opens its own app.</summary>
public sealed record AppStoreObject(string Name, string Url, string Scheme);
