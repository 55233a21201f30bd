namespace Ivra.Stage;

/// <summary>One pooled pick-up. It scatters, lies, flies to the heroine and is taken.</summary>
public sealed class DropItemobj : Component, IPoolListener
{
    const string OrbIcon = "exp_1";
    const float NoValue = -1;
    const int NeverPulled = 2;
    const float TakenWithinSquared = 0.1f;
    const float SoundGap = 0.05f;

    /// <summary>From the heroine to the point that a drop flies to.</summary>
    static readonly Vector2 Pocket = new(0, -0.3f);

    public SpriteRenderer? iconimg;
    public RigRenderer? spine;
    public SpriteAnimationController? sac;

    /// <summary>The arrows that lead to a merchant and to a cat.</summary>
    public Template? TargetIndicator, CatIndicator;
    public bool IsCat;

    /// <summary>It scatters at this multiple of its direction, for <see cref="when"/> seconds.</summary>
    public float speed = 2, when = 1;
    public float ranXmin, ranXmax, ranYmin, ranYmax;
    public float moveToPlayerSpeed = 6;

    PlayerController heroine = null!;
    TargetIndicator? arrow;
    Vector2 off;
    float delay;
    bool magnet, IsDel;
    int _exp = -1;

    public ItemType itemtype { get; private set; } = ItemType.None;

    /// <summary>Null for an orb.</summary>
    public MonsterDropData? DropData { get; private set; }

    public bool IsTakeItem { get; private set; }
    public bool IsInit => itemtype != ItemType.None;
    public bool IsSpine => itemtype.IsVisitor;
    public bool IsNullValue => DropData?.MinValue == NoValue;

    public void InitData()
    {
        (DropData, itemtype, delay) = (null, ItemType.None, 0);
        magnet = IsDel = IsTakeItem = false;
        sac?.Enabled = false;
        iconimg?.Enabled = false;
        spine?.Enabled = false;
        RemoveArrow();
    }

    public void InitDataExp()
    {
        InitData();
        itemtype = ItemType.Exp;
    }

    public void InitSetting_Exp(int exp)
    {
        InitDataExp();
        _exp = exp;
        AddItem();
    }

    public void InitSetting_Drop(MonsterDropData? data)
    {
        InitData();
        if (data is null)
        {
            Log.Error("Data is null");
            return;
        }
        (DropData, itemtype) = (data, data.DropType);
        AddItem();
        sac?.Enabled = itemtype == ItemType.Gold;
    }

    public void AddItem()
    {
        InGameManager.Instance.AddDropItem(this);
        RefreshUI();
    }

    public void RefreshUI()
    {
        iconimg?.Enabled = !IsSpine;
        spine?.Enabled = IsSpine;
        if (!IsSpine)
            Util.SetUISpriteFileName(iconimg, DropData?.Icon ?? OrbIcon, AtlasType.UIAtlas);
        else if (spine is not null)
            ShowVisitor(spine.Player);
    }

    public void SetMagnet() => magnet |= DropData?.Magnetic != NeverPulled;

    public float GetValue() => DropData!.GetValue();

    /// <summary>The greatest value is left out, unless it is the least too.</summary>
    public int GetValueInt() => Rng.Range((int)DropData!.MinValue, (int)DropData.MaxValue);

    public void OnSpawned() => InitData();

    protected override void OnCreated()
    {
        heroine = PlayerManager.Instance.playerController;
        off = new(Rng.Range(ranXmin, ranXmax), Rng.Range(ranYmin, ranYmax));
    }

    protected override void OnFrame()
    {
        // Nothing is taken while the stage stands still, so a second popup waits for the first.
        if (!IsInit || Time.Scale == 0)
            return;
        if (delay <= when)
        {
            Node.Position += off * (speed * Time.Delta);
            delay += Time.Delta;
        }

        // The square is held against the plain radius, which lets her reach a little beyond her body.
        if (SquaredDistance() < heroine.circol.Radius || (magnet && Fly()))
            takeItem();
        else if (magnet)
            LeaveField();
    }

    float SquaredDistance() => Vector2.DistanceSquared(Node.Position, heroine.Node.Position);

    /// <summary>True on arrival.</summary>
    bool Fly()
    {
        Node.Position = Node.Position.MovedTowards(heroine.Node.Position + Pocket, moveToPlayerSpeed * Time.Delta);
        return SquaredDistance() < TakenWithinSquared;
    }

    void takeItem()
    {
        IsTakeItem = true;
        setPlayer(PlayerManager.Instance);
        SoundManager.instance.PlaySound("get_exp", isLoop: false, SoundGap);
        LeaveField();
        EffectManager.Instance.DeSpawnObject(Node, 0);
    }

    void setPlayer(PlayerManager player)
    {
        if (DropData is not { } data)
            player.AddExp(_exp);
        else if (IsNullValue)
            player.GetDropItem(data);
        else if (itemtype is ItemType.Gold or ItemType.HealthUp)
            player.GetDropItem(data, GetValueInt());
        else
            player.GetDropItem(data, GetValue());
    }

    void LeaveField()
    {
        if (!IsDel)
            InGameManager.Instance.DelDropItem(this);
        IsDel = true;
    }

    void ShowVisitor(RigPlayer figure)
    {
        if (!IsCat)
        {
            figure.Skin = SkinNumber.Read(DropData!.Skin) ?? "";
            figure.Play("idle", loop: true);
        }
        RemoveArrow();
        arrow = (IsCat ? CatIndicator : TargetIndicator)?.Spawn(Node).Get<TargetIndicator>();
        arrow?.InitSetting(Node);
    }

    void RemoveArrow()
    {
        arrow?.HandlerDie();
        arrow = null;
    }
}
