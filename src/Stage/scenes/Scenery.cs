using Extent = (float Width, float Height);

namespace Staging;

/// <summary>The vocabulary that scenes are written in. Without a place an object is centred in its parent.</summary>
public static class Scenery
{
    /// <summary>A root that covers the screen, one unit to the pixel.</summary>
    public static SceneObject ScreenCanvas(string name, CanvasMode mode = CanvasMode.Overlay) =>
        new SceneObject(name).With(new Canvas { Mode = mode }).With(new CanvasScaler());

    public static SceneObject Group(string name, Anchor? at = null, Extent? size = null)
    {
        var place = at ?? Anchor.Center;
        var group = new SceneObject(name) { AnchoredPosition = place.Offset };
        group.SetAnchors(place.Point);
        if (size is var (width, height)) group.Size = new Vector2(width, height);
        return group;
    }

    /// <summary>An image, at its sprite's own size unless one is given.</summary>
    public static SceneObject Picture(string name, Sprite? sprite, Anchor? at = null, Extent? size = null) =>
        Group(name, at, size ?? (sprite?.Size.X ?? 100, sprite?.Size.Y ?? 100)).With(new Image { Sprite = sprite });

    /// <summary>An image whose border keeps its shape at any size.</summary>
    public static SceneObject Panel(string name, Sprite? skin, Anchor? at = null, Extent? size = null) =>
        Group(name, at, size).With(new Image { Sprite = skin, Mode = ImageMode.Sliced });

    /// <summary>A plain colour over the whole parent; even a clear one takes the touches.</summary>
    public static SceneObject Backdrop(string name, Color color) => Group(name).Stretched().With(new Image { Color = color });

    public static SceneObject PictureButton(string name, Sprite? sprite, Anchor? at = null, Extent? size = null) =>
        Picture(name, sprite, at, size).With(new Button());

    /// <summary>Centred text that wraps at its width and lets touches through.</summary>
    public static SceneObject Label(
        string name, string text, int fontSize, Color color, Anchor? at = null, Extent? size = null) =>
        Group(name, at, size).With(new Text
        {
            Content = text,
            FontSize = fontSize,
            Color = color,
            Alignment = Anchor.Center.Point,
            Wraps = size is not null,
            Overflows = true,
            TakesTouches = false,
        });

    public static SceneObject Figure(string name, SkeletonData? data, Anchor? at = null, Extent? size = null) =>
        Group(name, at, size).With(new SkeletonFigure { Data = data });

    /// <summary>Builds parts of a scene at the same time, for one whose pictures and sounds somebody is waiting for.</summary>
    public static IEnumerable<SceneObject> Together(params Func<IEnumerable<SceneObject>>[] parts)
    {
        var built = new SceneObject[parts.Length][];
        Parallel.For(0, parts.Length, index => built[index] = [.. parts[index]()]);
        return built.SelectMany(roots => roots);
    }

    extension(SceneObject node)
    {
        public SceneObject Containing(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children) node.AddChild(child);
            return node;
        }

        public SceneObject With(Component component) => node.Add(component).Owner;

        /// <summary>Covers the parent, less a margin on every side.</summary>
        public SceneObject Stretched(float margin = 0)
        {
            (node.AnchorMin, node.AnchorMax, node.Size) = (Vector2.Zero, Vector2.One, new Vector2(-2 * margin));
            return node;
        }

        public SceneObject Hidden() => node.Having(self => self.Active = false);

        public SceneObject Scaled(float scale) => node.Having(self => self.Scale = new Vector2(scale));

        public SceneObject Tinted(Color color) => node.Having(self => self.Require<Graphic>().Color = color);

        public SceneObject Untouchable() => node.Having(self => self.Require<Graphic>().TakesTouches = false);

        /// <summary>Sets whatever the vocabulary has no word for.</summary>
        public SceneObject Having(Action<SceneObject> adjust)
        {
            adjust(node);
            return node;
        }

        /// <summary>Hands out the object, for a component that refers to it.</summary>
        public SceneObject As(out SceneObject self) => self = node;

        /// <summary>Hands out one of the object's components.</summary>
        public SceneObject As<T>(out T component) where T : Component
        {
            component = node.Require<T>();
            return node;
        }
    }
}
