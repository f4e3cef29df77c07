using static Lessons.Core.GameJsonModel;

namespace Lessons.Books;

public sealed partial class DownLoadBooks
{
    /// <summary>The resume record: what each download expected, and how far it came.</summary>
    public sealed class ResumeFromPoint
    {
        public List<DicForVersion> dicForVersions = [];

        /// <summary>The record in a text; nothing when it is damaged or holds a key that leads out of the folder.</summary>
        public static ResumeFromPoint? Parse(string text, string folder)
        {
            var record = Json.ReadOrDefault<ResumeFromPoint>(text);
            return record?.dicForVersions?.TrueForAll(entry => entry?.IsSound(folder) == true) == true ? record : null;
        }

        /// <summary>Replaces every entry of the same book in its place, or appends the entry when there is none.</summary>
        public void Put(DicForVersion entry)
        {
            dicForVersions = dicForVersions.ConvertAll(held => held.IsSameBook(entry) ? entry : held);
            if (!dicForVersions.Contains(entry)) dicForVersions.Add(entry);
        }

        /// <summary>The download of one book.</summary>
        public sealed class DicForVersion
        {
            public int alreadyLoadNum;
            public int allNum;
            public long alreadyLoadSize;
            public long allSize;
            public string? versionName;
            public string? themeId;
            public string? bookID;

            /// <summary>By key: false once the file has been asked for, true once it is counted as present.</summary>
            public OrderedDictionary<string, bool> fileNameAndPath = [];

            /// <summary>The expected-file map.</summary>
            public OrderedDictionary<string, FileInfos> dictionarys = [];

            /// <summary>The book model with its local paths, as JSON text.</summary>
            public string? testDetails;

            public bool IsSameBook(DicForVersion other) =>
                (versionName, themeId, bookID) == (other.versionName, other.themeId, other.bookID);

            /// <summary>Whether this download expected a key, from the same address and at the same size.</summary>
            public bool Expects(string key, FileInfos file) =>
                dictionarys.TryGetValue(key, out var expected) && (expected.url, expected.size) == (file.url, file.size);

            /// <summary>Takes over the progress of an earlier download, as far as it concerns the files expected now.</summary>
            public void Resume(DicForVersion earlier)
            {
                (alreadyLoadNum, alreadyLoadSize) = (earlier.alreadyLoadNum, earlier.alreadyLoadSize);
                fileNameAndPath = new(earlier.fileNameAndPath.Where(file => dictionarys.ContainsKey(file.Key)));
            }

            internal bool IsSound(string folder) =>
                fileNameAndPath is not null
                && dictionarys?.Values.All(file => file is not null) == true
                && fileNameAndPath.Keys.Concat(dictionarys.Keys).All(key => FileKey.PathIn(folder, key) is not null);
        }
    }
}
