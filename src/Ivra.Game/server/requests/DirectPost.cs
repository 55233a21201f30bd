using Quillan;

namespace Ivra.Server;

/// <summary>One post in the live client's envelope, but outside its queue and without its popups and merges.</summary>
sealed class DirectPost
{
    /// <summary>Real seconds.</summary>
    const float PostTimeout = 15, ProbeTimeout = 5;

    static readonly HttpStatus[] NamedFailures =
        [HttpStatus.NotFound, HttpStatus.BadRequest, HttpStatus.Forbidden, HttpStatus.ServerException];

    public HttpStatus Status { get; private set; } = HttpStatus.Timeout;

    /// <summary>The server's reply, or an object with the "Error" of a failed transfer. Null until something was sent.</summary>
    public JSONObject? Reply { get; private set; }

    public bool Success { get; private set; }

    /// <summary>The reply's "code", or the <see cref="Status"/> of a post that had no readable reply.</summary>
    public int Code { get; private set; } = (int)HttpStatus.Timeout;

    public string ErrorCode { get; private set; } = "";

    /// <summary>The post went out and no answer came back: the server may have carried it out.</summary>
    public bool IsReplyLost { get; private set; }

    /// <summary>The post ran to its end, whatever came of it.</summary>
    public bool IsOver { get; private set; }

    /// <summary>
    /// Asks the address in the setting "probeUrl" whether there is a network after all. Without one there is none.
    /// </summary>
    public static IEnumerator<Wait> Probe(Action<bool>? showLoading, Action<bool> answer)
    {
        showLoading?.Invoke(true);
        var transfer = new HttpCall(App.Setting("probeUrl") ?? "", "HEAD") { Timeout = ProbeTimeout }.Send();
        yield return transfer.Done;
        showLoading?.Invoke(false);
        answer(transfer.Succeeded);
    }

    /// <summary>Only the test server's traffic is logged.</summary>
    public static void Trace(string prefix, string json)
    {
        if (!Config.IS_REAL)
            Log.Info(prefix + CredentialMask.Apply(json));
    }

    /// <summary>
    /// Runs steps that end in this post in a routine of the poster's own, so that a failure of ours there ends them and not the
    /// routine that waits: the engine logs it, and the post then answers as a failure of ours.
    /// </summary>
    public IEnumerator<Wait> Apart(Component poster, IEnumerator<Wait> steps)
    {
        yield return Wait.For(poster.StartRoutine(steps));
        if (!IsOver)
            FailOurs();
    }

    /// <summary>Each of the two displays is told when its step begins and when it ends.</summary>
    public IEnumerator<Wait> Send(
        string url, Dictionary<string, object?> parameters, Action<bool>? showProbing, Action<bool>? showLoading, bool traces)
    {
        var isReachable = Reachability.IsReachable;
        if (!isReachable)
            yield return Wait.For(Probe(showProbing, answer => isReachable = answer));
        if (!isReachable)
        {
            IsOver = true;
            yield break;
        }

        var json = JSONObject.Serialize(parameters);
        showLoading?.Invoke(true);
        var call = HttpCall.Post(url, TN.QLWWW.Encrypt(json), "application/json") with { Method = "post", Timeout = PostTimeout };
        if (traces)
            Trace($"{url} ", json);
        var transfer = call.Send();
        yield return transfer.Done;
        showLoading?.Invoke(false);

        var text = transfer.Succeeded ? TN.QLWWW.Decrypt(transfer.Text) : "";
        Status = text != ""
            ? HttpStatus.Ok
            : NamedFailures.FirstOrDefault(status => (int)status == transfer.Status, HttpStatus.Unknown);
        Reply = text != "" ? new(text) : Members.Of("Error", transfer.Error);
        IsReplyLost = TN.LostReply.Is(transfer, text != "" ? Reply : null);
        Code = (int)Status;
        if (Status == HttpStatus.Ok)
            ReadAnswer(Reply);
        if (traces && !transfer.Succeeded && !Config.IS_REAL)
            Log.Warning($"web.error : {transfer.Error}");
        if (traces)
            Trace($"{url} Recive : ", text);
        IsOver = true;
    }

    /// <summary>A reply that we fail to read is our fault: it came, so it is not lost, but the caller hears a failure.</summary>
    void ReadAnswer(JSONObject reply)
    {
        try
        {
            (Success, Code, ErrorCode) = (reply.GetBoolean("success"), reply.GetInt("code"), reply.GetString("errorCode", ""));
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            FailOurs();
        }
    }

    /// <summary>Not the server's word, so the post is not taken for lost.</summary>
    void FailOurs() => (Success, Code, ErrorCode) = (false, (int)HttpStatus.Unknown, "");
}
