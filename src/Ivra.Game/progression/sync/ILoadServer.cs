namespace Ivra.Progression;

/// <summary>A manager that fills itself from the game server.</summary>
public interface ILoadServer
{
    /// <summary>Calls back once, with the outcome.</summary>
    void LoadServerDatas(Action<bool>? callback);
}
