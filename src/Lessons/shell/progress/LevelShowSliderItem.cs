/*
 * Draws a level's number as a bubble whose sprite and size tell whether that level is current.
 * OnCreate finds the text and the image and must run before Init or updateSize, which use them.
 * Both of these start Highlight, which waits for the shared sprite and then sets the size, at once
 * for Init and gradually for updateSize.
 */
using System.Globalization;

namespace Lessons.Shell;

/// <summary>A numbered bubble of a level bar, which is larger for the current level.</summary>
public sealed class LevelShowSliderItem : Component
{
    private const float CurrentLevelScale = 1.8f;
    private const float ResizeSeconds = 0.5f;

    private readonly Tools tools = Tools.Instance;
    private Text level_text = null!;
    private Image itemImg = null!;
    private float level_rect_height;

    public void Init(int index, int maxLevel, int currLevel)
    {
        // An index outside 1 to maxLevel hides the children but keeps the object: with maxLevel 5,
        // the indices 0 and 6 show nothing.
        if (index <= 0 || index > maxLevel)
            foreach (var child in Owner.Children) child.Active = false;
        level_text.Content = index.ToString(CultureInfo.InvariantCulture);
        Start(Highlight(index == currLevel, animated: false));
    }

    /// <summary>Grows or shrinks the bubble for <paramref name="temp"/>, the level that is current now.</summary>
    public void updateSize(int index, int temp) => Start(Highlight(index == temp, animated: true));

    protected override void OnCreate()
    {
        level_text = Owner.Child("Text").Require<Text>();
        tools.RectAdapt(Owner, squareImg: true);
        tools.TextAdapt(level_text.Owner);
        level_rect_height = Owner.Rect.Height;
        itemImg = Owner.Child("item_bg").Require<Image>();
    }

    private IEnumerable<Wait> Highlight(bool isCurrent, bool animated)
    {
        yield return itemImg.Wear(shared => isCurrent ? shared.Big : shared.Small);
        // The size comes from the height stored in OnCreate, not from the present one, so repeated
        // calls do not compound: a height of 100 gives 180 when current and 100 otherwise.
        var size = new Vector2(level_rect_height * (isCurrent ? CurrentLevelScale : 1));
        if (animated) Owner.ResizeTo(size, ResizeSeconds);
        else Owner.Size = size;
    }
}
