namespace Staging;

/// <summary>Tests screen points against the graphics of its object and of those below it, whatever else covers them.</summary>
public sealed class Raycaster : Component
{
    /// <summary>The graphics that are hit, the topmost first.</summary>
    public IEnumerable<Graphic> HitsAt(Vector2 screen) =>
        Pointer.HitsAt(screen).Where(graphic => graphic.Owner.SelfAndAncestors().Contains(Owner));
}
