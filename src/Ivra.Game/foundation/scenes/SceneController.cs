namespace Ivra.Foundation;

/// <summary>Every scene change goes through here, so that the game knows which scene it is in.</summary>
public sealed class SceneController : Quillan.TN_Singleton<SceneController>
{
    SceneEnum _scene = SceneEnum.None;
    SceneEnum tempScene;

    public delegate void OnAsyncLoadComplete(SceneEnum scene);

    public static event OnAsyncLoadComplete? OnLoadComplete;

    /// <summary>A direct load changes this at once, a background load when it completes.</summary>
    public SceneEnum Scene
    {
        get => _scene == SceneEnum.None ? _scene = GetCurrentSceneState() : _scene;
        set => _scene = value;
    }

    public void LoadScene(string scenename)
    {
        Scenes.Load(scenename);
        _scene = GetSceneEnum(scenename);
    }

    public void LoadScene(int index) => LoadScene(GetSceneStr(GetSceneEnum(index)));

    /// <summary>The caller may hold the returned load's gate. Null for an unknown scene.</summary>
    public SceneLoad? LoadSceneAsync(string scenename)
    {
        if (Scenes.LoadInBackground(scenename) is not { } loadasync)
            return null;
        tempScene = GetSceneEnum(scenename);
        SetAsync(loadasync);
        return loadasync;
    }

    public SceneLoad? LoadSceneAsync(int index) => LoadSceneAsync(GetSceneStr(GetSceneEnum(index)));

    public SceneEnum GetSceneEnum(string scenename) => Util.Parse<SceneEnum>(scenename);

    public SceneEnum GetSceneEnum(int index) => (SceneEnum)index;

    public string GetSceneStr(SceneEnum scene) => EnumHelper.FastToString(scene);

    public SceneEnum GetCurrentSceneState()
    {
        if (Scenes.ActiveName != "" && Util.TryParse(Scenes.ActiveName, out SceneEnum scene))
            return scene;
        Log.Error(Scenes.ActiveName + " is Not Same to SceneEnum");
        return SceneEnum.None;
    }

    /// <summary>There is nothing to verify; neither action runs.</summary>
    public void QLUserVerigyCheck(Action? okaction, Action? cancel) { }

    void SetAsync(SceneLoad load) => load.Completed += _ =>
    {
        _scene = tempScene;
        OnLoadComplete?.Invoke(_scene);
        tempScene = SceneEnum.None;
    };
}
