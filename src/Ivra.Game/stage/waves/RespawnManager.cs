namespace Ivra.Stage;

/// <summary>Where the monsters of a wave's tick are spawned.</summary>
public interface RespawnManager
{
    void WaveRespawnStart(WaveMonstersData waveMonstersData);

    void WaveRespawnEnd();

    void WaveMonsterRespawn(MonsterData data, int respawnType);
}

/// <summary>The base for a spawner of its own beside <see cref="EnemyManager"/>.</summary>
public abstract class BaseWaveMonsterRespawn : Component, RespawnManager
{
    public abstract void WaveRespawnStart(WaveMonstersData waveMonstersData);

    public abstract void WaveRespawnEnd();

    public abstract void WaveMonsterRespawn(MonsterData data, int respawnType);
}

/// <summary>Cannot spawn: the square barricade is <see cref="EnemyManager"/>'s.</summary>
public sealed class WaveMonsterRespawnSquare : BaseWaveMonsterRespawn
{
    public override void WaveRespawnStart(WaveMonstersData waveMonstersData) { }

    public override void WaveRespawnEnd() => throw new NotImplementedException();

    public override void WaveMonsterRespawn(MonsterData data, int respawnType) => throw new NotImplementedException();
}
