namespace Ivra.Skills;

/// <summary>Strikes monsters with lines. Unlike the other skills it fires first and waits afterwards.</summary>
public sealed class Linehit : BaseFieldSkill
{
    /// <summary>The lines leap from monster to monster, instead of all starting at the heroine.</summary>
    public bool IsChain = true;

    protected override IEnumerator<Wait> Shoot()
    {
        while (!InGameManager.IsGameOver)
        {
            MakeProjectile();
            yield return Wait.Seconds(Values.CoolTime);
        }
    }

    protected override void SpawnFiled() => Placer.DrawLines(IsChain);
}
