namespace Ivra.Stage;

/// <summary>Plays wave rows one after another, each for its own length of game time, and spawns at each of their ticks.</summary>
public sealed class WaitMonsterWave(IEnumerable<WaveMonstersData> rows, RespawnManager respawnManager)
{
    readonly Queue<WaveMonstersData> m_queue = new(rows);
    WaveMonstersData? wave;

    /// <summary>The seconds since the last tick, and those that are left of the wave.</summary>
    float respawn, totalTime;

    /// <summary>The alarm, which comes with a wave's first tick.</summary>
    Action<WaveMonstersData>? OnCreateNoti;

    /// <summary>Advances by one frame each time that it is asked. True while rows have yet to start.</summary>
    public bool keepWaiting
    {
        get
        {
            Dequeue();
            CreateMonster();
            return m_queue.Count > 0;
        }
    }

    static void MakeAlarm(WaveMonstersData row)
    {
        if (row.IsNoti && ResourceManager.LoadPrefab(AlarmTemplates.Folder + row.NotiEffectName) is { } alarm)
            alarm.Spawn(UIManager.Instance.alarmPopup).Get<AlarmObject>()?.SetText(row);
    }

    void Dequeue()
    {
        if (wave is null && m_queue.TryDequeue(out wave))
            (respawn, totalTime, OnCreateNoti) = (0, wave.EndTime - wave.StartTime, MakeAlarm);
    }

    void CreateMonster()
    {
        if (wave is null)
            return;
        if ((respawn += Time.Delta) >= wave.RespawnTime)
            Tick(wave);
        if ((totalTime -= Time.Delta) <= 0)
            wave = null;
    }

    void Tick(WaveMonstersData row)
    {
        OnCreateNoti?.Invoke(row);
        (OnCreateNoti, respawn) = (null, 0);

        var count = row.GetAmount();
        respawnManager.WaveRespawnStart(row);
        for (var i = 0; i < count; i++)
        {
            // Looked up by id, so that one which the table lacks cannot shift the weights of the others.
            if (MonsterTable.GetData(row.monsterIds?.ElementAtOrDefault(row.GetRateIndex()) ?? 0) is { } monster)
                respawnManager.WaveMonsterRespawn(monster, row.RespwanType);
        }
        respawnManager.WaveRespawnEnd();
    }
}
