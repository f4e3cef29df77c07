namespace Lessons.Core;

/// <summary>
/// The envelope of the course service's answers, with the records that it carries. Field names are the JSON keys.
/// </summary>
public sealed partial class GameJsonModel
{
    public string code = "";
    public string message = "";

    /// <summary>The payload as JSON text, which is read again into one of the two fields below.</summary>
    public string data = "";

    public ResData? resData;
    public TangramResData[]? tangramResData;

    /// <summary>A picture file. Here and in the other records, sizes are in bytes and local paths are the downloader's.</summary>
    public sealed class ImageFile
    {
        public string name = "";
        public string url = "";
        public long size;
        public string localPath = "";
    }

    /// <summary>An entry of the downloader's file list.</summary>
    public sealed class FileInfos
    {
        public string url = "";
        public long size;
    }

    /// <summary>An entry of the texture cache.</summary>
    public sealed class ImageTextureData
    {
        public string url = "";

        /// <summary>Nothing while the load is under way and after it has failed.</summary>
        public Texture? texture2D;

        public string sceneName = "";

        /// <summary>One of the tags of <see cref="TextureLifetime"/>.</summary>
        public string publicOrPrivate = "";
    }
}
