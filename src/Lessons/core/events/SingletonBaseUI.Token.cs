/*
 * Renews the access token in a coroutine that needs a stage with Main, since the refresh token is
 * read from it. RefreshToken posts a form, AccessTokenIn reads the reply, and the new token is
 * stored on Main before the callback gets it. On failure NetErrorQuit is raised and the callback
 * is not called.
 */
using Newtonsoft.Json;

namespace Lessons.Core;

public abstract partial class SingletonBaseUI<T>
{
    /// <summary>Trades the refresh token for a new bearer token and hands that on; a failure ends the activity.</summary>
    public IEnumerable<Wait> RefreshToken(Action<string>? actionResult)
    {
        using var request = Request.Post(Defines.ToeknUrl + Defines.RefreshToken, RequestBody.Form(
        [
            new FormSection("grant_type", "refresh_token"),
            new FormSection("client_id", LessonModule.Settings.OAuthClientId),
            new FormSection("refresh_token", RequireMain().RefreshToken),
        ]));
        request.SetHeader("Content-Type", "application/x-www-form-urlencoded");
        request.SetHeader("User-Agent", "Darwin");
        request.SetHeader("code", "*");
        yield return request.Send();

        if (AccessTokenIn(request) is not { Length: > 0 } token)
        {
            Log.Error("刷新Token错误: " + (request.Error ?? "The reply holds no access token."));
            DispatchUIEvent(UIEventCode.NetErrorQuit, "网络异常,请重新登录037");
            yield break;
        }

        Log.Info("Token刷新成功\n");
        // Stored with its scheme, because BearerRequest puts the text into the Authorization
        // header unchanged.
        main.TestToken = "Bearer " + token;
        main.tokenReflashed = true;
        actionResult?.Invoke(main.TestToken);
    }

    /// <summary>
    /// Gives null for a failed request or malformed JSON; an empty token passes here and is refused
    /// by the caller's length check.
    /// </summary>
    private static string? AccessTokenIn(Request reply)
    {
        try
        {
            return reply.Succeeded ? Json.Read<TokenReply>(reply.Text)?.access_token : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record TokenReply(string? access_token);
}
