/*
 * Flattens the scene trees into one list of graphics, which the renderer paints from first to
 * last. The walk from each root hands opacity, touch switch and clip down by value, so a branch
 * inherits from its ancestors and leaves its siblings alone. The hit test then needs just one
 * entry and a screen point.
 */
namespace Staging;

/// <summary>A graphic as it stands on the screen, with what its ancestors do to it.</summary>
internal readonly record struct Placement(Graphic Graphic, Matrix3x2 ToScreen, float Alpha, bool TakesTouches, Clip? Clip)
{
    /// <summary>Lists the live graphics from back to front: what the camera sees, then the overlays.</summary>
    public static void Collect(List<Placement> placements, Camera? camera, bool withOverlays = true)
    {
        placements.Clear();
        var roots = Stage.Current.Scenes.Roots;
        var view = camera?.ToScreen(Vector2.Zero) ?? Vector2.Zero;
        for (var i = 0; i < roots.Count; i++)
            if (!IsOverlay(roots[i])) Visit(roots[i], view, 1, true, null);
        for (var i = 0; i < roots.Count; i++)
            if (withOverlays && IsOverlay(roots[i])) Visit(roots[i], Vector2.Zero, 1, true, null);

        if (placements.Exists(static placement => placement.Graphic.SortingOrder != 0))
        {
            // False sorts before true, so an overlay of order -5 still follows a camera graphic of
            // order 9. OrderBy is stable, so equal orders keep their tree order.
            var sorted = placements.OrderBy(one => (IsOverlay(one.Graphic.Owner.Root), one.Graphic.SortingOrder)).ToArray();
            placements.Clear();
            placements.AddRange(sorted);
        }

        static bool IsOverlay(SceneObject root) => root.Get<Canvas>()?.Mode == CanvasMode.Overlay;

        void Visit(SceneObject node, Vector2 offset, float alpha, bool touches, Clip? clip)
        {
            if (!node.Active) return;
            if (node.Get<CanvasGroup>() is { Enabled: true } group)
                (alpha, touches) = (alpha * group.Alpha, touches && group.TakesTouches);
            // A fully transparent branch is still walked while it takes touches, since its
            // graphics can be hit.
            if (alpha <= 0 && !touches) return;

            var toScreen = node.WorldMatrix;
            toScreen.Translation += offset;
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { Enabled: true } graphic)
                    placements.Add(new Placement(graphic, toScreen, alpha, touches && graphic.TakesTouches, clip));
            }

            // Set after the object's own graphics are listed, so the mask cuts its children but
            // not them.
            if (node.Get<RectMask>() is { Enabled: true }) clip = new Clip(toScreen, node.Rect, clip);
            for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], offset, alpha, touches, clip);
        }
    }

    /// <summary>
    /// Without a clip the comparison is null != false, which passes. A matrix with no inverse, as
    /// at zero scale, gives no hit.
    /// </summary>
    public bool IsHit(Vector2 screen) =>
        TakesTouches && Clip?.Contains(screen) != false
        && Matrix3x2.Invert(ToScreen, out var inverse) && Graphic.Covers(Vector2.Transform(screen, inverse));
}
