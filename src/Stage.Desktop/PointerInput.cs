/*
 * Turns SDL mouse and touch events into moves, presses and releases of the stage's pointer, after
 * the window surface has converted their positions to stage coordinates. Events of other types,
 * and buttons other than the left, match no case and are ignored.
 */
using static SDL.SDL_EventType;

namespace Staging.Desktop;

/// <summary>Reports the left mouse button and the fingers to the stage's pointer.</summary>
internal sealed class PointerInput(Pointer pointer, WindowSurface surface)
{
    public void Report(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                pointer.Move(Place(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Press(Place(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(Place(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                // The finger's id goes along so that several touches stay apart. In an 800 by 600
                // window and stage, a finger at (0.5, 0.25) is window point (400, 150) and stage
                // point (400, 450).
                pointer.Press(Place(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                pointer.Move(Place(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            // A cancelled touch is released like a lifted one, or its press would never end.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                pointer.Release(Place(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
        }
    }

    private Vector2 Place(float x, float y) => surface.ToStage(new Vector2(x, y));

    // A finger's place comes as a share of the window.
    private Vector2 Place(in SDL_TouchFingerEvent finger) => surface.ToStage(new Vector2(finger.x, finger.y) * surface.Size);
}
