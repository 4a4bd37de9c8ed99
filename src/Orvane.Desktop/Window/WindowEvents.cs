using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Orvane.Desktop;

/// <summary>
/// Passes the mouse and the steering keys on to the game. Keys are known by their place, whatever is printed on them.
/// </summary>
internal sealed class WindowEvents(GameWindow window, Input input)
{
    private static readonly Dictionary<SDL_Scancode, Vector2> SteeringKeys = new()
    {
        [SDL_SCANCODE_W] = Vector2.UnitY,
        [SDL_SCANCODE_A] = -Vector2.UnitX,
        [SDL_SCANCODE_S] = -Vector2.UnitY,
        [SDL_SCANCODE_D] = Vector2.UnitX,
        [SDL_SCANCODE_UP] = Vector2.UnitY,
        [SDL_SCANCODE_LEFT] = -Vector2.UnitX,
        [SDL_SCANCODE_DOWN] = -Vector2.UnitY,
        [SDL_SCANCODE_RIGHT] = Vector2.UnitX,
    };

    private readonly HashSet<SDL_Scancode> held = [];

    public bool WasClosed { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PostPress(Pixel(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PostRelease(Pixel(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PostMove(Pixel(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.PostScroll(happening.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when SteeringKeys.ContainsKey(happening.key.scancode):
                if (happening.key.down ? held.Add(happening.key.scancode) : held.Remove(happening.key.scancode))
                    Steer();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                held.Clear();
                input.PostCancel();
                break;
        }
    }

    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    private void Steer()
    {
        var direction = Vector2.Zero;
        foreach (var key in held)
            direction += SteeringKeys[key];
        input.PostSteering(Vector2.Clamp(direction, -Vector2.One, Vector2.One));
    }
}
