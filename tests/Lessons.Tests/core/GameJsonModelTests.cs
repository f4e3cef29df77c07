/*
 * Checks what the JSON reader accepts for a book description and what it refuses with a
 * JsonException.
 */
using Newtonsoft.Json;

namespace Lessons.Tests;

public sealed class GameJsonModelTests
{
    [Fact]
    public void A_description_is_read_leniently_but_by_exact_keys()
    {
        var book = Json.Read<GameJsonModel.ResData>("""
            {"bookTitle":"2026-01-01T00:00:00Z", "MainTitle":"other", "waitTime":2.5, "fontSize":null, "bookTime":null,
             "pageList":[{"backImg":{"size":"5000000000"}, "narrationAudio":null, "unknown":{}}]}
            """)!;

        // A text that looks like a date stays as written, MainTitle does not fill mainTitle, a
        // number becomes text and null becomes an empty text.
        Assert.Equal(("2026-01-01T00:00:00Z", "", "2.5", ""), (book.bookTitle, book.mainTitle, book.waitTime, book.bookTime));
        var page = Assert.Single(book.pageList!);
        Assert.Equal((5_000_000_000, null, null), (page.backImg!.size, page.narrationAudio, page.hotResList));
    }

    /// <summary>
    /// In order: a wrong outer key, a number beyond 32 bits, text after the closing brace, and a
    /// list in place of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"pageList":[]}}""")]
    [InlineData("""{"resData":{"fontSize":5000000000}}""")]
    [InlineData("""{"resData":{"pageList":[{"backImg":{"size":true}}]}} x""")]
    [InlineData("[]")]
    public void A_value_that_does_not_fit_is_a_json_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<GameJsonModel>(text));
}
