namespace Ivra.Lobby;

/// <summary>A dungeon entry that is described by hand, with a clear flag kept on the device.</summary>
public sealed class DungeonDataSTO(int order, string iconName, string name, StageData? stageData = null)
{
    bool _isClear;

    public StageData? StageData { get; private set; } = stageData;
    public string IconName => StageData?.IconName ?? iconName;
    public string Name => StageData?.TitleName ?? name;
    public int sortOrder => order;
    public bool IsClear => true;
    public string saveKey => $"dungeonDataClear_{order}";

    public void InitSetting() => StageData ??= StageTable.GetData_chapterId(order);

    /// <summary>A stage without an opening condition counts as cleared.</summary>
    public bool CheckClear()
    {
        _isClear = Preferences.GetInt(saveKey) != 0;
        if (StageData is { OpenType: StageData.OpenConditionType.None })
            saveClear();
        return _isClear;
    }

    public void saveClear()
    {
        if (!_isClear)
            Preferences.SetInt(saveKey, 1);
        _isClear = true;
    }

    public void ClearDungeon() => saveClear();
}
