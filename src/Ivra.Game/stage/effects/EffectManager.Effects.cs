namespace Ivra.Stage;

public sealed partial class EffectManager
{
    /// <summary>The parents of effects on the screens and before the camera.</summary>
    public required Node mUIContain, mMainCamaraContain;

    /// <summary>An effect of particles goes back to its pool when they are gone; any other is the caller's to return.</summary>
    public Node? SpawnParticle(string name, Vector2 woldposition)
    {
        var type = GetSpawnType(name);
        if (Spawn(type, name, woldposition) is not { } effect)
        {
            Log.Error("SpawnParticle  is null =" + name);
            return null;
        }
        if (effect.Get<ParticleEmitter>() is { } particles)
            dict_pools[type].DespawnWhen(effect, () => !particles.IsPlaying);
        return effect;
    }

    public void SpawnParticle(string name, Node parent) => SpawnParticle(name, parent.Position);

    public Node? SpawnUIEffectPoint(string name, Node position) => SpawnTransform(name, position, isparent: true);

    public Node? SpawnMainUIEffect(string name, Node position, bool parent) =>
        Spawn(GetSpawnType(name), name, position.Position, parent: parent ? position : mMainCamaraContain);

    public Node? SpawnUIEffect(string name, Node position, bool parent) =>
        Spawn(GetSpawnType(name), name, position.Position, parent: parent ? position : mUIContain);

    public void DeSpawnUI(Node tr, bool layerchange) => DeSpawnObject(tr, 0);
}
