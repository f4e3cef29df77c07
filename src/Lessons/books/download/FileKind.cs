namespace Lessons.Books;

/// <summary>A kind of book file: its marker in a key, and how many characters of the address the key leaves out.</summary>
public sealed record FileKind(string Marker, int DroppedLength = 0)
{
    private const int StorePrefixLength = 47;

    public static readonly FileKind PagePicture = new("_backImg_", StorePrefixLength);
    public static readonly FileKind HotResource = new("_hotResList_");
    public static readonly FileKind HotCartoon = new("_hotCartoon_");
    public static readonly FileKind HotPicture = new("_hotPic_");
    public static readonly FileKind HotAudio = new("_hotAudioList_");
    public static readonly FileKind Narration = new("_narrationAudioList_", StorePrefixLength);
    public static readonly FileKind Avatar = new("_avatarList_");
    public static readonly FileKind DialogAudio = new("_dialogAudio_");
    public static readonly FileKind DialogPicture = new("_dialogPic_");
}
