/*
 * Turns SDL's waiting events into changes of the host's state and into input for the game. Run
 * calls HandleEvents early in each frame, before the game steps, so a click or a resize counts in
 * that same frame. Every event passes through both handlers, and each ignores the types it does
 * not name.
 */
using SDL;
using static SDL.SDL3;

namespace Hayloft.Desktop;

internal sealed unsafe partial class GameHost
{
    private void HandleEvents()
    {
        SDL_Event next;
        // Drains the whole queue, so that input does not pile up when a frame was slow.
        while (SDL_PollEvent(&next))
        {
            HandleWindowEvent(next);
            HandleInput(next);
        }
    }

    private void HandleWindowEvent(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only sets the flag: the frame under way is finished, then Run leaves its loop
                // and pauses the game.
                _isQuitting = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // One minimising can bring both events; SetPaused drops the second. Only regained
                // focus resumes the game.
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _window.Invalidate();
                break;
        }
    }

    private void HandleInput(in SDL_Event input)
    {
        var (pointer, keyboard) = (_launch.Pointer, _launch.Keyboard);
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Press(_window.ToStage(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(_window.ToStage(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(_window.ToStage(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A wheel event carries the pointer's position in fields of its own, beside the
                // distance scrolled.
                pointer.Wheel(_window.ToStage(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                keyboard.Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key == SDL_Keycode.SDLK_BACKSPACE:
                // SDL's text events carry no Backspace or Enter, so these keys are typed as
                // characters here.
                keyboard.Type($"{Keyboard.Backspace}");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                keyboard.Type($"{Keyboard.Enter}");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key == SDL_Keycode.SDLK_AC_BACK:
                keyboard.PressBack();
                break;
        }
    }
}
