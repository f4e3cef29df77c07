namespace Lessons.Shell;

/// <summary>Where usage records go. Without an endpoint nothing is sent.</summary>
public sealed class LogServiceSettings
{
    public string Endpoint { get; set; } = "";
    public string AccessKeyId { get; set; } = "";
    public string AccessKey { get; set; } = "";

    /// <summary>The topic of test records.</summary>
    public string Topic { get; set; } = "test";
}
