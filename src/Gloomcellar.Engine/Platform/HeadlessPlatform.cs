/*
 * Keeps requests in memory instead of acting on them: opened addresses are added to a list, a quit
 * request raises a flag, and the clipboard, typing and screen settings are plain properties that a
 * caller can read back.
 */
namespace Gloomcellar.Engine;

/// <summary>A platform with no window. It remembers what it was asked to do.</summary>
public sealed class HeadlessPlatform(string dataFolder) : IPlatform
{
    private readonly List<Uri> openedLinks = [];

    public string DataFolder => dataFolder;
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public string Language { get; init; } = "en";
    public string Clipboard { get; set; } = "";
    public bool IsTyping { get; set; }
    public bool KeepsScreenAwake { get; set; }

    public IReadOnlyList<Uri> OpenedLinks => openedLinks;
    public bool WasAskedToQuit { get; private set; }

    public void OpenInBrowser(Uri address) => openedLinks.Add(address);

    /// <summary>
    /// Nothing here lowers the flag again.
    /// </summary>
    public void Quit() => WasAskedToQuit = true;
}
