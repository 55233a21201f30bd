/*
 * Carries a pooled monster through one life: cleared, fitted with a table row, placed, hit, killed
 * and handed back. OnSpawned clears it, and SetData must follow to give it its row, hit points and
 * a drawn place; the movement half gives it a body once it is placed. TakeDamage spreads a hit
 * over the buff and health components beside it and calls Dead when no hit points are left. Dead
 * pays out at once, but the monster returns to the pool only when its death animation completes.
 * The flag deadchk spans the time outside a life and turns away hits and a second death.
 */
namespace Ivra.Stage;

/// <summary>One pooled monster, from its spawn to the end of its death. Its node is the centre of its body.</summary>
public sealed partial class EnemyObj : Component, IPoolListener, ICollisionListener
{
    const float findCloserEnemyRange = 3;
    const string WalkAnimation = "walk";
    const float HitSoundGap = 0.05f;

    public required RigRenderer Spine;
    public required MosterSkillSlotObj monsterSkillSlotobj;
    public required Vector2 damagePopupOffset;

    /// <summary>The name of a pooled effect.</summary>
    public required string dieEffect;
    public string dieAnimation = "die";

    CircleCollider circleCol = null!;
    EnemyHealth enemyHealthctr = null!;
    DropItemController dropItem = null!;
    EnemyBuffController buffObj = null!;
    Action<ActBuffType, bool> onBuffEffect = null!;
    int ownChildren;
    int _hp;

    /// <summary>Null while it waits in the pool.</summary>
    public MonsterData? data { get; private set; }
    public MonsterData? MonsterData => data;

    /// <summary>Different for each life.</summary>
    public int ID { get; private set; }

    /// <summary>From its death until its next spawn.</summary>
    public bool deadchk { get; private set; } = true;
    public bool IsDie => deadchk;
    public int GetCurrentHp => _hp;

    /// <summary>The heroine.</summary>
    public Node Target { get; private set; } = null!;
    public float distance => Vector2.Distance(Node.Position, Target.Position);
    public float DistanceToPlayer => distance;

    /// <summary>The colliders around it, its own included. Each reading counts them anew.</summary>
    public int CloserEnemyCount => Physics.CountInCircle(Node.Position, findCloserEnemyRange, LayerMask.All);

    public bool IsknockBack => buffObj.IsKnockBack();
    public bool IsSturn => buffObj.IsSturn();
    public bool IsFreeze => buffObj.IsFreeze();
    public bool airMonster => kind == EnemyManager.MonsterType.Air;
    public bool bossMonster => kind == EnemyManager.MonsterType.Boss;

    EnemyManager.MonsterType kind;

    /// <summary>Leaves nothing of a former life.</summary>
    public void InitSetting()
    {
        (data, kind, deadchk, active) = (null, default, true, true);
        (blackHallPos, isFastMoveDir) = (null, false);
        enemyHealthctr.HealthDeActive();
        enemyHealthctr.DeActive();
        // An air monster can run out of time while frozen, which would leave the figure at speed 0
        // for its next life.
        Spine.Player.Speed = 1;
        Spine.Player.Play(WalkAnimation, loop: true);
        // Children beyond those counted in OnCreated were hung on it during its life, such as
        // effects. Counting down keeps the remaining indexes right even if a destroyed child
        // leaves the list at once.
        for (var i = Node.Children.Count - 1; i >= ownChildren; i--)
            Node.Children[i].Destroy();
    }

    /// <summary>
    /// The kind has to be set before the layer and the boss check below, since both read it.
    /// Afterwards the monster counts as alive but still has no collider in play.
    /// </summary>
    public void SetData(MonsterData data, int respawnType, int id)
    {
        (this.data, kind, ID) = (data, (EnemyManager.MonsterType)data.Type, id);
        (_hp, speed) = (data.HP, data.Speed);
        Node.LocalScale = new(data.Scale);
        enemyHealthctr.InitSetting(data.HP);
        monsterSkillSlotobj.InitData(this, data.GetMonsterSkillList(), data);
        buffObj.InitSeting();
        buffObj.onBuffEffect += onBuffEffect;

        Spine.Player.Skin = SkinNumber.Read(data.Skin) ?? "";
        // A crowd must not march in step.
        Spine.Player.AnimationTime = id * 0.137f % 0.5f;
        // Chosen anew for each life from the row's type. Normal monsters, frogs and bosses share
        // the Enemy layer.
        circleCol.Layer = kind switch
        {
            EnemyManager.MonsterType.Air => Layers.Enemy_Air,
            EnemyManager.MonsterType.Reaper => Layers.Reaper,
            _ => Layers.Enemy,
        };
        // A boss shows its health on the screen layer and not on the bar at its feet, so the
        // display is filled before the first hit.
        if (bossMonster)
            UIManager.Instance.BossShowDamage(this);

        (deadchk, lifeTime) = (false, AirSeconds);
        // Draws a place but does not move the node yet; OnFrame settles it in a later frame, when
        // the figure's reach has been taken into account.
        StartPosition(respawnType);
    }

    /// <summary>The damage is final; <paramref name="iscri"/> only styles its number.</summary>
    public void TakeDamage(in SkillValue skilldata, int damage, bool iscri)
    {
        // Several hits can reach one monster in quick succession, and those after the deadly one
        // must show no number and set no buff.
        if (deadchk)
            return;
        EffectManager.Instance.SpawnTextPopupDMG(damage, Node.ToWorld(damagePopupOffset), iscri);
        SoundManager.instance.PlaySound("sfx_hit_27", isLoop: false, HitSoundGap);
        // Comes before the knock-back and the tint, because both read the buff state that this
        // very hit may have changed.
        AddBuffDamage(skilldata);
        // The goal lies straight away from the heroine: with her at (0, 0), the monster at (4, 0)
        // and a knock-back of 2, it is (6, 0). NextPosition then heads there at seven times the
        // monster's speed; a boss ignores it.
        if (IsknockBack)
            difference = Node.Position + (Node.Position - Target.Position).Normalized() * buffObj.getKnockBack();

        _hp -= damage;
        if (bossMonster)
        {
            UIManager.Instance.BossShowDamage(this);
        }
        else
        {
            enemyHealthctr.SetHealth(_hp);
            ChangeColor(skilldata);
        }
        // Hit points may drop below zero, as 10 less 25 gives -15, so the test is not for zero
        // alone.
        if (_hp <= 0)
            Dead();
    }

    public void AddBuffDamage(in SkillValue skilldata) => buffObj.SetBuff(skilldata);

    public void ChangeColor(in SkillValue skilldata) => enemyHealthctr.Active(IsFreeze, skilldata);

    public void Dead()
    {
        // Keeps the drops and the kill count to one payout for each life, whoever calls.
        if (deadchk)
            return;
        (deadchk, active) = (true, false);
        // A frozen figure stands at speed 0. Its death animation would never complete, and the
        // monster would never go back to the pool.
        OnFreezeEffect(false);
        Spine.Player.Play(dieAnimation);
        circleCol.Enabled = false;
        enemyHealthctr.HealthDeActive();
        EffectManager.Instance.SpawnParticle(dieEffect, Node);
        // The row is present here, because deadchk is false only after SetData has stored one.
        dropItem.ItemDrop(data!);
        EnemyManager.Instance.AddDieCount(data!);
    }

    /// <summary>The effect goes with the monster, and ends with this life at the latest.</summary>
    public void SpawnEffect(Template? effect) => effect?.Spawn(Node);

    public void HandlerBuffEffectEvent(ActBuffType actBuffType, bool act)
    {
        // A boss's figure keeps moving under a freeze, in line with NextPosition, which does not
        // stop a boss for it either.
        if (actBuffType == ActBuffType.FREEZE && !bossMonster)
            OnFreezeEffect(act);
    }

    public void OnFreezeEffect(bool isAct) => Spine.Player.Speed = isAct ? 0 : 1;

    public void OnSpawned() => InitSetting();

    /// <summary>
    /// Clearing on the way into the pool as well drops the row and the leftover effects at once,
    /// not just at the next spawn.
    /// </summary>
    public void OnDespawned() => InitSetting();

    protected override void OnCreated()
    {
        circleCol = Node.Require<CircleCollider>();
        enemyHealthctr = Node.Require<EnemyHealth>();
        dropItem = Node.Require<DropItemController>();
        buffObj = Node.Require<EnemyBuffController>();
        onBuffEffect = HandlerBuffEffectEvent;
        // Counted before any effect can hang on the node, so the figure and the health bar are
        // among the children that are kept.
        ownChildren = Node.Children.Count;
        Target = PlayerManager.Instance.PlayerTr;
        // Subscribed once, since the figure stays with the monster through all its lives. The name
        // is compared so that the end of another animation does not send it away.
        Spine.Player.Completed += animation =>
        {
            if (animation == dieAnimation)
                EnemyManager.Instance.DeSpawnEnemy(this);
        };
    }
}
