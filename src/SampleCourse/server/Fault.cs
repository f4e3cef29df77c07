using Microsoft.AspNetCore.Http;

namespace SampleCourse;

/// <summary>A way in which the course can fail to deliver its reply.</summary>
public sealed class Fault
{
    /// <summary>Delivers a reply; <paramref name="mended"/> ends when the course is mended or the caller gives up.</summary>
    internal delegate Task Delivery(Reply reply, HttpResponse response, Task mended);

    Fault(Delivery deliver) => Deliver = deliver;

    internal Delivery Deliver { get; }

    /// <summary>Resets the connection without a word.</summary>
    public static Fault Drop { get; } = new((_, response, _) =>
    {
        response.HttpContext.Abort();
        return Task.CompletedTask;
    });

    /// <summary>Says nothing until the course is mended, and then answers.</summary>
    public static Fault Stall { get; } = new(async (reply, response, mended) =>
    {
        await mended;
        await reply.Send(response);
    });

    /// <summary>Sends half of the body, and the rest when the course is mended.</summary>
    public static Fault StallMidway { get; } = new(async (reply, response, mended) =>
    {
        var half = reply.Body.Length / 2;
        await reply.Begin(response, half);
        await mended;
        await response.Body.WriteAsync(reply.Body.AsMemory(half));
    });

    /// <summary>Announces the whole body, sends half of it and closes the connection.</summary>
    public static Fault CutShort { get; } = new((reply, response, _) => reply.Begin(response, reply.Body.Length / 2));

    /// <summary>Succeeds with a body of the right length in which every byte is wrong.</summary>
    public static Fault WrongBytes { get; } = Instead(reply => reply with { Body = [.. reply.Body.Select(b => (byte)~b)] });

    /// <summary>Succeeds with the first half of the body, as if that were all of it.</summary>
    public static Fault WrongLength { get; } = Instead(reply => reply with { Body = reply.Body[..(reply.Body.Length / 2)] });

    public static Fault Status(int status) => Instead(_ => Reply.Error(status));

    public static Fault Answer(string body, int status = StatusCodes.Status200OK) => Instead(_ => Reply.Json(status, body));

    public static Fault Answer(byte[] body) => Instead(reply => reply with { Status = StatusCodes.Status200OK, Body = body });

    static Fault Instead(Func<Reply, Reply> change) => new((reply, response, _) => change(reply).Send(response));
}
