using SkiaSharp;

namespace Staging.Desktop;

/// <summary>
/// A window's pixels. The stage draws straight into them, unless a window manager forced another size on the window or
/// the screen has an unusual depth: then it draws beside them, and each frame is fitted in.
/// </summary>
internal sealed unsafe class WindowSurface(SDL_Window* window, int width, int height) : IDisposable
{
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SKSurface? drawing;
    private nint drawnPixels;
    private SDL_Surface* spare;

    /// <summary>The window's size in the units that mouse positions are given in.</summary>
    public Vector2 Size
    {
        get
        {
            int across, down;
            SDL_GetWindowSize(window, &across, &down);
            return new Vector2(across, down);
        }
    }

    /// <summary>Draws what changed and presents only that area.</summary>
    public void Show(Stage stage)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null) return;
        var direct = (shown->w, shown->h) == (width, height)
            && shown->format is Format or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        if (!direct && spare is null) spare = SDL_CreateSurface(width, height, Format);

        var changed = stage.Draw(CanvasOn(direct ? shown : spare, stage));
        if (changed.IsEmpty) return;
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        if (direct) SDL_UpdateWindowSurfaceRects(window, &area, 1);
        else ShowFitted(shown);
    }

    /// <summary>The stage's point (y up) under a point of the window (y down).</summary>
    public Vector2 ToStage(Vector2 point)
    {
        var area = FitInto(Size);
        return new Vector2((point.X - area.x) * width / area.w, height - (point.Y - area.y) * height / area.h);
    }

    public void Dispose()
    {
        drawing?.Dispose();
        SDL_DestroySurface(spare);
    }

    private SKCanvas CanvasOn(SDL_Surface* target, Stage stage)
    {
        if (drawing is not null && drawnPixels == target->pixels) return drawing.Canvas;
        drawing?.Dispose();
        drawnPixels = target->pixels;
        var layout = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        drawing = SKSurface.Create(layout, drawnPixels, target->pitch);
        stage.RedrawAll();
        return drawing.Canvas;
    }

    private void ShowFitted(SDL_Surface* shown)
    {
        var area = FitInto(new Vector2(shown->w, shown->h));
        SDL_ClearSurface(shown, 0, 0, 0, 1);
        SDL_BlitSurfaceScaled(spare, null, shown, &area, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_UpdateWindowSurface(window);
    }

    private SDL_Rect FitInto(Vector2 room)
    {
        var scale = Math.Min(room.X / width, room.Y / height);
        var (across, down) = (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        return new SDL_Rect { x = ((int)room.X - across) / 2, y = ((int)room.Y - down) / 2, w = across, h = down };
    }
}
