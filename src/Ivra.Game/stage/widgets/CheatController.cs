namespace Ivra.Stage;

/// <summary>The developer's panel in a stage.</summary>
public sealed class CheatController : Component
{
    const int TestMonsterId = 102999001;
    const int Gold = 10;

    /// <summary>On for the test monster, off for <see cref="monsterID"/>.</summary>
    public required Toggle toggle;
    public required int monsterID;

    public void SpawnMonster() => EnemyManager.Instance.CreateMonsterSTO(toggle.IsOn ? TestMonsterId : monsterID);

    public void CheatLevelUP() => UIManager.Instance.Popup_LevelUp();

    public void CheatMoney()
    {
        UIManager.Instance.currentGold += Gold;
        UIManager.Instance.RefreshGoldUI();
    }

    public void CharacterDie() => PlayerManager.Instance.deadCheck = true;
}

/// <summary>Shows and hides the developer's panel.</summary>
public sealed class CheatOnOff : Component
{
    public required Node cheatController;

    bool onOff;

    public void CheatOnOffClick() => cheatController.Active = onOff = !onOff;
}
