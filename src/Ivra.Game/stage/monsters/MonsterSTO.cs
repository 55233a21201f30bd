namespace Ivra.Stage;

/// <summary>A data asset that names a row of the monster table.</summary>
public sealed record MonsterSTO(string MonsterName, int MonsterID)
{
    public MonsterData? GetMonsterData() => MonsterTable.GetData(MonsterID);
}
