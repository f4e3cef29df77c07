/*
 * Turns skeleton JSON into a SkeletonData whose references are already resolved. The bone and slot
 * names are gathered first, so that the local readers can replace each name with an index, and
 * each animated property with its channel in SkeletonPose. Pictures come from the caller's lookup.
 * Parse errors, wrong value types and unknown names all leave as InvalidDataException.
 */
using System.Text.Json;

namespace Staging;

/// <summary>Reads the skeleton JSON of docs/bundle-format.md.</summary>
internal static class SkeletonReader
{
    /// <summary>
    /// Each curve reshapes a fraction; smooth turns 0.25 into about 0.156 and keeps 0, 0.5 and 1.
    /// An unlisted name throws on lookup, which fails the whole read.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float>> Curves = new()
    {
        ["smooth"] = t => t * t * (3 - 2 * t),
        ["linear"] = t => t,
        ["step"] = _ => 0,
    };

    /// <exception cref="InvalidDataException">The text is no skeleton, or names something that is not there.</exception>
    public static SkeletonData Read(string name, byte[] json, Func<string, Texture?> findPicture)
    {
        try
        {
            // The elements die with the document, so the result must be read out in full before
            // returning; a lazy query would fail later.
            using var document = JsonDocument.Parse(json);
            return Read(name, document.RootElement, findPicture);
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            throw new InvalidDataException($"The skeleton {name} is damaged: {exception.Message}", exception);
        }
    }

    private static SkeletonData Read(string name, JsonElement root, Func<string, Texture?> findPicture)
    {
        var boneNames = root.Items("bones").Select(bone => bone.Word("name")).ToArray();
        var slotNames = root.Items("slots").Select(slot => slot.Word("name")).ToArray();
        var bounds = root.GetProperty("bounds");
        return new SkeletonData
        {
            Name = name,
            Bounds = new Box(bounds.Pair("x", "y"), bounds.Pair("width", "height")),
            Bones = [.. root.Items("bones").Select(ReadBone)],
            Slots = [.. root.Items("slots").Select(ReadSlot)],
            Animations = [.. root.Items("animations").Select(ReadAnimation)],
        };

        // A parent is sought only among earlier bones, because SkeletonPose.Apply computes the
        // matrices in one pass and needs the parent's first.
        SkeletonData.Bone ReadBone(JsonElement bone, int index) => new(
            bone.Word("parent") is { } parent ? IndexIn(boneNames[..index], parent) : -1,
            bone.Pair("x", "y"), bone.Number("rotation"), bone.Pair("scaleX", "scaleY", fallback: 1));

        SkeletonData.Slot ReadSlot(JsonElement slot)
        {
            var picture = findPicture(slot.Word("picture") ?? "") ?? throw Missing(slot.Word("picture"));
            var size = slot.Pair("width", "height");
            // The slot's x and y are its centre: x 10 with width 40 starts the box at -10.
            var area = new Box(slot.Pair("x", "y") - size / 2, size);
            return new(IndexIn(boneNames, slot.Word("bone")), picture, area, slot.Number("alpha", 1));
        }

        // The minimum covers a missing or zero duration, since SkeletonTrack divides by it.
        SkeletonAnimation ReadAnimation(JsonElement animation) => new(
            animation.Word("name") ?? "",
            Math.Max(animation.Number("duration"), 0.001f),
            [.. animation.Items("timelines").Select(ReadTimeline)]);

        Timeline ReadTimeline(JsonElement timeline)
        {
            var (target, property) = (timeline.Word("target"), timeline.Word("property"));
            // Alpha targets a slot, other properties a bone. With three bones, slot 1's alpha is
            // channel 16 and bone 2's rotation is 12.
            var channel = property == "alpha"
                ? SkeletonPose.AlphaChannel(boneNames.Length, IndexIn(slotNames, target))
                : SkeletonPose.BoneChannel(IndexIn(boneNames, target), IndexIn(SkeletonPose.BoneProperties, property));
            var keys = timeline.Items("keys").Select(key => (key[0].GetSingle(), key[1].GetSingle())).ToArray();
            if (keys.Length == 0) throw Missing("keys");
            return new Timeline(channel, keys, Curves[timeline.Word("curve") ?? "smooth"]);
        }

        // Of duplicate names, the first wins.
        int IndexIn(string?[] names, string? wanted) =>
            Array.IndexOf(names, wanted) is >= 0 and var index ? index : throw Missing(wanted);

        InvalidDataException Missing(string? what) => new($"The skeleton {name} lacks \"{what}\".");
    }

    extension(JsonElement element)
    {
        // An absent list counts as empty, but one of another type throws.
        private JsonElement[] Items(string key) => element.TryGetProperty(key, out var list) ? [.. list.EnumerateArray()] : [];

        private string? Word(string key) => element.TryGetProperty(key, out var value) ? value.GetString() : null;

        private float Number(string key, float fallback = 0) =>
            element.TryGetProperty(key, out var value) ? value.GetSingle() : fallback;

        private Vector2 Pair(string x, string y, float fallback = 0) =>
            new(element.Number(x, fallback), element.Number(y, fallback));
    }
}
