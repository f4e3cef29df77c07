using Newtonsoft.Json;

namespace Lessons.Shell;

/// <summary>What an installation supplies: servers, tokens and keys. An address has a scheme and no "/" at its end.</summary>
public sealed class LessonSettings
{
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    public string AiCourseHost { get; set; } = "";
    public string TestAiCourseHost { get; set; } = "";

    /// <summary>The course API of the string-map launch form.</summary>
    public string CourseHost { get; set; } = "";

    public string TestCourseHost { get; set; } = "";
    public string TokenServer { get; set; } = "";
    public string TestTokenServer { get; set; } = "";
    public string LocalTestServer { get; set; } = "";

    public string OAuthClientId { get; set; } = "fb-rmgfy-ubl";
    public string RefreshToken { get; set; } = "";

    /// <summary>The refresh token of test mode against the production server.</summary>
    public string TestModeRefreshToken { get; set; } = "";

    /// <summary>The refresh token of test mode against any other server.</summary>
    public string TestModeTestRefreshToken { get; set; } = "";

    /// <summary>The key that the zip self-test protects its archive with.</summary>
    public string ZipTestKey { get; set; } = "";

    public LogServiceSettings LogService { get; set; } = new();
    public MainSettings Main { get; set; } = new();

    /// <summary>Reads settings whose keys are the property names, in any case.</summary>
    /// <exception cref="JsonException">The text is no JSON object, or it has a key that is no setting.</exception>
    public static LessonSettings Parse(string json) =>
        JsonConvert.DeserializeObject<LessonSettings>(json, Strict)
        ?? throw new JsonException("The settings are no JSON object.");
}
