namespace Ivra.Skills;

/// <summary>Shows a line through the heroine, dashes along it, and strikes if she is near its end.</summary>
public sealed class DefaultMonsterCharge : BaseMonsterMeleeHit
{
    /// <summary>Seconds of warning.</summary>
    const float C_Wait = 1;

    const float meleeRange = 1.5f;
    const float ArrivalDistance = 0.1f;

    /// <summary>The dash's length, in ranges.</summary>
    const float Overshoot = 1.5f;

    /// <summary>A dash that a wall or a crowd holds up is over when it has taken this many times too long.</summary>
    const float Patience = 3;

    Vector2 fastMoveTarget;
    float _deltaWaitTime;
    LineRenderer? lineRenderer;
    bool isCharging, makeLineCompleate;

    bool IsOverdue => (_deltaWaitTime - C_Wait) * selectSkill.Speed > Range * Overshoot * Patience;

    /// <summary>The cool-down stays full until the heroine comes within range.</summary>
    public override void Act()
    {
        if (!IsCool && checkAct())
            ActSkill(m_Data);
    }

    public override void UpdateTime(float deltaTime)
    {
        base.UpdateTime(deltaTime);
        if (!isCharging)
            return;
        if (!checkAct() || !enemyObj.isFastMoveDir)
            Cancel();
        else if ((_deltaWaitTime += deltaTime) >= C_Wait)
            Dash(deltaTime);
        else if (makeLineCompleate)
            MakeRedLine();
    }

    public override void Cancel()
    {
        if (!isCharging)
            return;
        (isCharging, _deltaWaitTime) = (false, 0);
        lineRenderer?.Node.Destroy();
        enemyObj.FastMoveTarget(false);
    }

    protected override void ActSkill(MonsterData data)
    {
        if (Heroine.DistanceTo(transform) >= Range)
            return;
        Cancel();
        lineRenderer = LineRendererObj?.Spawn(transform).Require<LineRenderer>();
        (_deltaTime, fastMoveTarget, isCharging, makeLineCompleate) = (0, SkillRange(), true, lineRenderer is not null);
        enemyObj.FastMoveTarget(true);
    }

    Vector2 SkillRange() => transform.Position + (Heroine.Position - transform.Position).Normalized() * Range * Overshoot;

    void MakeRedLine()
    {
        makeLineCompleate = false;
        lineRenderer!.SetEnds(transform.Position, fastMoveTarget);
        Log.Info("Effect Dir Red Line");
        SoundManager.instance.PlaySound("skill_iceshield");
    }

    void Dash(float seconds)
    {
        lineRenderer?.Node.Destroy();
        transform.Position = transform.Position.MovedTowards(fastMoveTarget, selectSkill.Speed * seconds);
        if (Vector2.Distance(transform.Position, fastMoveTarget) < ArrivalDistance || IsOverdue)
            attackMonster();
    }

    void attackMonster()
    {
        if (Heroine.DistanceTo(transform) <= meleeRange)
            Heroine.Strike(AttackDMG);
        Cancel();
    }
}
