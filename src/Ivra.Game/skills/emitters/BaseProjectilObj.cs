namespace Ivra.Skills;

/// <summary>A spawned object that releases others.</summary>
public abstract class BaseProjectilObj : Component
{
    public required Template projectilePrefab;

    /// <summary>The emitter's own hit box, if it has one.</summary>
    public OnDamage? onDamage;

    Node? _pivot;

    public Node Pivot => _pivot ?? Node;

    protected ISkillObjData m_skill { get; private set; } = null!;

    public abstract void MakeProjectile();

    /// <summary>Hands it its skill and, unless it must be told more first, starts it.</summary>
    public virtual void InitSetting(ISkillObjData m_skill, Node? pivot)
    {
        InitProjectile(m_skill, pivot);
        MakeProjectile();
    }

    protected void InitProjectile(ISkillObjData skillobj, Node? pivot)
    {
        (m_skill, _pivot) = (skillobj, pivot);
        onDamage?.SetDamage(skillobj, skillobj.GetDamageCalculate(out var isCritical), isCritical);
    }
}
