/*
 * Packs and unpacks archives with ZipWrapper in a temporary folder and compares the files on disk
 * with what was meant to arrive. Pack builds archives with .NET's own ZipArchive, so they can hold
 * entry names that ZipWrapper itself would not write. Unpacked lists what reached the output
 * folder.
 */
using System.IO.Compression;
using ICSharpCode.SharpZipLib.Zip;

namespace Lessons.Tests;

public sealed class ZipWrapperTests : IDisposable
{
    private readonly Rehearsal rehearsal = new();
    private readonly TemporaryFolder folder = new();

    private string Archive => folder["packed.zip"];
    private string Output => folder["out"];

    public void Dispose()
    {
        rehearsal.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("password")]
    public void What_is_packed_unpacks_again(string key)
    {
        foreach (var name in new[] { "top.txt", "in/a.txt", "in/a.txt.meta", "in/deep/图.txt" })
            StoredFile.Write(folder[name], name);

        Assert.True(ZipWrapper.Zip([folder["top.txt"], folder["in"]], Archive, key));
        Assert.True(ZipWrapper.UnzipFile(Archive, Output, key));

        using var archive = System.IO.Compression.ZipFile.OpenRead(Archive);
        // Files packed from a folder go under its name and .meta files are left out. A file packed
        // by itself gets a leading slash, which must not lead out of the output folder when it is
        // unpacked.
        Assert.Equal(
            ["/top.txt", "in/", "in/a.txt", "in/deep/", "in/deep/图.txt"], archive.Entries.Select(entry => entry.FullName));
        Assert.Equal(["in/a.txt", "in/deep/图.txt", "top.txt"], Unpacked());
        Assert.All(Unpacked(), name => Assert.Equal(name, File.ReadAllText($"{Output}/{name}")));
        // A wrong key does no harm to an archive packed without one, but must fail on an encrypted
        // one.
        Assert.Equal(key == "", ZipWrapper.UnzipFile(Archive, Output, "another key"));
    }

    [Fact]
    public void Entries_that_lead_outside_or_are_declined_are_left_out()
    {
        // The folder out-old begins with the same letters as the output folder out, so comparing
        // path beginnings without a separator would let the second entry through.
        Pack("../outside.txt", "../out-old/beside.txt", "declined.txt", "no/folder/entry.txt");

        Assert.True(ZipWrapper.UnzipFile(File.ReadAllBytes(Archive), Output, "", new Choosy()));

        Assert.Equal(["no/folder/entry.txt"], Unpacked());
        // Leaving entries out still counts as success, and nothing may appear beside the output
        // folder and the archive.
        Assert.Equal([Output, Archive], Directory.GetFileSystemEntries(folder.Path).Order());
    }

    /// <summary>
    /// The local header takes 30 bytes and the name a.txt five more, so 20 cuts within the header
    /// and 38 three bytes into the content.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(38)]
    public void An_archive_that_is_cut_short_fails_once(int length)
    {
        Pack("a.txt");
        File.WriteAllBytes(Archive, File.ReadAllBytes(Archive)[..length]);
        List<bool> results = [];

        new Tools().Test_UnZip(Archive, Output, results.Add);

        Assert.Equal([false], results);
        Assert.StartsWith("解压错误: ", Assert.Single(rehearsal.LogAt(LogLevel.Error)));
        Assert.Empty(Unpacked());
    }

    [Fact]
    public void A_packing_that_misses_a_file_fails_and_keeps_the_earlier_archive()
    {
        File.WriteAllText(Archive, "earlier");
        Directory.CreateDirectory(folder["in"]);
        // A link to nothing is listed with the folder but cannot be opened, so this packing fails
        // on a file inside the folder and not on the path it was given.
        File.CreateSymbolicLink(folder["in/unreadable"], folder["missing"]);

        Assert.False(ZipWrapper.Zip([folder["missing"]], Archive));
        Assert.False(ZipWrapper.Zip([folder["in"]], Archive));

        Assert.Equal("earlier", File.ReadAllText(Archive));
    }

    private void Pack(params string[] names)
    {
        using var archive = new ZipArchive(File.Create(Archive), ZipArchiveMode.Create);
        foreach (var name in names)
        {
            // Each entry is closed before the next one is created, as ZipArchive allows only one
            // open entry while it writes.
            using var content = new StreamWriter(archive.CreateEntry(name).Open());
            content.Write("Once upon a time");
        }
    }

    /// <summary>
    /// Listing throws if the output folder does not exist, so even a failed unpacking has to have
    /// created it.
    /// </summary>
    private IEnumerable<string> Unpacked() =>
        Directory.GetFiles(Output, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Output, file)).Order();

    private sealed class Choosy : ZipWrapper.UnzipCallback
    {
        public override bool OnPreUnzip(ZipEntry _entry) => _entry.Name != "declined.txt";
    }
}
