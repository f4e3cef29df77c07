/*
 * Sends requests from HttpRequest to the sample course's server and loads pictures from disk,
 * checking statuses, callbacks and raised errors. Answers arrive only while the lesson runs, so
 * each test sends first and then steps or waits. The constructor starts listening for NetErrorQuit
 * before any request goes out, and the tests read the errors it gathers. Pictures come from
 * StorePicture, which can cut them short.
 */
using SampleCourse;

namespace Lessons.Tests;

public sealed class HttpRequestTests : IDisposable
{
    private readonly Lesson lesson = Lesson.Start(new() { Settings = settings => settings.Main.TestToken = "" });
    /// <summary>
    /// The list fills while the lesson runs, so a test can read it from inside a callback or clear
    /// it between cases.
    /// </summary>
    private readonly List<(UIEventCode Code, object? Payload)> errors;

    public HttpRequestTests() => errors = lesson.Overhear(UIEventCode.NetErrorQuit);

    private static HttpRequest Service => HttpRequest.Instance;
    private static string Shapes => Defines.BaseUrl + Defines.TangramGraphicData;

    public void Dispose() => lesson.Dispose();

    [Fact]
    public void The_signed_get_satisfies_the_server_and_always_calls_back()
    {
        var (token, key) = (lesson.Course.Credentials.AccessToken, lesson.Course.Credentials.HeaderKey);

        Assert.Equal(200, StatusOf(done => Service.GetAIGame(Shapes, token, key, done)));
        Assert.Equal(401, StatusOf(done => Service.GetAIGame(Shapes, "", key, done)));
        // A key that is not Base64 cannot sign anything: the caller gets status 0 and no request
        // leaves, which is why only two are recorded below.
        Assert.Equal(0, StatusOf(done => Service.GetAIGame(Shapes, token, "not Base64!", done)));

        // The request with a blank token is sent without a signature.
        Assert.Equal([true, false], lesson.Course.Requests.Select(request => request.Headers.ContainsKey("signature")));
        Assert.DoesNotContain(lesson.Log, line => line.Contains(token) || line.Contains(key));
    }

    [Fact]
    public void An_expired_bearer_token_is_refreshed_once()
    {
        lesson.Main.RefreshToken = "a&b";
        // The server does not know the token "fresh", so the repeated request gets 401 too. That
        // second 401 must go to the caller and not start another refresh.
        lesson.Course.Fail(Defines.RefreshToken, Fault.Answer("""{"access_token":"fresh","scope":{}}"""));

        Assert.Equal(401, StatusOf(done => Service.Get(Shapes, "Bearer stale", done)));

        // Shows the Authorization header of each request, or the body where there is none, as with
        // the refresh. The & in the refresh token must be escaped to %26, or it would split the
        // form.
        Assert.Equal(
            ["Bearer stale", "grant_type=refresh_token&client_id=fb-rmgfy-ubl&refresh_token=a%26b", "Bearer fresh"],
            lesson.Course.Requests.Select(request => request.Headers.GetValueOrDefault("Authorization", request.Body)));
        Assert.Equal(("Bearer fresh", true), (lesson.Main.TestToken, lesson.Main.tokenReflashed));
    }

    [Theory]
    [InlineData("{}", 400)]
    [InlineData("{}", 200)]
    [InlineData("<html>", 200)]
    public void A_refresh_that_brings_no_token_ends_the_activity(string reply, int status)
    {
        // Neither an empty object, whatever its status, nor a page of HTML holds a token. The
        // activity then ends with a dialog, a blank token and no callback.
        lesson.Course.Fail(Defines.RefreshToken, Fault.Answer(reply, status));

        Service.Get(Shapes, "Bearer stale", _ => Assert.Fail("The caller was called back."));

        Assert.Equal("网络异常,请重新登录037", lesson.AwaitDialog());
        Assert.Equal("", lesson.Main.TestToken);
    }

    [Fact]
    public void A_failed_download_raises_the_error_and_then_calls_back()
    {
        object? errorAtCallback = null;

        // The callback reads the first error itself, so it would throw if it ran before the error
        // was raised.
        Service.DownloadFile(lesson.Course.Url + "/missing", lesson.DataFolder + "/file",
            _ => errorAtCallback = errors[0].Payload);
        lesson.Step(2);

        Assert.Equal("网络异常,请重新登录036", errorAtCallback);
    }

    [Fact]
    public void The_raw_upload_puts_its_bytes()
    {
        lesson.Course.Fail("/upload", Fault.Answer(""));
        var uploaded = false;

        Service.UploadByPut(lesson.Course.Url + "/upload", "abc"u8.ToArray(), succeeded => uploaded = succeeded);
        lesson.RunUntil(() => uploaded);

        Assert.Equal([("PUT", "abc")], lesson.Course.Requests.Select(request => (request.Method, request.Body)));
    }

    [Fact]
    public void The_multipart_post_carries_its_sections_and_calls_back_when_refused()
    {
        lesson.Course.Fail("/form", Fault.Answer("", 500));

        Assert.Equal(500, StatusOf(done => Service.Post(lesson.Course.Url + "/form", [new FormSection("title", "豆豆")], done)));

        // The pattern lets the dot match line breaks, because the value follows the section's
        // header lines, and it accepts the name with or without quotes.
        Assert.Matches("(?s)form-data; name=\"?title.*豆豆", Assert.Single(lesson.Course.Requests).Body);
    }

    [Fact]
    public void A_cached_picture_comes_back_at_once_until_it_is_destroyed()
    {
        var url = "file://" + StorePicture(lesson.DataFolder + "/page.png", share: 1).Path;
        List<Texture?> loaded = [];
        void Load() => Service.GetPicTexture2D(url, loaded.Add, TextureLifetime.Private);

        Load();
        lesson.Step();
        Load();
        // The second load ran without a step after it, so loaded[1] exists only if the cached
        // picture came back within the call.
        Assert.Same(loaded[0], loaded[1]);
        Assert.True(loaded[0]!.IsCompressed);

        // A destroyed picture must not be served from the cache; the file is read again, which
        // takes a step.
        loaded[0]!.Destroy();
        Load();
        lesson.Step();
        Assert.True(loaded[2].Exists());
    }

    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(0, 0, "文件损坏044")]
    [InlineData(0.5, 0, "文件不正确047")]
    [InlineData(1, 1, "文件不正确047")]
    public void A_page_of_the_wrong_size_is_deleted(double share, int sizeError, string? error)
    {
        // The size is that of the whole picture even when only a share is stored. At 0.5 the file
        // has half the expected bytes, and in the last case it is whole but one byte is asked too
        // many.
        var (path, size) = StorePicture(lesson.DataFolder + "/page.png", share);
        var calledBack = false;

        Service.GetPicTexture2D("file://" + path, size + sizeError, _ => calledBack = true, TextureLifetime.Private);
        lesson.Step(2);

        // Without an error the default entry has a null payload, and a second error would make
        // SingleOrDefault throw.
        Assert.Equal((error, error is null, error is null), (errors.SingleOrDefault().Payload, calledBack, File.Exists(path)));
    }

    [Fact]
    public void A_file_that_is_no_download_of_ours_is_never_deleted()
    {
        // This folder lies outside the lesson's data folder, so the wrong size still raises the
        // error but the file must stay.
        using var elsewhere = new TemporaryFolder();
        var (path, size) = StorePicture(elsewhere["photo.png"], share: 1);

        Service.GetPicTexture2D("file://" + path, size + 1, null, TextureLifetime.Private);
        lesson.Step(2);

        Assert.Equal("文件不正确047", Assert.Single(errors).Payload);
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void Each_loader_reports_a_missing_picture_in_its_own_way()
    {
        // The loaders differ in both respects: the third raises an error and also calls back,
        // while the last does neither.
        var url = $"file://{lesson.DataFolder}/missing.png";
        (Action<Action<Texture?>> Load, string? Error, bool CallsBack)[] loaders =
        [
            (done => Service.GetTexture(url, done, ""), null, true),
            (done => Service.GetBigAgeTexture(url, done, ""), "网络数据异常027", false),
            (done => Service.GetLocalTexture2D(url, done, "", isCompress: false), "网络数据异常027", true),
            (done => Service.GetLocalTexture2D(url, 5, done, ""), "网络数据异常028", false),
            (done => Service.GetLocalTexture2DLogicFour(url, done, ""), null, false),
        ];

        Assert.All(loaders, loader =>
        {
            var calledBack = false;
            // The list is shared by all the cases, so the error of the loader before must go
            // first.
            errors.Clear();
            loader.Load(_ => calledBack = true);
            lesson.Step(2);
            Assert.Equal((loader.Error, loader.CallsBack), (errors.SingleOrDefault().Payload, calledBack));
        });
    }

    private static (string Path, long WholeSize) StorePicture(string path, double share)
    {
        var bytes = File.ReadAllBytes(Repository.Assets + "/StreamingAssets/a.png");
        File.WriteAllBytes(path, bytes[..(int)(bytes.Length * share)]);
        return (path, bytes.Length);
    }

    private int StatusOf(Action<Action<Request>> send)
    {
        // Null means no answer yet, since 0 is a real status for a request that was never sent.
        int? status = null;
        send(request => status = request.Status);
        lesson.RunUntil(() => status is not null);
        return status!.Value;
    }
}
