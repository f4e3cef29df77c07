namespace Lessons.Tangram;

/// <summary>Where a triangle unit is on the screen, and which way it points in whole degrees from 0 to 359.</summary>
public readonly struct UnitPose(Vector2 position, float degrees)
{
    public readonly Vector2 Position = position;
    public readonly int Orientation = ((int)MathF.Round(degrees) % 360 + 360) % 360;

    public static UnitPose Of(SceneObject unit) => new(unit.WorldPosition, unit.WorldRotation);

    public static UnitPose[] Of(List<SceneObject> units) => [.. units.Select(Of)];
}
