namespace Ivra.Server;

public sealed class LoginAPI : QLGlobalAPIBase
{
    public LoginAPI(string authProvider, string? accessToken = null, string? authorizationCode = null)
    {
        Param["authProvider"] = authProvider;
        Param["devicePlatform"] = TN.Config.GetDevicePlatform;
        if (authProvider == "APPLE")
            Param["authorizationCode"] = authorizationCode;
        if (authProvider != "GUEST")
            Param["accessToken"] = accessToken;
        if (QLDBManager.AccountInfo is { } account)
            SetCallback(account.CallBack);
    }

    public override string API => TN.Config.URL_LOGIN;
    public string deviceToken { get; private set; } = "";
    public bool maintenance { get; private set; }
    public string maintenanceMessage { get; private set; } = "";

    protected override JSONObject _CreateLocalTestResult() => new(new Dictionary<string, object?>
    {
        [nameof(deviceToken)] = Guid.NewGuid().ToString(),
        [nameof(maintenance)] = false,
        [nameof(maintenanceMessage)] = "",
    });

    protected override void _PreProcess(bool success, string errorCode, JSONObject? response)
    {
        if (!IsSuccess || Result is not { } result)
            return;
        deviceToken = result.GetString(nameof(deviceToken), "");
        (maintenance, maintenanceMessage) =
            (result.GetBoolean(nameof(maintenance)), result.GetString(nameof(maintenanceMessage), ""));

        // A real login ends the one before it, so from now on it is the live one.
        if (result.Contains("userId"))
            TN.QLWWW.KeepCredentials(result);
    }
}

/// <summary>A request whose answer depends on the game's version and platform.</summary>
public abstract class VersionedAPI : QLGlobalAPIBase
{
    protected override Dictionary<string, object?> _CreateDefaultParam() => new(base._CreateDefaultParam())
    {
        ["versionNumber"] = TN.Config.CURRENT_GAME_VERSION,
        ["devicePlatform"] = TN.Config.GetDevicePlatform,
    };
}

public sealed class VersionCheckAPI : VersionedAPI
{
    public override string API => TN.Config.URL_GAME_VERSION;
    public bool isEnabledVersion { get; private set; }
    public bool maintenance { get; private set; }
    public string maintenanceMessage { get; private set; } = "";
    public string apiMode { get; private set; } = "";

    protected override void _PreProcess(bool success, string errorCode, JSONObject? response)
    {
        if (!success || Result is not { } result)
            return;
        if (!result.GetBoolean(nameof(isEnabledVersion)))
            Log.Info("TEST MODE isEnabledVersion = true");
        (isEnabledVersion, apiMode) = (true, result.GetString(nameof(apiMode), ""));
        (maintenance, maintenanceMessage) =
            (result.GetBoolean(nameof(maintenance)), result.GetString(nameof(maintenanceMessage), ""));
    }
}

public sealed class StaticsCheck : VersionedAPI
{
    public override string API => "/game/statics";
    public List<DownloadAssetInfo> staticInfos { get; private set; } = [];
    public List<DownloadAssetInfo> assetInfos { get; private set; } = [];

    protected override void _PreProcess(bool success, string errorCode, JSONObject? response)
    {
        if (success && Result is { } result)
            (staticInfos, assetInfos) = (DownloadAssetInfo.Tables(result, "statics"), DownloadAssetInfo.Tables(result, "assets"));
    }
}
