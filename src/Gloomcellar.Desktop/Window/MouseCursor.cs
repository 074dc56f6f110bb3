using SDL;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

/// <summary>Shows a hand over a control that can be used, and the arrow everywhere else.</summary>
internal sealed unsafe class MouseCursor : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool showsHand;

    public void Follow(Input input)
    {
        var isOverControl = input.Hovered?.FindAbove<Control>()?.State is ControlState.Hovered or ControlState.Pressed;
        if (showsHand != isOverControl)
        {
            showsHand = isOverControl;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
    }

    public void Dispose() => SDL_DestroyCursor(hand);
}
