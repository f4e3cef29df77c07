/*
 * Unpacks AssetBundle.zip from the data folder into UnZip beside it on first activation, which
 * lasts until the unpacking ends because it runs on the calling thread. Packing happens only when
 * Test_Zip is called. Both report through the logging callbacks nested here.
 */
using ICSharpCode.SharpZipLib.Zip;

namespace Lessons.Core;

/// <summary>A self-test that unpacks an archive of the data folder when it starts, logging every step.</summary>
public sealed class Test_ZipWrapper : Component
{
    private static string Data => Stage.Folders.Data;

    /// <summary>
    /// The value that Zip returns is dropped, so the outcome reaches the log only through
    /// OnFinished.
    /// </summary>
    public void Test_Zip() => ZipWrapper.Zip(
        [Data + "/ZIPTest/Folder", Data + "/ZIPTest/TestFile.txt"], Data + "/zipTest.zip", LessonModule.Settings.ZipTestKey,
        new ZipCallback());

    protected override void OnFirstActive() =>
        ZipWrapper.UnzipFile(Data + "/AssetBundle.zip", Data + "/UnZip", "", new UnzipCallback());

    /// <summary>Logs every step of an unpacking.</summary>
    public sealed class UnzipCallback : Tools.UnzipCallback
    {
        public override bool OnPreUnzip(ZipEntry _entry)
        {
            Log.Info("预解压  名字 ： " + _entry.Name);
            Log.Info("预解压  IsFile：" + _entry.IsFile);
            return true;
        }

        /// <summary>
        /// Comes after a file has been written; a folder entry gets only OnPreUnzip.
        /// </summary>
        public override void OnPostUnzip(ZipEntry _entry) => Log.Info("预解压 Name： " + _entry.Name);
    }

    /// <summary>Logs every step of a packing.</summary>
    public sealed class ZipCallback : ZipWrapper.ZipCallback
    {
        /// <summary>
        /// For a file this comes before its content is read, so the entry's size is not set yet.
        /// </summary>
        public override bool OnPreZip(ZipEntry _entry)
        {
            Log.Info("预压缩 Name： " + _entry.Name);
            Log.Info("预压缩 IsFile：" + _entry.IsFile);
            return true;
        }

        public override void OnPostZip(ZipEntry _entry) => Log.Info("OnPostZip Name： " + _entry.Name);

        public override void OnFinished(bool _result) => Log.Info($"解压结果 _result： {_result}");
    }
}
