namespace Staging;

/// <summary>The tweens of objects and graphics. Unless told otherwise they ease out.</summary>
public static partial class Tweening
{
    extension(SceneObject node)
    {
        public Tween MoveAnchoredTo(Vector2 position, float seconds) =>
            Between(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, position, seconds);

        public Tween MoveAnchoredXTo(float x, float seconds) => Between(
            node, () => node.AnchoredPosition.X, to => node.AnchoredPosition = new(to, node.AnchoredPosition.Y), x, seconds);

        public Tween MoveAnchoredYTo(float y, float seconds) => Between(
            node, () => node.AnchoredPosition.Y, to => node.AnchoredPosition = new(node.AnchoredPosition.X, to), y, seconds);

        public Tween MoveLocalTo(Vector2 position, float seconds) =>
            Between(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        public Tween MoveLocalYTo(float y, float seconds) =>
            Between(node, () => node.LocalPosition.Y, to => node.LocalPosition = new(node.LocalPosition.X, to), y, seconds);

        public Tween MoveWorldTo(Vector2 position, float seconds) =>
            Between(node, () => node.WorldPosition, value => node.WorldPosition = value, position, seconds);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            Between(node, () => node.Size, value => node.Size = value, size, seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Between(node, () => node.Scale, value => node.Scale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) =>
            node.ScaleTo(new Vector2(scale), seconds).WithEase(ease);

        /// <summary>Turns to a world rotation the shortest way; a relative turn goes the whole angle.</summary>
        public Tween RotateTo(float degrees, float seconds) => new ProgressTween(node, seconds, relative =>
        {
            var start = node.WorldRotation;
            var turn = relative ? degrees : MathF.IEEERemainder(degrees - start, 360);
            return progress => node.WorldRotation = start + turn * progress;
        });

        /// <summary>Knocks the rotation off by an angle and lets it swing back; see <see cref="Punch"/>.</summary>
        public Tween PunchRotation(float degrees, float seconds, int vibrations, float elasticity) =>
            new ProgressTween(node, seconds, _ =>
            {
                var start = node.Rotation;
                return progress => node.Rotation = start + degrees * Punch(progress, seconds, vibrations, elasticity);
            }).WithEase(Ease.Linear);
    }

    extension(Graphic graphic)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Between(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

        public Tween ColorTo(Color color, float seconds) => new ProgressTween(graphic, seconds, relative =>
        {
            var start = graphic.Color.ToVector();
            var end = relative ? start + color.ToVector() : color.ToVector();
            return progress => graphic.Color = Color.From(Vector4.Lerp(start, end, progress));
        });
    }

    /// <summary>
    /// The share of a punch that shows at a progress: it swings <paramref name="vibrations"/> times a second, dying down to 0.
    /// At an elasticity of 0 it never passes its start, at 1 it swings as far to the other side.
    /// </summary>
    private static float Punch(float progress, float seconds, int vibrations, float elasticity)
    {
        var swings = Math.Max(2, (int)(vibrations * seconds));
        var swing = MathF.Sin(progress * swings * MathF.PI) * (1 - progress);
        return swing < 0 ? swing * elasticity : swing;
    }

    private static ProgressTween Between(Perishable target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(target, seconds, relative =>
        {
            var start = get();
            var end = relative ? start + to : to;
            return progress => set(Vector2.Lerp(start, end, progress));
        });

    private static ProgressTween Between(Perishable target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, () => new Vector2(get()), value => set(value.X), new Vector2(to), seconds);
}
