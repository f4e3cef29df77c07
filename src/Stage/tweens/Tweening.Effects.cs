using System.Text.RegularExpressions;

namespace Staging;

public static partial class Tweening
{
    extension(SceneObject node)
    {
        /// <summary>Knocks the object out of its place and lets it swing back; see <see cref="Punch"/>.</summary>
        public Tween PunchPosition(Vector2 offset, float seconds, int vibrations, float elasticity) =>
            Around(node, () => node.LocalPosition, value => node.LocalPosition = value, seconds,
                progress => offset * Punch(progress, seconds, vibrations, elasticity));

        public Tween PunchScale(Vector2 growth, float seconds, int vibrations, float elasticity) =>
            Around(node, () => node.Scale, value => node.Scale = value, seconds,
                progress => growth * Punch(progress, seconds, vibrations, elasticity));

        /// <summary>
        /// Jolts the object to and fro <paramref name="vibrations"/> times a second, less and less, back to its place. Each
        /// jolt goes against the one before, give or take <paramref name="randomness"/> degrees.
        /// </summary>
        public Tween ShakePosition(float strength, float seconds, int vibrations, float randomness, bool snaps)
        {
            var stops = Jolts(Math.Max(2, (int)(vibrations * seconds)), strength, randomness);
            return Around(node, () => node.LocalPosition, value => node.LocalPosition = snaps ? Vector2.Round(value) : value,
                seconds, progress =>
                {
                    var at = Math.Clamp(progress, 0, 1) * (stops.Length - 1);
                    return Vector2.Lerp(stops[(int)at], stops[(int)MathF.Ceiling(at)], at % 1);
                });
        }

        /// <summary>
        /// Travels a smooth curve from where it stands through points of the parent's space. It faces the place that lies
        /// <paramref name="lookAhead"/> of the whole way further on, and is mirrored rather than turned upside down.
        /// </summary>
        public Tween MoveAlong(Vector2[] points, float seconds, float lookAhead) => new ProgressTween(node, seconds, _ =>
        {
            var curve = new Curve(points.FirstOrDefault() == node.LocalPosition && points.Length > 0
                ? points
                : [node.LocalPosition, .. points]);
            var width = node.Scale.X;
            return progress =>
            {
                node.LocalPosition = curve.At(progress);
                var ahead = curve.At(progress + lookAhead) - curve.At(progress);
                if (ahead == Vector2.Zero) return;
                var side = ahead.X < 0 ? -1 : 1;
                node.Scale = node.Scale with { X = width * side };
                node.Rotation = float.RadiansToDegrees(MathF.Atan2(ahead.Y * side, ahead.X * side));
            };
        });
    }

    extension(Text text)
    {
        /// <summary>Types a text letter by letter; markup tags take no time and are never cut.</summary>
        public Tween TypeIn(string content, float seconds) => new ProgressTween(text, seconds, _ =>
        {
            int[] ends = [0, .. TypedLetter().Matches(content).Select(letter => letter.Index + letter.Length)];
            return progress => text.Content = content[..ends[(int)MathF.Round(Math.Clamp(progress, 0, 1) * (ends.Length - 1))]];
        });
    }

    [GeneratedRegex(@"(?:<[^<>]+>)*(?:[\uD800-\uDBFF]?.)(?:</[^<>]+>)*", RegexOptions.Singleline)]
    private static partial Regex TypedLetter();

    /// <summary>The offsets that a shake passes through, from rest to rest.</summary>
    private static Vector2[] Jolts(int count, float strength, float randomness)
    {
        var random = Stage.Current.Random;
        var stops = new Vector2[count + 1];
        var degrees = random.NextSingle() * 360;
        for (var i = 1; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            stops[i] = new Vector2(cos, sin) * strength * (count - i + 1) / count;
            degrees += 180 + (random.NextSingle() * 2 - 1) * randomness;
        }

        return stops;
    }

    private static Tween Around(
        Perishable target, Func<Vector2> get, Action<Vector2> set, float seconds, Func<float, Vector2> offset) =>
        new ProgressTween(target, seconds, _ =>
        {
            var start = get();
            return progress => set(start + offset(progress));
        }).WithEase(Ease.Linear);
}
