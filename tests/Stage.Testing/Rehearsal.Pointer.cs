namespace Staging.Testing;

public partial class Rehearsal
{
    /// <summary>The active object with a name or path.</summary>
    public SceneObject Find(string path) =>
        Stage.Scenes.Find(path) ?? throw new InvalidOperationException($"No active object is named {path}.");

    /// <summary>The middle of an object's rectangle on the screen.</summary>
    public Vector2 ScreenPoint(SceneObject node)
    {
        var world = node.ToWorld(node.Rect.Center);
        return node.Root.Get<Canvas>()?.Mode == CanvasMode.Overlay ? world : Stage.Scenes.MainCamera?.ToScreen(world) ?? world;
    }

    /// <summary>Taps where an object is; whatever lies on top there gets the tap.</summary>
    public void Tap(string path) => Tap(Find(path));

    public void Tap(SceneObject node) => Tap(ScreenPoint(node));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        Stage.Pointer.Press(point);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, one part of the way in each frame.</summary>
    public void MoveTo(Vector2 point, int frames = 6)
    {
        var from = Stage.Pointer.Position;
        for (var i = 1; i <= frames; i++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, point, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        Stage.Pointer.Release(Stage.Pointer.Position);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Drags across the middle third of the screen.</summary>
    public void Swipe(Direction direction)
    {
        var way = direction switch
        {
            Direction.Left => -Vector2.UnitX,
            Direction.Right => Vector2.UnitX,
            Direction.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var (middle, reach) = (Stage.Screen.Size / 2, way * Stage.Screen.Size / 6);
        Drag(middle - reach, middle + reach);
    }
}
