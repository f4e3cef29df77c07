/*
 * Draws at random the figure, animation and sound for a right or a wrong answer from the matching
 * set of parallel arrays.
 */
using static Lessons.Tangram.GamFrameworkLocal;

namespace Lessons.Tangram;

/// <summary>The figure, animation and sound that greet one answer.</summary>
internal sealed record ResultShow(string Bundle, string Skeleton, Vector2 Scale, string Animation, string Sound)
{
    public static ResultShow Draw(bool right, Random random)
    {
        var (bundles, skeletons, scales, animations, sounds) = right
            ? (SuccessABPath, SuccessCartoonName, SuccessScale, SuccessLipsName, SuccessAudio)
            : (FailABPath, FailCartoonName, FailScale, FailLipsName, FailAudio);
        // One index serves bundle, skeleton, scale and animations, so these arrays must run in the
        // same order and none may be shorter than the bundles. The sound is drawn independently.
        var index = random.Next(bundles.Length);
        return new(bundles[index], skeletons[index], scales[index], AnyOf(animations[index]), AnyOf(sounds));

        string AnyOf(string[] choices) => choices[random.Next(choices.Length)];
    }
}
