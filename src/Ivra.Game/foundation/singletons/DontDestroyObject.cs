namespace Ivra.Foundation;

/// <summary>Keeps the first object that carries it across scene loads, and destroys every later copy.</summary>
public sealed class DontDestroyObject : Component
{
    static DontDestroyObject? instance;

    protected override void OnCreated()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Scenes.Keep(Node);
    }
}
