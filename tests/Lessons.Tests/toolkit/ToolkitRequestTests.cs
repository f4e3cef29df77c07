/*
 * Sends the toolkit's posts, gets, downloads and uploads over HTTP and compares what arrives with
 * what the lesson reports. Requests go to the sample course's server, or to a small Kestrel server
 * that one test runs for itself. Tests that need an answer pass their call to Await, which steps
 * the lesson until the callback has run. Each test has a lesson of its own, so recorded requests
 * and log lines do not carry over.
 */
using Lessons.Toolkit;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using SampleCourse;

namespace Lessons.Tests.Toolkit;

public sealed class ToolkitRequestTests : ToolkitTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_post_carries_its_text_unchanged_and_is_signed_when_there_is_a_token(bool hasToken)
    {
        // The plus, equals and ampersand signs, the spaces and the Chinese text would all change
        // under form encoding, so an equal body shows that the text went out raw.
        const string Report = """{"a":"1+1=2 & 七巧板"}""";
        // The header key is set in both cases, so an empty token alone must be enough to leave the
        // request unsigned.
        var credentials = lesson.Course.Credentials;
        (lesson.Main.accessToken, lesson.Main.headerKey) = (hasToken ? credentials.AccessToken : "", credentials.HeaderKey);

        var (status, succeeded) = Await(done => Tool.Post(lesson.Course.Url + Endpoints.GameReport, Report, done));

        var seen = Assert.Single(lesson.Course.Requests);
        Assert.Equal((Report, hasToken, hasToken), (seen.Body, seen.Signed, seen.Headers.ContainsKey("nonce")));
        // A missing header reads as null here, so the unsigned post must carry no Content-Type at
        // all.
        Assert.Equal(hasToken ? "application/json" : null, seen.Headers.GetValueOrDefault("Content-Type"));
        Assert.Equal((hasToken ? 200 : 401, hasToken), (status, succeeded));
        Assert.Equal(hasToken ? [] : ["Post error = HTTP 401 Unauthorized"], Errors);
        // Neither secret may reach the log, not even when the server answers 401.
        Assert.DoesNotContain(lesson.Log, line => line.Contains(credentials.AccessToken) || line.Contains(credentials.HeaderKey));
    }

    [Fact]
    public void A_download_fills_its_file_only_when_it_succeeds()
    {
        var (name, bytes) = lesson.Course.Tangram.Files.First();

        Assert.Equal((200, true), Await(done =>
            Tool.DownloadFile(lesson.Course.AddressOf(name), folder["file"], done, request => request.SetHeader("X-Own", "1"))));
        // The failing download aims at the file that was just filled, so the byte comparison below
        // also proves that a 404 leaves earlier content alone.
        Assert.Equal((404, false), Await(done => Tool.DownloadFile(lesson.Course.AddressOf("none"), folder["file"], done)));

        Assert.Equal(bytes, File.ReadAllBytes(folder["file"]));
        Assert.Equal("1", lesson.Course.Requests[0].Headers["X-Own"]);
        Assert.Equal(["DownloadFile error = HTTP 404 Not Found"], Errors);
    }

    [Fact]
    public void A_get_tells_of_its_success_only_when_someone_listens()
    {
        var address = lesson.Course.AddressOf(lesson.Course.Tangram.Files.First().Key);
        // With no callback there is nothing to wait for. Two gets succeed in this test, yet the
        // log may hold only one "Get Success", from the one with a listener.
        Tool.Get(address, actionCallback: null);

        Assert.Equal((200, true), Await(done => Tool.Get(address, done)));
        Assert.Equal((404, false), Await(done => Tool.Get(lesson.Course.AddressOf("none"), done)));
        Assert.Equal(["Get Success", "Get error:  HTTP 404 Not Found"], lesson.Log.Where(line => line.StartsWith("Get ")));
    }

    [Fact]
    public async Task Uploads_and_forms_are_understood_by_a_standard_form_reader()
    {
        // The handler fills this list while the test waits for the answer. One request ends before
        // the next starts, so the order of entries is fixed.
        List<string> received = [];
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system choose a free port, so the real address can be read only after
        // StartAsync.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        await using var server = builder.Build();
        server.Run(async context =>
        {
            // ReadFormAsync reads both multipart and URL-encoded bodies, so one handler serves all
            // four uploads.
            var form = await context.Request.ReadFormAsync();
            received.AddRange(form.Select(field => $"{field.Key}: {field.Value}"));
            foreach (var file in form.Files)
            {
                var content = new BinaryReader(file.OpenReadStream()).ReadBytes((int)file.Length);
                received.Add($"{file.Name}: {file.FileName} {file.ContentType} {Convert.ToHexString(content)}");
            }

            await context.Response.WriteAsync("thanks");
        });
        await server.StartAsync();
        var url = server.Urls.Single();

        // The bytes include a carriage return and a line feed, which multipart also uses around
        // its parts; they must come back as 000D0AFF.
        Await(done => Tool.UploadFile(url, [0, 13, 10, 255], "录音 1.wav", done));
        Await(done => Tool.UploadFile(url, [new("who", "豆豆"), new("art", [7], "a.png", "image/png")], done));
        Await(done => Tool.Post(url, [new FormSection("sum", "1+1=2&")], done));
        Await(done => Tool.Post(url, new Dictionary<string, string> { ["名"] = "a b" }, done));

        Assert.Equal(
            ["file: 录音 1.wav multipart/form-data 000D0AFF", "who: 豆豆", "art: a.png image/png 07", "sum: 1+1=2&", "名: a b"],
            received);
        Assert.Contains("文件上传接口调用成功，返回结果 = thanks", lesson.Log);
    }

    [Fact]
    public void The_test_upload_sends_its_three_pairs_and_only_logs_a_refusal()
    {
        LessonModule.Settings.LogService.Endpoint = lesson.Course.Url;
        UTUpLoadBILog.ins.UploadCloudBILog("trial");
        // The upload takes no callback, so the logged error is the sign that the refusal has
        // arrived.
        lesson.RunUntil(() => Errors.Any());

        var seen = Assert.Single(lesson.Course.Requests);
        Assert.StartsWith("/logstores/trial/", seen.Path);
        // The (?s) lets a dot match line breaks too, and the two dots allow exactly two characters
        // of any kind between each key and its value.
        Assert.Matches("(?s)testDataKey..01.*testDataKey..02.*testDataKey..03", seen.Body);
    }

    /// <summary>
    /// Hands the call a callback that stores the outcome, then steps the lesson until it is there.
    /// The outcome is nullable so that "not answered yet" differs from an answer with status 0 and
    /// false.
    /// </summary>
    private (int Status, bool Succeeded) Await(Action<Action<Request, bool>> send)
    {
        (int, bool)? outcome = null;
        send((request, succeeded) => outcome = (request.Status, succeeded));
        lesson.RunUntil(() => outcome is not null);
        return outcome!.Value;
    }
}
