namespace Lessons.Books;

public sealed partial class NewPageControl
{
    // A hint is named after its figure: "Finger_c_action_animation2_SkeletonData" belongs to the second hot spot.
    private const int HotSpotDigit = 25;

    /// <summary>The hand that shows how to swipe.</summary>
    public SkeletonFigure moveHand = null!;

    /// <summary>The finger hints, by their hot spot's index.</summary>
    public readonly Dictionary<int, SkeletonFigure> fingers = [];

    /// <summary>Gives the swiping hand its skeleton as soon as that is loaded.</summary>
    public IEnumerable<Wait> CreatSpine()
    {
        moveHand.Enabled = false;
        yield return Wait.Until(() => LoadResources.instance?.picturebook_move is not null);
        (moveHand.Data, moveHand.Enabled) = (LoadResources.instance!.picturebook_move, true);
    }

    public void OpenFinger()
    {
        if (fingers.Count == 0) FindFingers();
        foreach (var finger in fingers.Values)
        {
            finger.Owner.Active = true;
            finger.PlayFirst(loop: true);
        }
    }

    public void CloseFinger(int index) => fingers.GetValueOrDefault(index)?.Owner.Active = false;

    /// <summary>Lays the touch blocker over the page, or takes it away.</summary>
    public void ChangeRaycast(bool openRaycast) => Owner.Child("Raycast").Active = openRaycast;

    public IEnumerable<Wait> HandMove() => [];

    public void CloseTips() { }

    public void HandTwinkle() { }

    public void IdleSpine() { }

    private void FindFingers()
    {
        foreach (var hint in Owner.Children.Where(child => child.Name.Contains("Finger_")))
        {
            var digit = hint.Name.ElementAtOrDefault(HotSpotDigit);
            if (char.IsAsciiDigit(digit)) fingers[digit - '1'] = hint.Require<SkeletonFigure>();
            else Log.Warning($"The hint {hint.Name} names no hot spot.");
        }
    }
}
