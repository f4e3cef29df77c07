namespace Staging.Desktop;

/// <summary>A window that runs a stage: it shows its frames, plays its sound and feeds it the pointer and the focus.</summary>
public sealed unsafe class StageWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly WindowSurface surface;
    private readonly (int Width, int Height) size;

    // A window that no window manager ever focuses must play all the same, so only a reported loss counts.
    private bool focused = true;
    private bool staysAwake;
    private bool closed;

    /// <exception cref="NoDisplayException">The window cannot be opened.</exception>
    public StageWindow(string title, int width, int height)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // Left to itself SDL would settle for a driver that shows nothing.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoDisplayException(SDL_GetError());

        // X11 takes pixels from shared memory; sending them through OpenGL costs three times as long and far more memory.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        window = SDL_CreateWindow(title, width, height, 0);
        if (window is null || SDL_GetWindowSurface(window) is null) throw new NoDisplayException(SDL_GetError());
        size = (width, height);
        surface = new WindowSurface(window, width, height);
    }

    /// <summary>Adds this window's size and the machine's microphone and cameras to a stage's set-up.</summary>
    public StageSetup Equip(StageSetup setup) => setup with
    {
        ScreenWidth = size.Width,
        ScreenHeight = size.Height,
        Microphone = new DesktopMicrophone(),
        Cameras = new DesktopCameras(),
    };

    /// <summary>Runs frames until the window is closed or the token is cancelled.</summary>
    public void Run(Stage stage, CancellationToken ending)
    {
        var pointer = new PointerInput(stage.Pointer, surface);
        var pacer = new FramePacer();
        RunFrame();
        // Finding the speakers takes a while, so the first picture goes before it.
        using var speakers = new Speakers(stage.Mixer);
        while (!closed && !ending.IsCancellationRequested)
        {
            pacer.WaitForNextFrame();
            RunFrame();
        }

        void RunFrame()
        {
            SDL_Event happened;
            while (SDL_PollEvent(&happened)) Handle(happened, stage, pointer);
            stage.RunFrame();
            surface.Show(stage);
            KeepAwake(stage.Screen.StaysAwake);
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void Handle(in SDL_Event happened, Stage stage, PointerInput pointer)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                stage.RedrawAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(stage, false);
                break;
            // Without a window manager a press gives no focus back, yet it shows where the user's attention is.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED
                or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_FINGER_DOWN:
                SetFocus(stage, true);
                break;
        }

        pointer.Report(happened);
    }

    private void SetFocus(Stage stage, bool value)
    {
        if (focused != value) stage.SetFocus(focused = value);
    }

    private void KeepAwake(bool value)
    {
        if (staysAwake == value) return;
        staysAwake = value;
        if (staysAwake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }
}
