namespace Lessons.Core;

public sealed partial class GameJsonModel
{
    /// <summary>A picture book.</summary>
    public sealed class ResData
    {
        public string mainTitle = "";
        public string bookTitle = "";
        public string versionLeave = "";
        public string gameType = "";
        public int fontSize;
        public string copyright = "";
        public string bookCover = "";
        public string status = "";
        public PageList[]? pageList;

        /// <summary>Seconds until the swipe hint shows.</summary>
        public string bookTime = "";

        /// <summary>Seconds until a page turns by itself.</summary>
        public string waitTime = "";

        public string sizeInfo = "";
        public string type = "";
    }

    /// <summary>One page.</summary>
    public sealed class PageList
    {
        public ImageFile? backImg;
        public HotRes[]? hotResList;
        public SoundData[]? hotAudioList;
        public SoundData? narrationAudio;
        public ImageFile[]? avatarList;
        public DialogList[]? dialogList;
    }

    /// <summary>One hot spot.</summary>
    public sealed class HotRes
    {
        public string name = "";
        public string fileName = "";
        public string ext = "";
        public string url = "";
        public string localPath = "";
        public long size;
        public int key;

        /// <summary>"1" for the default effect, "2" for one that shows <see cref="hotPic"/>.</summary>
        public string hotEffect = "";

        /// <summary>The archive of the hot spot's animation.</summary>
        public Resource? hotCartoon;

        public ImageFile? hotPic;
        public bool isTransition;
    }

    /// <summary>A file to download.</summary>
    public sealed class Resource
    {
        public string name = "";
        public string fileName = "";
        public string ext = "";
        public string url = "";
        public string localPath = "";
        public long size;
    }

    /// <summary>An audio file.</summary>
    public sealed class SoundData
    {
        public string name = "";
        public string fileName = "";
        public string audioUrl = "";
        public string localPath = "";
        public long size;
    }

    /// <summary>One line of dialogue.</summary>
    public sealed class DialogList
    {
        public SoundData? dialogAudio;
        public int dialogRole;

        /// <summary>The text, in which a backslash and an "n" stand for a line break.</summary>
        public string dialogContent = "";

        public ImageFile? dialogPic;
    }
}
