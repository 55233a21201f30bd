namespace Ivra.Skills;

/// <summary>A flickering line that strikes a monster, and follows both of its ends while it shows.</summary>
public sealed class LineController : Component
{
    public required LineRenderer lineRenderer;

    /// <summary>The frames of the flicker.</summary>
    public required IReadOnlyList<Sprite> texture;

    /// <summary>Seconds for which it shows.</summary>
    public required float lifeTime;
    public Template? hiteffectPrefabs;
    public float fps = 30;

    ISkillObjData? m_skill;
    Node? startTr, endTr;
    Vector2 startPos, endPos;
    int animationStep;
    float fpsCounter;

    public void InitData(ISkillObjData skilldata) =>
        (m_skill, startTr, endTr, startPos, endPos) = (skilldata, null, null, default, default);

    public void SetUpLine(ISkillObjData skilldata, Node firstTr, EnemyObj targetEnemy, int damage, bool iscri)
    {
        SetUpLineForRandom(skilldata, firstTr, targetEnemy.Node.Position);
        endTr = targetEnemy.Node;
        if (targetEnemy.deadchk)
            return;
        targetEnemy.TakeDamage(m_skill!.TotalSkillValue, damage, iscri);
        if (hiteffectPrefabs is not null)
            targetEnemy.SpawnEffect(hiteffectPrefabs);
    }

    /// <summary>A line to a point, which hurts nothing.</summary>
    public void SetUpLineForRandom(ISkillObjData skilldata, Node firstTr, Vector2 targetpos)
    {
        InitData(skilldata);
        (startTr, endPos) = (firstTr, targetpos);
        Node.DestroyAfter(lifeTime);
        FollowEnds();
    }

    public void SetChain(bool ischain) { }

    protected override void OnFrame()
    {
        if ((fpsCounter += Time.Delta) >= 1 / fps)
        {
            fpsCounter = 0;
            animationStep = (animationStep + 1) % texture.Count;
            lineRenderer.Sprite = texture[animationStep];
        }
        FollowEnds();
    }

    void FollowEnds()
    {
        Follow(ref startTr, ref startPos);
        Follow(ref endTr, ref endPos);
        lineRenderer.SetEnds(startPos, endPos);
    }

    /// <summary>An end stays where it was once its monster has gone back to the pool.</summary>
    static void Follow(ref Node? end, ref Vector2 position)
    {
        if (end is { IsActiveInScene: true })
            position = end.DrawPosition;
        else
            end = null;
    }
}
