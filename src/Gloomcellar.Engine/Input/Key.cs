namespace Gloomcellar.Engine;

/// <summary>The keys that mean something to the game. The host maps its platform's shortcuts onto the last four.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
