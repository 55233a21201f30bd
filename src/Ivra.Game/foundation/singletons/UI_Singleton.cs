namespace Ivra.Foundation;

/// <summary>The base of scene managers, which are placed in their scene and end with it.</summary>
public abstract class UI_Singleton<T> : Component where T : UI_Singleton<T>
{
    /// <summary>
    /// Found in the scene or, with a warning, created bare; where the scene may lack one, ask <see cref="HasInstance"/> first.
    /// Null only once the application is quitting.
    /// </summary>
    public static T Instance => InstanceSlot<T>.FindOrCreate(warn: true)!;

    /// <summary>True once <see cref="Instance"/> or <see cref="SetInstance"/> has bound a manager, and while it lives.</summary>
    public static bool HasInstance => InstanceSlot<T>.Cached is not null;

    public static bool IsDestroyed => !HasInstance;
    public static bool applicationIsQuitting => InstanceSlot<T>.applicationIsQuitting;

    /// <summary>Binds the scene's manager, if it has one, and never creates one.</summary>
    public static void SetInstance() => InstanceSlot<T>.Find();

    public virtual void ShowUI(params object[] param) => Node.Active = true;

    public virtual void HideUI() => InstanceSlot<T>.Cached?.Node.Destroy();

    public virtual void Refresh() { }

    protected override void OnAppQuitting() => InstanceSlot<T>.Quit();
}
