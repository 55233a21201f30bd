namespace Ivra.Skills;

/// <summary>Wanders from one random spot near the heroine to the next.</summary>
public sealed class MoveGhostProjectile : Component
{
    // Each spot lies in a disc whose radius is drawn between these, in units.
    const float LeastReach = 5, MostReach = 8;

    public int pCount;

    SkillObjData? m_Skill;
    Vector2 pos;
    float time = 0.5f;

    /// <summary>Arms a new ghost and sets it wandering.</summary>
    public static Node Release(Node ghost, SkillObjData skill)
    {
        ghost.Arm(skill).Require<MoveGhostProjectile>().InitSetting(skill);
        return ghost;
    }

    public void InitSetting(SkillObjData skilldata) => m_Skill = skilldata;

    public int ProjectileCount() => pCount;

    protected override void OnStep()
    {
        if (m_Skill?.TotalSkillValue is not { } values)
            return;
        var goal = Heroine.Position + pos;
        var reached = Node.Position.MovedTowards(goal, values.Speed * Time.Step);
        Node.Position = reached;
        Node.Face(goal.X - reached.X);
        if ((time -= Time.Step) < 0)
            (time, pos) = (values.RateTime, Rng.Range(LeastReach, MostReach) * Rng.InsideUnitCircle());
    }
}
