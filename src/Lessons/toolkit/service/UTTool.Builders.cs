namespace Lessons.Toolkit;

// A builder stores the new object into the caller's variable, which it leaves alone when the parent is missing.
public sealed partial class UTTool
{
    private const string BuiltInFont = "Arial.ttf";

    public void CreateUIObject(ref SceneObject? obj, string parentPosition) => obj = Build(parentPosition, Middle) ?? obj;

    public void CreateImage(ref SceneObject? obj, string parentPosition) =>
        obj = Build(parentPosition, Middle, new Image()) ?? obj;

    public void CreateRawImage(ref SceneObject? obj, string parentPosition) =>
        obj = Build(parentPosition, Middle, new RawImage()) ?? obj;

    public void CreateButton(ref SceneObject? obj, string parentPosition) =>
        obj = Build(parentPosition, Middle, new Image(), new Button()) ?? obj;

    public void CreateToggle(ref SceneObject? obj, string parentPosition) =>
        obj = Build(parentPosition, Middle, new Image(), new Toggle()) ?? obj;

    /// <summary>An empty text, anchored at fractions of the parent's size.</summary>
    public void CreateText(
        ref SceneObject? obj, string parentPosition, Color color, int fontSize, bool overFlow, float x, float y) =>
        obj = Build(parentPosition, new Vector2(x, y), NewText(color, fontSize, overFlow)) ?? obj;

    /// <summary>A centred text.</summary>
    public void CreateText(ref SceneObject? obj, string wordStr, string parentPosition, Color color, int fontSize, bool overFlow)
    {
        var text = NewText(color, fontSize, overFlow);
        (text.Content, text.Alignment) = (wordStr, Middle);
        obj = Build(parentPosition, Middle, text) ?? obj;
    }

    /// <summary>Draws a line between two world points.</summary>
    public void CreateLine(Vector3 startVector, Vector3 endVector, Color color, string parentPosition, float width, int orderNum)
    {
        var line = new Line
        {
            From = Flat(startVector),
            To = Flat(endVector),
            Width = width,
            Color = color,
            Material = new Material { Name = "Sprites/Default" },
            SortingOrder = orderNum,
        };
        Build(parentPosition, Middle, line)?.MakeFirstSibling();
    }

    /// <summary>
    /// Shows a GIF of the resource folder on a new object, in a loop for <paramref name="circulate"/> 0, otherwise once.
    /// </summary>
    public void PlayGif(
        SceneObject? imageGif, string ParentName, string pathName, int circulate, Vector2 vector2, Vector2 vector2size)
    {
        if (Build(ParentName, vector2, new RawImage()) is not { } screen) return;
        (screen.Name, screen.Size) = ("imageGif", vector2size);
        // A raw image without a texture is a white box, which would flash before the first frame.
        screen.Require<RawImage>().Texture = Stage.Resources.Load<Texture>(BlankPicture);
        var player = screen.Add<UTGif>();
        player.loadRes($"{Stage.Folders.Resources}/{pathName}");
        player.playKind = circulate;
    }

    /// <summary>Copies a built-in template under a parent. The caller's variable receives the template, not the copy.</summary>
    public SceneObject? InstantiateTemplateFromRes(ref SceneObject? obj, string path, string parentPos)
    {
        var template = Stage.Resources.LoadTemplate(path);
        if (!Found(template, $"template {path}") || !FoundObject(parentPos, out var parent)) return null;
        if (obj.Exists()) (obj.Scale, obj.AnchoredPosition) = (Vector2.One, Vector2.Zero);
        obj = template;
        AnchorMinMax(template, Middle);
        return template.Instantiate(parent);
    }

    /// <summary>
    /// Centres a template and copies it. For <paramref name="parentPosKind"/> 0 the parent is found by name, in the scene when
    /// <paramref name="isGlobal"/> and else among the template's own children; otherwise it is the one given.
    /// </summary>
    public SceneObject? Instantiate(
        SceneObject? obj, string parentPos, SceneObject? parentObjectTransform, int parentPosKind, bool isGlobal)
    {
        if (!Found(obj, "template to copy")) return null;
        var parent = parentPosKind != 0 ? parentObjectTransform : isGlobal ? Find(parentPos) : Find(obj, parentPos);
        if (!Found(parent, $"parent for a copy of {obj.Name}")) return null;
        obj.Scale = Vector2.One;
        AnchorMinMax(obj, Middle);
        return obj.Instantiate(parent);
    }

    private static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Y);

    private static Text NewText(Color color, int fontSize, bool overFlow) =>
        new() { Font = BuiltInFont, FontSize = fontSize, Color = color, Wraps = !overFlow, Overflows = overFlow };

    /// <summary>A new last child of the named parent, called after its last component.</summary>
    private static SceneObject? Build(string parentPosition, Vector2 anchor, params Component[] components)
    {
        if (!FoundObject(parentPosition, out var parent)) return null;
        var built = Scenery.Group(components.LastOrDefault()?.GetType().Name ?? "UIObject", new Anchor(anchor));
        foreach (var component in components) built.Add(component);
        return parent.AddChild(built);
    }
}
