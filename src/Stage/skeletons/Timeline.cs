namespace Staging;

/// <summary>The keyed values of one property of one bone or slot.</summary>
/// <param name="Channel">The property's place in a <see cref="SkeletonPose"/>.</param>
/// <param name="Keys">Time and value of each key, in rising time.</param>
/// <param name="Curve">Shapes the share of the way from one key to the next.</param>
internal sealed record Timeline(int Channel, (float Time, float Value)[] Keys, Func<float, float> Curve)
{
    public float ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time) next++;
        if (next == 0) return Keys[0].Value;
        if (next == Keys.Length) return Keys[^1].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, Curve((time - from.Time) / (to.Time - from.Time)));
    }
}
