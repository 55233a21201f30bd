namespace TN;

/// <summary>
/// Whether a request went out and no answer came back, so that the server may have carried it out without saying so.
/// Every way of posting asks this one question.
/// </summary>
public static class LostReply
{
    const int FirstServerFailure = 500;

    /// <summary>
    /// A broken transfer (a time-out among them), a failing server (5xx), or a body that does not read as the server's
    /// reply. A refusal is an answer, whether the server's own or a 4xx of HTTP: the request was not carried out.
    /// </summary>
    /// <param name="reply">The body, decoded: null when no reading of it worked. Only a successful transfer's counts.</param>
    public static bool Is(HttpTransfer transfer, JSONObject? reply) => transfer.Outcome switch
    {
        HttpOutcome.Success => reply?.Data is null || reply.Get("success") is null,
        HttpOutcome.HttpError => transfer.Status >= FirstServerFailure,
        _ => true,
    };
}
