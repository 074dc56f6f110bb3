namespace Gloomcellar.Engine;

/// <summary>What a running game needs of the machine under it.</summary>
public interface IPlatform
{
    /// <summary>The writable folder that is kept between runs.</summary>
    string DataFolder { get; }

    /// <summary>The read-only folder of art, sounds and texts that is installed with the game.</summary>
    string ContentFolder { get; }

    /// <summary>The wall clock and the local time zone.</summary>
    TimeProvider Clock { get; }

    /// <summary>The user's language as a tag such as "en" or "pt-BR".</summary>
    string Language { get; }

    string Clipboard { get; set; }

    /// <summary>Whether a text field has the keyboard, so that typed text should be reported.</summary>
    bool IsTyping { get; set; }

    /// <summary>Whether the screen stays on while the game runs, never dimmed or locked for want of input.</summary>
    bool KeepsScreenAwake { get; set; }

    /// <summary>Hands an address to the user's browser. Go through <see cref="WebLinks"/>, which checks it.</summary>
    void OpenInBrowser(Uri address);

    /// <summary>Asks the host to quit once this frame is over.</summary>
    void Quit();
}
