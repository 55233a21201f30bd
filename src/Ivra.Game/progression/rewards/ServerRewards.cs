namespace Ivra.Progression;

/// <summary>How the managers have rewards shown without knowing the lobby, which listens while it is up.</summary>
public static class ServerRewards
{
    /// <summary>Carries a reply's "result", whose "rewards" the player has just been given.</summary>
    public static event Action<JSONObject>? OnGranted;

    /// <summary>The rewards are the player's whether or not showing them works, so the caller always goes on.</summary>
    internal static void Show(JSONObject result) => Log.Guard(() => OnGranted?.Invoke(result));
}
