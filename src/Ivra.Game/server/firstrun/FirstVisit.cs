namespace Ivra.Server;

/// <summary>Help that each nickname sees once on a device. A key names the screen, as "Tutor_Lobby" does.</summary>
public static class FirstVisit
{
    /// <summary>Shows the help on the first visit and hides it on any other. Help that was closed is gone already.</summary>
    public static void Show(Node? help, string key)
    {
        if (help.IsAlive())
            help.Active = Preferences.GetInt(OfPlayer(key)) == 0;
        Skip(key);
    }

    /// <summary>Counts the screen as visited.</summary>
    public static void Skip(string key) => Preferences.SetInt(OfPlayer(key), 1);

    static string OfPlayer(string key) => QLDBManager.Player.playerData.NickName + key;
}
