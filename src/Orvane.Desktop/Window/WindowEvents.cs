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

    // As the system sees it, which may differ from the real button: see below.
    private bool isButtonDown;
    private Unseen unseen;

    /// <summary>
    /// What the mouse did that no event told of. When the window loses the focus with the button down, the button may be let
    /// go over another window. The system's mouse state still has it down then, and swallows the next press in this window,
    /// so that the first click on a button would do nothing. Until an event shows the button again, the real button is
    /// watched instead.
    /// </summary>
    private enum Unseen
    {
        Nothing,
        MaybeLetGo,
        LetGo,
        Pressed,
    }

    public bool WasClosed { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
            Handle(next);
        if (unseen != Unseen.Nothing)
            WatchTheButton();
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                (isButtonDown, unseen) = (true, Unseen.Nothing);
                input.PostPress(Pixel(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = Pixel(happening.button.x, happening.button.y);
                // A click too quick to be watched: its press was swallowed.
                if (unseen == Unseen.LetGo)
                    input.PostPress(point);
                (isButtonDown, unseen) = (false, Unseen.Nothing);
                input.PostRelease(point);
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
                if (isButtonDown)
                    unseen = Unseen.MaybeLetGo;
                break;
        }
    }

    private unsafe void WatchTheButton()
    {
        var isDown = (SDL3.SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        if (!isDown && unseen == Unseen.MaybeLetGo)
            unseen = Unseen.LetGo;
        else if (isDown && unseen == Unseen.LetGo && window.IsUnderMouse)
        {
            float x, y;
            SDL3.SDL_GetMouseState(&x, &y);
            input.PostPress(Pixel(x, y));
            unseen = Unseen.Pressed;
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
