/*
 * Fits layouts drawn for a 2996 by 1284 design to the current screen. Two ratios, design length
 * over screen length, are worked out from the stage's screen at each use, and lengths are divided
 * by them, so a ratio of 2 halves a length. The methods that fit sizes, positions, text, colliders
 * and layouts read an object's present value and write the scaled one back, so a second call on
 * the same object scales it again.
 */
namespace Lessons.Core;

public sealed partial class Tools
{
    public const float PhoneScreenWidth_Reference = 2996;
    public const float PhoneScreenHeight_Reference = 1284;
    public const float PadScreenWidth_Reference = 2048;
    public const float PadScreenHeight_Reference = 1536;
    public const float ScreenWidth_Reference = 2284;
    public const float ScreenHeight_Reference = 1284;

    private const float NarrowestPhone = 1.7f;
    private const float LargePhoneWidth = 1920;

    public float NormalRatio { get; private set; }

    private float WidthRatio => PhoneScreenWidth_Reference / ScreenWidth();
    private float HeightRatio => PhoneScreenHeight_Reference / ScreenHeight();

    /// <summary>
    /// A screen of 1920 by 1080 gives 1.78 and counts as a phone; 2048 by 1536 gives 1.33 and does
    /// not, nor does a phone held upright.
    /// </summary>
    public bool IsPhone() => ScreenWidth() / ScreenHeight() >= NarrowestPhone;

    public bool IsPhone_Portrait() => ScreenHeight() / ScreenWidth() >= NarrowestPhone;

    public float ScreenWidth() => Stage.Screen.Width;

    public float ScreenHeight() => Stage.Screen.Height;

    public float AspectRatio()
    {
        // NormalRatio is 0 until this runs, and then holds the pad design's 4:3, about 1.33,
        // whatever the screen.
        NormalRatio = PadScreenWidth_Reference / PadScreenHeight_Reference;
        return ScreenWidth() / ScreenHeight();
    }

    public float ScaleRatioWidthW() => ScreenWidth() / PhoneScreenWidth_Reference;

    public float ScaleRatioWidthH() => ScreenHeight() / PhoneScreenHeight_Reference;

    /// <summary>Makes one unit of the canvas on an object one pixel.</summary>
    public void CanvasAdapt(SceneObject canvas) => canvas.Get<CanvasScaler>()?.ReferenceResolution = Stage.Screen.Size;

    /// <summary>Scales a design size by the screen's width; full screen means the whole width at the design's aspect.</summary>
    public void RectAdapt(SceneObject rect, bool squareImg = false, bool fullScreen = false)
    {
        var (width, height) = (rect.Size.X, rect.Size.Y);
        // At a width ratio of 2, a size of 200 by 100 becomes 100 by 50, or 100 by 100 for a
        // square image, whose height is taken from its width.
        rect.Size = fullScreen
            ? new Vector2(ScreenWidth(), ScreenWidth() / (width / height))
            : new Vector2(width / WidthRatio, (squareImg ? width : height) / WidthRatio);
    }

    public void RectXAdapt(SceneObject rect) => rect.AnchoredPosition /= new Vector2(WidthRatio, 1);

    /// <summary>
    /// Divides y by the width ratio too, so that positions keep step with the sizes from RectAdapt.
    /// </summary>
    public void RectYAdapt(SceneObject rect) => rect.AnchoredPosition /= new Vector2(1, WidthRatio);

    public void RectYAdaptLogicFour(SceneObject rect) => rect.AnchoredPosition /= new Vector2(1, HeightRatio);

    /// <summary>Fits the size, then x and y.</summary>
    public void RectAndPositionAdapt(SceneObject rect, bool squareImg = false)
    {
        RectAdapt(rect, squareImg);
        RectXAdapt(rect);
        RectYAdapt(rect);
    }

    public void TextAdapt(SceneObject textTrans)
    {
        var text = textTrans.Require<Text>();
        text.FontSize = (int)FitWhole(text.FontSize);
    }

    public void ColliderAdapt(SceneObject transform)
    {
        var collider = transform.Require<BoxCollider>();
        // One number fills both sides, so the collider becomes a square of its scaled width and
        // the old height is dropped.
        collider.Size = new Vector2(collider.Size.X / WidthRatio);
    }

    /// <summary>Scales a length: by the width on a large phone, by the height on a small one and on a pad.</summary>
    public float valueAdapt(float value)
    {
        if (!IsPhone()) return value / (PadScreenHeight_Reference / ScreenHeight());
        // On 1280 by 720 the height ratio is 1284 / 720, about 1.78, so 100 becomes about 56.
        return value / (ScreenWidth() >= LargePhoneWidth ? WidthRatio : HeightRatio);
    }

    public void LayoutAdapt(SceneObject transform)
    {
        var group = transform.Get<VerticalLayout>() ?? transform.Get<HorizontalLayout>() ?? transform.Require<LayoutGroup>();
        switch (group)
        {
            case VerticalLayout column:
                column.Spacing /= WidthRatio;
                break;
            case HorizontalLayout row:
                // Cuts before dividing, where FitWhole cuts after: at a ratio of 2, a spacing of
                // 15.8 gives 7.5 here and would give 7 there.
                row.Spacing = MathF.Truncate(row.Spacing) / WidthRatio;
                break;
            case GridLayout grid:
                grid.Spacing = new Vector2(FitWhole(grid.Spacing.X), FitWhole(grid.Spacing.Y));
                grid.CellSize /= WidthRatio;
                break;
        }

        var (left, bottom, right, top) = group.Padding;
        group.Padding = new Edges(FitWhole(left), FitWhole(bottom), FitWhole(right), FitWhole(top));
    }

    public void TransformRemoveChildren(SceneObject transform)
    {
        // Walks a copy, since destroying a child may change the list of children.
        foreach (var child in transform.Children.ToArray()) child.Destroy();
        Stage.Memory.CollectGarbage();
    }

    private float FitWhole(float length) => MathF.Truncate(length / WidthRatio);
}
