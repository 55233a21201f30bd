namespace Ivra.Tools;

/// <summary>
/// Plays a stage through real input: it keeps away from monsters and shots, goes for drops, and answers every offer.
/// </summary>
sealed class StageBot(HeadlessHost host)
{
    /// <summary>As with a person, its hand follows what it saw this long ago.</summary>
    const float ReactionSeconds = 0.2f;

    /// <summary>
    /// In units: how far off a threat is felt, how near the map's edge begins to push, and how far it strays from a boss.
    /// </summary>
    const float Wariness = 3.2f, EdgeMargin = 8, BossLeash = 4.5f;
    const float DragPixels = 60;

    /// <summary>The real seconds after which a run of popups counts as stuck.</summary>
    const float PopupPatience = 120;

    readonly List<Collider> near = [];
    Vector2 intention;

    /// <summary>It then only answers the offers.</summary>
    public bool StandsStill { get; set; }

    static UIManager Hud => UIManager.Instance;
    static Vector2 Grip => Screen.Size * new Vector2(0.5f, 0.7f);

    /// <summary>Holds the stick in a direction of the world. Zero lets go of it.</summary>
    public void Steer(Vector2 direction)
    {
        if (Input.PointerHeld)
            Input.Post(InputEvent.PointerUp(Grip));
        if (direction == Vector2.Zero)
            return;
        Input.Post(InputEvent.PointerDown(Grip));
        Input.Post(InputEvent.PointerMove(Grip + direction.Normalized() * new Vector2(DragPixels, -DragPixels)));
    }

    /// <summary>
    /// Plays for some game seconds. It stops early when the condition holds, the stage is over or the heroine is down.
    /// </summary>
    public void Play(float seconds, Func<bool>? until = null)
    {
        for (var end = Time.Now + seconds; Time.Now < end && until?.Invoke() != true;)
        {
            host.RunUntil(() => !AnswerPopup(), PopupPatience);
            if (InGameManager.IsGameOver || Time.Scale == 0)
                break;
            Steer(intention);
            intention = StandsStill ? Vector2.Zero : Choose(PlayerManager.Instance.PlayerPo);
            host.RunSeconds(ReactionSeconds);
        }
        LetGo();
    }

    /// <summary>Takes a step towards closing the level-up, merchant or cat popup. False when none is open.</summary>
    public bool AnswerPopup()
    {
        var button = Hud.levelupPopup.Node.Active ? $"LevelupPopup/Offer{BestOffer() + 1}"
            : Hud.merchantPopup.Node.Active ? Purchase() ?? "Merchant_Leave"
            : Hud.catPopup.Node.Active ? "CatPopup/Box"
            : null;
        if (button is null)
            return false;
        LetGo();
        if (host.CanPress(button))
            host.Press(button);
        return true;
    }

    /// <summary>It deepens what it has before it learns something new.</summary>
    static int BestOffer() => Hud.levelupPopup.slotobjs.Index()
        .MaxBy(slot => slot.Item.Node.Active ? slot.Item.poolData?.SkillData?.LV ?? 0 : -1).Index;

    /// <summary>Whatever it can afford, beginning with a trait whose card shows one of its skills.</summary>
    static string? Purchase() => Hud.merchantPopup.slotobjs.Index()
        .Where(slot => slot.Item is { button.Interactable: true, poolData: { } ware } && ware.Price <= Hud.currentGold)
        .OrderByDescending(slot => AwakensHeldSkill(slot.Item.poolData!))
        .Select(slot => $"MerchantPopup/Offer{slot.Index + 1}/Buy").FirstOrDefault();

    static bool AwakensHeldSkill(SkillTraitPoolListData trait) =>
        SkillDataManager.Instance.GetLernAllData().Any(skill => trait.GetRecipeIcon()?.Contains(skill?.IconName) == true);

    void LetGo()
    {
        Steer(Vector2.Zero);
        host.RunFrames();
    }

    Vector2 Choose(Vector2 heroine)
    {
        var way = ((DistantBoss() ?? Goal(heroine)) - heroine).Normalized();
        Physics.OverlapCircle(heroine, Wariness, Layers.Monsters | Layers.EnemyShot.Mask, near);
        foreach (var threat in near)
        {
            if (threat.Node.Get<EnemyObj>()?.data?.GetMonsterSkillList() is [])
                continue;
            var away = heroine - threat.Node.Position;
            var size = threat is CircleCollider circle ? circle.Radius * threat.Node.WorldScale.X : 0;
            // Partly sideways, so that she circles a crowd instead of backing into the next.
            way += away.Normalized().Rotated(25) * 2 / MathF.Pow(MathF.Max(away.Length() - size, 0.3f), 2);
        }
        var safe = new Vector2(MapTemplates.Side / 2 - EdgeMargin);
        return way + (Vector2.Clamp(heroine, -safe, safe) - heroine) / 2;
    }

    static Vector2? DistantBoss() =>
        EnemyManager.Instance.GetEnemies()
            .Find(enemy => enemy is { bossMonster: true, IsDie: false, distance: > BossLeash })?.Node.Position;

    /// <summary>
    /// The nearest drop, with anything better than an orb counting as much nearer; without one, the nearest monster.
    /// </summary>
    static Vector2 Goal(Vector2 heroine) => InGameManager.Instance.GetDropList()
        .MinBy(drop => Vector2.Distance(drop.Node.Position, heroine) / (drop.itemtype > ItemType.Gold ? 4 : 1))?.Node.Position
        ?? EnemyManager.Instance.GetCloserEnemy()?.Node.Position
        ?? Vector2.Zero;
}
