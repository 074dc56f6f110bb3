/*
 * Turns an SDL event into calls on the scene's input and ignores whatever matches no case.
 * Positions pass through MoveTo and keystrokes through the key map, while typed text comes as an
 * event of its own.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Gloomcellar.Desktop;

/// <summary>Passes the window's mouse and keyboard events on to the scene.</summary>
internal sealed class InputReporter(Scene scene, GameWindow window)
{
    private readonly KeyMap keys = new(isMac: OperatingSystem.IsMacOS());

    public void Report(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                scene.Input.LeaveWindow();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer moves first, so the press lands where the click happened even if no
                // motion event led there.
                MoveTo(happened.button.x, happened.button.y);
                scene.Input.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                scene.Input.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL when happened.wheel.y != 0:
                scene.Input.TurnWheel(happened.wheel.y);
                break;
            // Find gives null for a keystroke without a meaning, which fails the guard: A alone is
            // dropped here, A with the command key becomes SelectAll.
            case SDL_EVENT_KEY_DOWN when keys.Find(happened.key.key, happened.key.mod, happened.key.repeat) is { } key:
                scene.Input.PressKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                scene.Input.Type(text);
                break;
        }
    }

    /// <summary>
    /// Window units become pixels first, since the viewport converts to the canvas from pixels.
    /// </summary>
    private void MoveTo(float x, float y) =>
        scene.Input.MovePointer(scene.Viewport.PixelToCanvas(window.ToPixels(new Vector2(x, y))));
}
