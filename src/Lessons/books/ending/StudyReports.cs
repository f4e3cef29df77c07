/*
 * Turns the course data that Main holds as text into JSON objects of whole numbers. BookHouse,
 * Study and Task only choose the keys and their values, and Body parses them all by the same rule.
 * NewPictureEnd passes the result to Post, which sends nothing for null.
 */
using System.Globalization;
using Lessons.Toolkit;

namespace Lessons.Books;

/// <summary>The bodies of the three study reports. There is none when a required value is not a whole number.</summary>
public static class StudyReports
{
    /// <summary>
    /// A value that does not parse under these keys is left out: an empty bookId drops that key,
    /// while an empty themeId cancels the report.
    /// </summary>
    private static readonly string[] OptionalKeys = ["monthAge", "bookId"];

    /// <summary>
    /// Outside version "3" monthAge is null, which fails to parse and so leaves the key out.
    /// </summary>
    public static string? BookHouse(Main main) => Body(
        ("version", main.versionName),
        ("basicId", main.basicId),
        ("monthInfo", main.courseMonth),
        ("themeId", main.themeId),
        ("monthAge", main.versionName == "3" ? UTTool.ins.GetNumberStrFromString(main.monthage) : null),
        ("bookId", main.bookID));

    public static string? Study(Main main) => Body(
        ("version", main.versionName),
        ("basicId", main.basicId),
        ("courseId", main.courseId),
        ("studyId", main.studyId),
        ("themeId", main.themeId),
        ("bookId", main.bookID),
        ("monthInfo", main.courseMonth));

    public static string? Task(Main main) => Body(
        ("version", main.versionName),
        ("taskId", main.taskId),
        ("basicId", main.basicId),
        ("courseId", main.courseId),
        ("themeId", main.themeId),
        ("bookId", main.bookID),
        ("monthInfo", main.courseMonth));

    private static string? Body(params (string Key, string? Text)[] fields)
    {
        OrderedDictionary<string, int> body = [];
        foreach (var (key, text) in fields)
        {
            // Null, empty text, "4.5" and numbers beyond the int range fail here; a sign or
            // surrounding spaces are accepted.
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            {
                body[key] = number;
            }
            else if (!OptionalKeys.Contains(key))
            {
                Log.Error($"The study report is not sent: its {key}, \"{text}\", is not a whole number.");
                return null;
            }
        }

        return Json.Write(body);
    }
}
