/*
 * Prepares the puzzles and starts the fetches that lead to the game scene. Request first builds
 * the puzzle list with its local paths, then asks for the shape library and, if a question sound
 * is missing on disk, for the question data. Each reply goes through DataHandle, which registers
 * files with AutomationGameDownload; when the replies are handled and no file is outstanding,
 * DownloadFinish opens the scene. A failure sets a shared flag that keeps the scene closed and
 * raises an event.
 */
using Newtonsoft.Json;

namespace Lessons.Tangram;

/// <summary>
/// The tangram's loading step: it lists the puzzles, fetches the shapes and missing sounds, and opens the scene.
/// </summary>
public sealed partial class NetWorkLoadKWJ : SingletonBaseUI<NetWorkLoadKWJ>
{
    private const string TangramTheme = "95";

    private Tools tools = null!;
    /// <summary>
    /// Set by Fail and read by DownloadFinish, so a download that completes after a failure can't
    /// open the scene.
    /// </summary>
    private bool failed;

    /// <summary>Where the host keeps a puzzle's file, as the loaders or the video player take it.</summary>
    /// <exception cref="InvalidDataException">The names lead out of the course storage.</exception>
    public static string? AppPath(string? classID, string? segmentID, string? sceneID, string? name)
    {
        // ListPuzzles turns this null into an empty path, so a puzzle may lack a picture or video.
        if (string.IsNullOrEmpty(name)) return null;
        // The prefix comes plain or with its slashes still escaped as in JSON; both
        // "./static/a.png" and ".\/static\/a.png" become "a.png".
        name = name.Replace(name.Contains("./static/") ? "./static/" : @".\/static\/", "");
        var place = $"class-{classID}/segment-{segmentID}/scene-{sceneID}/static/{name}";
        var path = SafePath.Inside(Stage.Folders.Persistent + "/class", place)
            ?? throw new InvalidDataException($"{place} lies outside the course storage.");
        // On these two platforms an mp4 keeps its plain path; everything else becomes a file
        // address. Code that tests for the file must therefore pass the result through
        // FileAddress.ToPath.
        var isPlain = name.Contains(".mp4") && Stage.Platform is PlatformKind.Android or PlatformKind.WindowsEditor;
        return isPlain ? path : FileAddress.Of(path);
    }

    public void Request()
    {
        try
        {
            ListPuzzles();
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            RefusePuzzles(exception);
            return;
        }

        // Only the question sounds are checked here, not the pictures or videos.
        var missing = main.TangramGameData
            .Select(puzzle => FileAddress.ToPath(puzzle.questionAudioLocalPath))
            .Where(sound => !File.Exists(sound))
            .ToList();
        missing.ForEach(sound => Log.Error("本地文件丢失,启用网络数据====" + sound));

        // Both fetches carry this count, and downloads complete only once that many different
        // endpoints have been handled. It must match the number of fetches started below, or the
        // scene would open early or not at all.
        var endpoints = missing.Count > 0 ? 2 : 1;
        if (missing.Count > 0)
            Fetch(Defines.TangramGameData, "?segmentId=" + LaunchId.AsQuery(main.AiAppData.segmentID), "七巧板游戏数据", endpoints);
        Log.Info("获取七巧板图形数据没有要设置的参数");
        // The shape library is fetched on each run, whether or not sounds are missing.
        Fetch(Defines.TangramGraphicData, "", "七巧板图形数据", endpoints);
    }

    /// <summary>Handles the reply of one of <paramref name="UrlNumber"/> endpoints.</summary>
    public void DataHandle(string jsonText, string interfaceUrl, int UrlNumber)
    {
        try
        {
            var model = Read<GameJsonModel>(jsonText);
            // The data field is itself JSON text, so the reply is read in two stages.
            model.tangramResData = [.. Complete(Read<List<GameJsonModel.TangramResData>>(model.data))];
            if (model.tangramResData is []) throw new InvalidDataException("The reply lists nothing.");

            if (interfaceUrl == Defines.TangramGameData)
            {
                // Entries and puzzles are matched by position, so both lists must have the same
                // order. Zip stops at the shorter one, and puzzles beyond it keep their local
                // path.
                foreach (var (entry, puzzle) in model.tangramResData.Zip(main.TangramGameData))
                {
                    var (url, name) = (entry.questionAudioUrl, entry.questionAudioUrlName);
                    // The puzzle's path is replaced by the download target. If the url or name is
                    // empty the path stays, but the endpoint still counts as handled.
                    Register(url, name, AnySize, DownloadFolder, ref puzzle.questionAudioLocalPath);
                }
            }
            else
            {
                // This check must precede the registration: a refused library then never counts as
                // handled, and sounds that wait for it don't complete.
                if (PuzzleWithoutSilhouette(model) is { } refusal)
                {
                    RefusePuzzles(refusal);
                    return;
                }

                var noPath = "";
                // No file is registered, only the end of this reply. Completion waits at least one
                // frame, so the library is stored below before the scene can open.
                Register(null, null, 0, null, ref noPath);
                main.TangramGraphicData = model;
            }
            main.GameTotal = main.TangramGameData.Count;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || IsFileFault(exception))
        {
            Log.Error("error072 = " + exception);
            Log.Error("errorUrl072 = " + interfaceUrl);
            Fail("网络数据错误072");
        }

        void Register(string? url, string? name, long size, string? folder, ref string path) =>
            AutomationGameDownload(url, name, size, folder, ref path, TangramScene.Name, interfaceUrl, UrlNumber, Attempts);
    }

    /// <summary>Raises an event, in a tangram run only.</summary>
    public void AbnormalPopUpWindow(string message, UIEventCode eventCode)
    {
        // Outside a tangram run nothing is raised, so a failure there shows only in the log and in
        // the flag.
        if (main.themeId == TangramTheme) DispatchUIEvent(eventCode, message);
    }

    protected override void OnCreate()
    {
        GetMainInfo();
        tools = Tools.Instance;
    }

    protected override void OnFirstActive()
    {
        Log.Info("loading_KWJ========================");
        Request();
    }

    private static T Read<T>(string? json) =>
        Json.Read<T>(json) ?? throw new InvalidDataException("The text is empty.");

    /// <summary>
    /// An empty list passes, so callers that need at least one entry must test for that themselves.
    /// </summary>
    private static IEnumerable<T> Complete<T>(IEnumerable<T>? list) => list is not null && list.All(entry => entry is not null)
        ? list
        : throw new InvalidDataException($"A list of {typeof(T).Name} is missing or has gaps.");

    private void ListPuzzles()
    {
        var (launch, puzzles) = (main.AiAppData, main.TangramGameData);
        // Other themes keep the puzzles already listed and only have their paths worked out again
        // below.
        if (main.themeId == TangramTheme)
        {
            puzzles.Clear();
            main.GameProgress = 0;
            puzzles.AddRange(Complete(launch.gameList).Select(entry => Read<GameJsonModel.TangramResData>(entry.config)));
            if (puzzles.Count == 0) throw new InvalidDataException("The launch names no puzzle.");
        }

        foreach (var puzzle in puzzles)
        {
            Complete(puzzle.configOptions);
            if (!Complete(puzzle.answerOptions).Any()) throw new InvalidDataException("A puzzle has no silhouette.");
            puzzle.questionAudioLocalPath = PathOf(puzzle.questionAudioUrl + ".mp3");
            puzzle.analysisVideoLocalPath = PathOf(puzzle.analysisVideoUrl);
            foreach (var picture in Complete(puzzle.parseImages)) picture.analysisImageLocalPath = PathOf(picture.url);
            foreach (var picture in Complete(puzzle.backgroundImages)) picture.localPath = PathOf(picture.url);

            string PathOf(string name) => AppPath(launch.classID, launch.segmentID, puzzle.sceneId, name) ?? "";
        }
    }

    // A silhouette without units would be judged solved at the first tap of OK.
    private InvalidDataException? PuzzleWithoutSilhouette(GameJsonModel library)
    {
        // If the library lists a type twice, the later resource wins.
        Dictionary<string, string> resources = [];
        foreach (var shape in library.tangramResData!) resources[shape.typeName] = shape.resource;
        // One readable triangle among a puzzle's silhouette parts is enough. FindIndex gives -1
        // when all puzzles pass; otherwise the message counts from one, so index 2 is reported as
        // puzzle 3.
        var index = main.TangramGameData.FindIndex(puzzle =>
            !puzzle.answerOptions!.Any(part => ShapeText.HasTriangle(part.typeOption, resources)));
        return index < 0 ? null : new InvalidDataException($"The library draws no unit of puzzle {index + 1}'s silhouette.");
    }

    private void RefusePuzzles(Exception exception)
    {
        Log.Error("error077 = " + exception);
        Log.Error("errorUrl077 = App七巧板参数");
        Fail("网络数据错误077");
    }

    private void Fetch(string path, string query, string subject, int endpoints)
    {
        var url = Defines.BaseUrl + path + query;
        HttpRequest.Instance.GetAIGame(url, main.accessToken, main.headerKey, reply =>
        {
            // The reply can arrive after this object is gone, and must then neither register
            // downloads nor raise an event.
            if (IsGone) return;
            if (!reply.Succeeded)
            {
                Log.Error("接口请求失败====" + url);
                Log.Error("接口请求失败====" + reply.Status);
                Fail($"网络异常({reply.Status})");
                return;
            }

            Log.Info($"{subject}{path}:{reply.Text}");
            DataHandle(reply.Text, path, endpoints);
        });
    }

    private void Fail(string text)
    {
        // The flag is set before the event, so it already holds while listeners run, and it also
        // holds when the theme suppresses the event.
        failed = true;
        AbnormalPopUpWindow(text, UIEventCode.NetErrorQuit);
    }
}
