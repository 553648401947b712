/*
 * Turns SDL's queued events into calls on the app and its stage, and carries the stage's wishes
 * for the cursor and text input back to SDL. Deliver drains the queue into Handle, which scales
 * mouse positions with Pixel, passes editing keys to Press and leaves changes of visibility to
 * Rest. Reflect works the other way, comparing the stage with two remembered flags. The window
 * must be open before this is constructed, since the constructor reads its handle.
 */
using Lexigrove.Desktop.Display;
using Lexigrove.Engine.Input;
using static SDL.SDL_EventType;

namespace Lexigrove.Desktop.Devices;

/// <summary>Passes the mouse, the keyboard and the window's news to the app, and the cursor and text input back.</summary>
internal sealed unsafe class WindowEvents
{
    private readonly GameWindow _window;
    private readonly App _app;
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// What SDL was last told, so that Reflect calls it only when the stage's wish differs.
    /// </summary>
    private bool _showsHand, _isTyping;

    public WindowEvents(GameWindow window, App app)
    {
        _window = window;
        _app = app;
        // IsOutOfSight also counts X11Cover's answer, so Rest is handed over to be run from there
        // as well as from SDL's events.
        X11Cover.Watch(window.Handle, Rest);
    }

    public void Deliver()
    {
        // SDL_PollEvent does not wait: it returns false once the queue is empty, which ends the
        // loop.
        for (SDL_Event e; SDL_PollEvent(&e);)
            Handle(e);
    }

    /// <summary>Makes the cursor and the system's text input follow the stage.</summary>
    public void Reflect()
    {
        if (_showsHand != _app.Stage.Pointer.ShowsHand)
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }
        // Only gaining or losing focus altogether matters here; a move from one focused node to
        // another leaves text input running.
        if (_isTyping != (_app.Stage.Keyboard.Focus != null))
        {
            _isTyping = !_isTyping;
            _ = _isTyping ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
        }
    }

    private void Handle(SDL_Event e)
    {
        var stage = _app.Stage;
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(Pixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Down(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Up(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EVENT_KEY_DOWN:
                // Repeats of a held key are kept from KeyDown but still reach Press, so holding
                // Backspace goes on deleting.
                if (!e.key.repeat)
                    stage.Keyboard.KeyDown((int)e.key.scancode);
                Press(e.key, stage.Keyboard);
                break;
            case SDL_EVENT_KEY_UP:
                stage.Keyboard.KeyUp((int)e.key.scancode);
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                stage.Resize(e.window.data1, e.window.data2);
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_MAXIMIZED:
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                _window.NoteShape();
                Rest();
                break;
            // A covered window rests as a minimised one does, until some of it shows again.
            case SDL_EVENT_WINDOW_OCCLUDED or SDL_EVENT_WINDOW_EXPOSED:
                Rest();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                // A key let go while another window has the focus may not be reported here, and
                // would otherwise seem held.
                stage.Keyboard.ReleaseAll();
                _app.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_QUIT:
                _app.Quit();
                break;
        }
    }

    /// <summary>Stops drawing while nobody can see the window, and draws it whole once it shows again.</summary>
    private void Rest()
    {
        // The state is read afresh, not taken from the event: a window restored from minimised but
        // still covered stays paused.
        _app.SetPaused(_window.IsOutOfSight);
        // GameWindow.Draw skips a stage without damage, so an unchanged stage would otherwise not
        // be redrawn when the window shows again.
        _app.Stage.InvalidateEverything();
    }

    /// <summary>
    /// Handles keys by their meaning in the keyboard layout, whereas KeyDown and KeyUp get the
    /// physical scancode. Keys without a case are ignored here; the characters they make arrive as
    /// text input.
    /// </summary>
    private static void Press(SDL_KeyboardEvent key, Keyboard keyboard)
    {
        const SDL_Keymod command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;
        switch (key.key)
        {
            // A held Escape must not back out of one screen after another.
            case SDL_Keycode.SDLK_ESCAPE when !key.repeat:
                keyboard.Press(Key.Escape);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                keyboard.Press(Key.Enter);
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                keyboard.Press(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_DELETE:
                keyboard.Press(Key.Delete);
                break;
            case SDL_Keycode.SDLK_LEFT:
                keyboard.Press(Key.Left);
                break;
            case SDL_Keycode.SDLK_RIGHT:
                keyboard.Press(Key.Right);
                break;
            case SDL_Keycode.SDLK_HOME:
                keyboard.Press(Key.Home);
                break;
            case SDL_Keycode.SDLK_END:
                keyboard.Press(Key.End);
                break;
            // Either modifier is enough, as any shared bit makes the result nonzero.
            case SDL_Keycode.SDLK_A when (key.mod & command) != 0:
                keyboard.Press(Key.SelectAll);
                break;
            case SDL_Keycode.SDLK_V when (key.mod & command) != 0:
                keyboard.Type(App.Platform.Clipboard);
                break;
        }
    }

    /// <summary>
    /// The stage is sized in pixels but SDL reports the mouse in window units: at a density of 2,
    /// (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * _window.PixelDensity;
}
