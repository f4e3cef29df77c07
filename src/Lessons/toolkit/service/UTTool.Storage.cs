namespace Lessons.Toolkit;

// No file or JSON operation throws: it logs one line and gives a fallback. Loading a missing file creates it empty.
public sealed partial class UTTool
{
    public void SaveInt(string store, int value) => Stage.Preferences.Set(store, value);

    public void SaveString(string store, string value) => Stage.Preferences.Set(store, value);

    public void SaveFloat(string store, float value) => Stage.Preferences.Set(store, value);

    public int LoadInt(string store, int defaultValue) => Stage.Preferences.GetInt(store, defaultValue);

    public string LoadString(string store, string defaultValue) => Stage.Preferences.GetString(store, defaultValue);

    public float LoadFloat(string store, float defaultValue) => Stage.Preferences.GetFloat(store, defaultValue);

    public void SaveStringToFile(string str, string fileName, string path) =>
        Attempt(nameof(SaveStringToFile), Log.Info, () => StoredFile.Write(FileIn(CanWritePath(path), fileName), str));

    public string LoadStringFromFile(string fileName, string path) =>
        Attempt(nameof(LoadStringFromFile), Log.Info, "", () => File.ReadAllText(Touched(FileIn(CanWritePath(path), fileName))));

    public string GetStringFromFileOnlyReadPath(string fileName, string path) =>
        Attempt(nameof(GetStringFromFileOnlyReadPath), Log.Info, "", () =>
        {
            // The file's own place is asked for, not just its folder's, or Android would never copy it out.
            var file = OnlyReadPath($"{path}/{fileName}");
            if (file == "") throw new DirectoryNotFoundException(NoFolder);
            Log.Info("GetStringFromFileOnlyReadPath path = " + file);
            return File.ReadAllText(Touched(file));
        });

    public void SaveBytesToFile(byte[] bytes, string fileName, string path) =>
        Attempt(nameof(SaveBytesToFile), Log.Error, () => StoredFile.Write(FileIn(CanWritePath(path), fileName), bytes));

    /// <summary>The file's content, or one zero byte after a failure.</summary>
    public byte[] LoadBytesFromFile(string fileName, string path) =>
        Attempt(nameof(LoadBytesFromFile), Log.Error, [0], () =>
            File.ReadAllBytes(Touched(FileIn(CanWritePath(path), fileName))));

    /// <summary>The file's content, or one zero byte after a failure, which is not logged.</summary>
    public byte[] LoadBytesFromFilePath(string filePath) =>
        Attempt(nameof(LoadBytesFromFilePath), _ => { }, [0], () => File.ReadAllBytes(filePath));

    public long GetFileSize(string path) => Attempt(nameof(GetFileSize), Log.Error, 0, () => new FileInfo(path).Length);

    public T? JsonStringToModel<T>(string json) =>
        Attempt("LoadModelFromJsonString", Log.Error, default, () => Json.Read<T>(json));

    public string ModelToJsonString<T>(T t) => Attempt(nameof(ModelToJsonString), Log.Error, "", () => Json.Write(t));

    /// <summary>Reads a model file. <paramref name="path"/> is only logged: all model files lie in one folder.</summary>
    public T? LoadModelFromFile<T>(string fileName, string path) =>
        Attempt(nameof(LoadModelFromFile), Log.Error, default, () => Json.Read<T>(File.ReadAllText(ModelFile(fileName, path))));

    /// <summary>Writes a model file. <paramref name="path"/> is only logged: all model files lie in one folder.</summary>
    public void SaveModelToFile<T>(T t, string fileName, string path) =>
        Attempt(nameof(SaveModelToFile), Log.Error, () => StoredFile.Write(ModelFile(fileName, path), Json.Write(t)));

    private static string ModelFile(string fileName, string path)
    {
        if (IsDevice) LogDevicePath(path);
        var folder = IsDevice ? Stage.Folders.Persistent : Tools.InEditor ? Stage.Folders.Data + "/StreamingAssets/" : "";
        return $"{folder}/{fileName}";
    }

    private static string FileIn(string folder, string fileName) =>
        folder == "" ? throw new DirectoryNotFoundException(NoFolder) : $"{folder}/{fileName}";

    private static string Touched(string file)
    {
        if (!File.Exists(file)) StoredFile.Write(file, "");
        return file;
    }

    private static void Attempt(string operation, Action<string> log, Action work) =>
        Attempt(operation, log, false, () =>
        {
            work();
            return true;
        });

    private static T Attempt<T>(string operation, Action<string> log, T fallback, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            log($"{operation} error = {exception.Message}");
            return fallback;
        }
    }
}
