namespace Ivra.Stage;

/// <summary>The health of the boss that was last hurt, for as long as it has any.</summary>
public sealed class BossHealthPopup : Component
{
    public required Bar slider;
    public required Label bossHPtext;

    public void SetHealth(EnemyObj? enemy)
    {
        if (!enemy.IsAlive() || enemy.MonsterData is not { Type: (int)EnemyManager.MonsterType.Boss } boss)
        {
            Node.Active = false;
            return;
        }
        bossHPtext.Text = $"{enemy.GetCurrentHp:N0} / {boss.HP:N0}";
        slider.Value = Maths.Clamp01((float)enemy.GetCurrentHp / boss.HP);
        Node.Active = slider.Value > 0;
    }
}
