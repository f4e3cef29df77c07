/*
 * Turns its object by -5 degrees on each fixed step, so 72 steps make a full turn.
 */
namespace Lessons.Shell;

/// <summary>Spins its object clockwise.</summary>
public sealed class LittleStarAutoRotate : Component
{
    private const float DegreesPerStep = -5;

    protected override void OnFixedStep() => Owner.Rotation += DegreesPerStep;
}
