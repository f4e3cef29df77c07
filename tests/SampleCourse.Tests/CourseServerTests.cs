/*
 * Tests the course server over real HTTP: which requests it refuses, what a book query returns and
 * how the faults set on it play out. Each test has its own client and its own server, with a
 * one-page book and an empty puzzle series, since xUnit builds the class anew for every test case.
 * SignedBookQuery makes a valid request, which tests send as it is or spoil first.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace SampleCourse.Tests;

public sealed class CourseServerTests : IDisposable
{
    static readonly byte[] Picture = [1, 2, 3, 4, 5, 6];

    readonly CourseServer course = CourseServer.Start();
    readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(20) };

    public CourseServerTests()
    {
        var description = JsonNode.Parse("""{"pageList": [{"backImg": {"url": "page.jpg"}}]}""")!.AsObject();
        course.Book = new CourseBook(description, new Dictionary<string, byte[]> { ["page.jpg"] = Picture });
        course.Tangram = new PuzzleSeries([], [], new Dictionary<string, byte[]>());
    }

    public void Dispose()
    {
        client.Dispose();
        course.Dispose();
    }

    [Theory]
    [InlineData("api-access-token", "someone-else")]
    [InlineData("api-access-token", null)]
    [InlineData("nonce", "8")]
    [InlineData("timestamp", "1767225600001")]
    [InlineData("signature", "")]
    [InlineData("signature", null)]
    public async Task A_request_with_an_altered_header_is_refused(string header, string? value)
    {
        var request = SignedBookQuery();
        // Headers.Add would put a second value beside the valid one, so that one has to go first;
        // a null case sends the request without the header.
        request.Headers.Remove(header);
        if (value is not null)
            request.Headers.Add(header, value);

        Assert.Equal(HttpStatusCode.Unauthorized, (await client.SendAsync(request)).StatusCode);
        Assert.False(Assert.Single(course.Requests).Signed);
    }

    [Fact]
    public async Task A_signed_query_gets_a_book_whose_pages_have_distinct_tails_and_true_sizes()
    {
        course.Book = course.Book.WithPages(2);

        var envelope = JsonNode.Parse(await (await client.SendAsync(SignedBookQuery())).Content.ReadAsStringAsync())!;

        var pictures = JsonNode.Parse((string)envelope["data"]!)!["pageList"]!.AsArray().Select(page => page!["backImg"]!);
        // Cuts the first 47 characters off each address, so the check holds only while the part
        // before the file name has precisely that length.
        Assert.Equal(["page.jpg", "p2-page.jpg"], pictures.Select(picture => $"{picture["url"]}"[47..]));
        foreach (var picture in pictures)
            Assert.Equal((int)picture["size"]!, (await client.GetByteArrayAsync($"{picture["url"]}")).Length);
    }

    [Fact]
    public void The_sample_book_ships_exactly_the_files_it_names()
    {
        var book = CourseBook.Sample();

        Assert.Equal(book.FileNames.Order(), book.Files.Keys.Order());
    }

    [Fact]
    public async Task A_study_report_needs_the_bearer_token()
    {
        var without = await client.PostAsync(course.Url + Endpoints.StudyRecord, new StringContent("{}"));
        // A default header goes with every later request of this client, so the call without the
        // token has to come first.
        client.DefaultRequestHeaders.Add("Authorization", course.Credentials.Authorization);
        var with = await client.PostAsync(course.Url + Endpoints.StudyRecord, new StringContent("{}"));

        Assert.Equal((HttpStatusCode.Unauthorized, HttpStatusCode.OK), (without.StatusCode, with.StatusCode));
    }

    [Fact]
    public async Task Each_fault_strikes_as_often_as_asked_and_a_stalled_reply_goes_on_when_mended()
    {
        var address = course.AddressOf("page.jpg");
        foreach (var fault in new[] { Fault.Drop, Fault.CutShort, Fault.Status(500), Fault.Drop })
        {
            // The fault is spent on the first download, so the second must deliver the picture
            // whole.
            course.Fail("page.jpg", fault, times: 1);
            await Assert.ThrowsAsync<HttpRequestException>(() => client.GetByteArrayAsync(address));
            Assert.Equal(Picture, await client.GetByteArrayAsync(address));
        }

        course.Fail("page.jpg", Fault.StallMidway);
        // ResponseHeadersRead returns once the headers are in; waiting for the body here would
        // last until the client's timeout, as Mend is only called further down.
        using var stalled = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
        var body = stalled.Content.ReadAsByteArrayAsync();
        Assert.False(body.IsCompleted);
        course.Mend();
        Assert.Equal(Picture, await body);
    }

    HttpRequestMessage SignedBookQuery()
    {
        // The signature hashes the timestamp, the nonce and the decoded key in a row.
        // "1767225600000" and "7" join to the literal here, so it must change together with those
        // two headers.
        byte[] signed = [.. "17672256000007"u8, .. Convert.FromBase64String(course.Credentials.HeaderKey)];
        return new HttpRequestMessage(HttpMethod.Get, course.Url + Endpoints.Book)
        {
            Headers =
            {
                { "api-access-token", course.Credentials.AccessToken },
                { "timestamp", "1767225600000" },
                { "nonce", "7" },
                { "signature", Convert.ToHexStringLower(SHA256.HashData(signed)) },
            },
        };
    }
}
