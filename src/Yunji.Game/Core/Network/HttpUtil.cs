using System.Text.Json;

namespace Yunji.Game;

/// <summary>
/// The game-server client. A request lives as long as its owner: when the owner is gone before the reply, no callback runs.
/// A failure is shown as a toast, after the caller has heard of it.
/// </summary>
public static class HttpUtil
{
    public const string Unreachable = "无法连接服务器，请稍后再试";

    const int SessionEnded = 401, NotFound = 404;

    public static string baseUrl => Common.Current.remoteUrl + "/ys";

    public static void Get<T>(StepOwner owner, string path, Action<T?>? success, Action<string>? fail = null) =>
        Send(owner, ToServer(HttpMethod.Get, path), success, Either(fail));

    /// <summary>Fetches a list of records. A reply without one is an empty list, and gaps and records that cannot be read are left out.</summary>
    public static void GetList<T>(StepOwner owner, string path, Action<List<T>> success, Action<string>? fail = null) where T : class =>
        Get<List<JsonElement>>(owner, path, rows => success([.. rows?.Select(Read<T>).OfType<T>() ?? []]), fail);

    static T? Read<T>(JsonElement row) => Util.FromJsonOrDefault<T>(row.GetRawText());

    public static void Post<T>(StepOwner owner, string path, object? body, Action<T?>? success = null, Action<string>? fail = null) =>
        Post(owner, path, body, success, Either(fail));

    /// <summary>The failure also hears whether the server turned the request down, and so never acted on it.</summary>
    public static void Post<T>(StepOwner owner, string path, object? body, Action<T?>? success, Action<string, bool>? failed)
    {
        var call = ToServer(HttpMethod.Post, path) with { Body = body is null ? null : Util.Encode(Util.ToJson(body)) };
        call.Headers["Content-Type"] = "text/plain";
        Send(owner, call, success, failed);
    }

    /// <summary>Fetches a full address, which gets no token. With <paramref name="missing"/>, nothing being there is no failure.</summary>
    public static void Download<T>(StepOwner owner, string link, Action<T?> success, Action<string> fail, Action? missing) =>
        Send(owner, new HttpCall(HttpMethod.Get, link), success, Either(fail), missing);

    /// <summary>A failure callback for a request that the player waits on: an unreachable server gives no reason to show.</summary>
    public static void TellIfUnreachable(string reason)
    {
        if (reason == "") gm.ShowMsg(Unreachable);
    }

    static HttpCall ToServer(HttpMethod method, string path) => SetToken(new HttpCall(method, baseUrl + path));

    static HttpCall SetToken(HttpCall call)
    {
        if (Util.GetUserInfo().token is { Length: > 0 } token) call.Headers["token"] = token;
        return call;
    }

    static Action<string, bool>? Either(Action<string>? fail) => fail is null ? null : (reason, _) => fail(reason);

    static void Send<T>(StepOwner owner, HttpCall call, Action<T?>? success, Action<string, bool>? fail, Action? missing = null) =>
        Platform.Current.Http.Send(call, reply =>
        {
            if (owner.Destroyed) return;
            if (reply.Status == NotFound && missing is not null) missing();
            else HandleResult(call, reply, success, fail);
        });

    static void HandleResult<T>(HttpCall call, HttpReply reply, Action<T?>? success, Action<string, bool>? fail)
    {
        if (reply.Succeeded && Util.FromJsonOrDefault<ResData<T>>(reply.Body) is { } answer)
        {
            success?.Invoke(answer.data);
            return;
        }
        var refusal = reply.Succeeded ? null : Util.FromJsonOrDefault<Refusal>(reply.Body);
        // A late refusal of an earlier token says nothing about the session that has replaced it.
        if (refusal?.code == SessionEnded && call.Headers.GetValueOrDefault("token", "") == Util.GetUserInfo().token)
            Util.Logout(refusal.msg);
        var message = refusal is null ? "" : refusal.msg ?? reply.Error;
        // A refused session says nothing of what the request asked, and a server in trouble may have done it all but reply.
        fail?.Invoke(message, reply.Status is >= 400 and < 500 and not SessionEnded);
        if (message != "" && hubFlag) gm.ShowMsg(RichText.Literal(message));
    }

    /// <summary>An envelope read without its data, which a refusal need not carry.</summary>
    public sealed class Refusal
    {
        public int code;
        public string? msg;
    }
}
