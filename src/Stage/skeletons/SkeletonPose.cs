namespace Staging;

/// <summary>The animated values of a skeleton as one row of channels: five for each bone, then an alpha for each slot.</summary>
internal sealed class SkeletonPose
{
    public static readonly string[] BoneProperties = ["x", "y", "rotation", "scaleX", "scaleY"];

    private readonly SkeletonData data;
    private readonly float[] rest;
    private readonly float[] channels;
    private readonly Matrix3x2[] bones;

    public SkeletonPose(SkeletonData data)
    {
        this.data = data;
        rest = [.. data.Bones.SelectMany(_ => new float[] { 0, 0, 0, 1, 1 }), .. data.Slots.Select(slot => slot.Alpha)];
        channels = new float[rest.Length];
        bones = new Matrix3x2[data.Bones.Length];
        Apply([]);
    }

    public static int BoneChannel(int bone, int property) => bone * BoneProperties.Length + property;

    public static int AlphaChannel(int boneCount, int slot) => BoneChannel(boneCount, slot);

    /// <summary>From the space of a slot's bone to the skeleton's.</summary>
    public Matrix3x2 MatrixOf(int slot) => bones[data.Slots[slot].Bone];

    public float AlphaOf(int slot) => channels[AlphaChannel(bones.Length, slot)];

    /// <summary>Goes to the rest pose and lays the tracks over it in order.</summary>
    public void Apply(IEnumerable<SkeletonTrack> tracks)
    {
        rest.CopyTo(channels, 0);
        foreach (var track in tracks)
        {
            foreach (var timeline in track.Animation.Timelines)
                channels[timeline.Channel] = float.Lerp(channels[timeline.Channel], timeline.ValueAt(track.Time), track.Weight);
        }

        for (var i = 0; i < bones.Length; i++)
        {
            var bone = data.Bones[i];
            var moved = channels.AsSpan(BoneChannel(i, 0));
            bones[i] = Matrix3x2.CreateScale(bone.Scale * new Vector2(moved[3], moved[4]))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Rotation + moved[2]))
                * Matrix3x2.CreateTranslation(bone.Position + new Vector2(moved[0], moved[1]))
                * (bone.Parent < 0 ? Matrix3x2.Identity : bones[bone.Parent]);
        }
    }
}
