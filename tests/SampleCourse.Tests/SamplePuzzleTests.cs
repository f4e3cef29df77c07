/*
 * Checks the geometry of the sample puzzles, and that the stored course files and the game list
 * agree with the series. For the geometry, Units breaks a shape down into its smallest units and
 * Quarters splits each unit into two parts that compare equal however the units are laid. The test
 * then tries placements against the solution's quarters and its units.
 */
using System.Globalization;
using System.Numerics;

namespace SampleCourse.Tests;

public sealed class SamplePuzzleTests
{
    const int UnitSize = 35;

    readonly PuzzleSeries series = PuzzleSeries.Sample();

    [Theory]
    [InlineData(0, 288)]
    [InlineData(1, 288)]
    [InlineData(2, 512)]
    public void A_piece_matches_the_silhouette_wherever_it_visibly_fits(int puzzle, int unitCount)
    {
        var moves = series.Solution(puzzle);
        // TargetAngle is negated because Units turns counter-clockwise. The set drops duplicates,
        // so the count below also fails when two pieces share a unit.
        var silhouette = moves.SelectMany(move => Units(move.Shape, move.Target, -move.TargetAngle)).ToHashSet();
        Assert.Equal(unitCount, silhouette.Count);

        var corners = moves.SelectMany(move => move.Outline.Select(corner => move.Target + Turned(corner, -move.TargetAngle)));
        var covered = silhouette.SelectMany(Quarters).ToHashSet();
        // Lays each corner of each piece, at four quarter turns, on each corner of the solution,
        // and keeps the placements whose quarters all lie inside the silhouette.
        var fits = (
            from move in moves
            from angle in new[] { 0, 90, 180, 270 }
            from corner in corners
            from own in move.Outline
            let units = Units(move.Shape, corner - Turned(own, angle), angle).ToList()
            where covered.IsSupersetOf(units.SelectMany(Quarters))
            select units).ToList();

        // Two distinct quarters for each unit mean that no units overlap, even where they are cut
        // along different diagonals.
        Assert.Equal(2 * unitCount, covered.Count);
        Assert.True(fits.Count > moves.Count);
        Assert.All(fits, units => Assert.True(silhouette.IsSupersetOf(units)));
    }

    [Fact]
    public void The_course_storage_lacks_only_the_last_sound_and_the_game_list_offers_it()
    {
        using var course = CourseServer.Start();
        var data = Directory.CreateTempSubdirectory();
        course.FillCourseStorage(data.FullName);
        // GetFiles lists the files at once, and the names read later need no disk, so the folder
        // can be deleted before they are used.
        var stored = data.GetFiles("*", SearchOption.AllDirectories).Select(file => file.Name);
        data.Delete(recursive: true);

        var missing = Assert.Single(series.Files.Keys.Except(stored));
        Assert.Equal(course.AddressOf(missing), $"{series.GameList(course.AddressOf)[^1]!["questionAudioUrl"]}");
    }

    // Each unit is given by its centre and its angle, counter-clockwise.
    IEnumerable<(Vector2 Centre, int Angle)> Units(string shape, Vector2 centre, float angle)
    {
        var resource = $"{series.Shapes.Single(type => $"{type!["typeName"]}" == shape)!["resource"]}";
        return resource.Split('/')[0].Split(';').Select(unit => unit.Split(',')).SelectMany(fields =>
        {
            var numbers = Array.ConvertAll(fields[..3], number => float.Parse(number, CultureInfo.InvariantCulture));
            var place = centre + Turned(new Vector2(numbers[0] - 0.5f, numbers[1] - 0.5f) * UnitSize, angle);
            var turn = angle + numbers[2];
            // A fourth field names another shape, which is expanded in place. Otherwise the angle
            // is brought into 0 to 359; a remainder keeps its sign in C#, so -90 needs the added
            // 360 to become 270.
            return fields is [_, _, _, var composed] ? Units(composed, place, turn) : [(place, ((int)turn % 360 + 360) % 360)];
        });
    }

    // Both diagonals cut a cell in four, and a unit covers two of these quarters whichever way it lies.
    static (Vector2, int)[] Quarters((Vector2 Centre, int Angle) unit) => [unit, (unit.Centre, (unit.Angle + 90) % 360)];

    static Vector2 Turned(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
