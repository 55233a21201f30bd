namespace TN;

public sealed partial class QLWWW
{
    const int CodeOK = 200;
    public const string NotConnectedTerm = "NETWORK_NOT_CONNETED";

    /// <summary>Shows the error of a reply that has one.</summary>
    public void CommonErrorCheck(JSONObject? json)
    {
        if (GetCommonErrorData(json) is { } data)
            PopupUI.ShowPopup(PopupType.CommonOKPopup, data, hideMainDropDownMenu: true);
    }

    public void NetWorkNotConnetedError(Action? okact) =>
        PopupUI.ShowPopup(PopupType.CommonOKPopup, new CommonCheckPopupData(NotConnectedTerm), okact);

    /// <summary>
    /// The server's own term if there is a text for it, else the term of its code. Null for a reply without an error.
    /// </summary>
    public CommonCheckPopupData? GetCommonErrorData(JSONObject? json)
    {
        if (json?.Get("code") is null || json.GetInt("code") == CodeOK)
            return null;
        var term = json.GetString("errorCode", "");
        return new(Localization.Translate(term) != "" ? term : $"ERROR_CODE_{json.GetInt("code")}");
    }

    /// <summary>Words a failed transfer like a failed reply.</summary>
    static (bool, JSONObject?) ReadFailure(HttpTransfer transfer, HttpQueueRequest request)
    {
        Log.Error($"Error: {transfer.Error}");
        var members = new Dictionary<string, object?> { ["code"] = (long)transfer.Status };
        if (transfer.Outcome == HttpOutcome.ConnectionError)
            members["errorCode"] = NotConnectedTerm;
        var record = new JSONObject(members);
        if (request.commonHandleError)
            instance.CommonErrorCheck(record);
        return (false, record);
    }
}
