namespace Quillan
{
    /// <summary>A plain object that is made on first use and lives as long as the process.</summary>
    public class TN_Singleton<T> : Nullable where T : class, new()
    {
        static T? _instance;

        public static T Instance => _instance ??= new();
    }
}

namespace TN
{
    /// <summary>The same, for the managers that follow the game server.</summary>
    public class TN_Singleton<T> : Quillan.TN_Singleton<T> where T : class, new();
}
