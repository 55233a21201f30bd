namespace Ivra.Stage;

/// <summary>The heroine's figure: its look and size, the flash of a hit, and her death and revival.</summary>
public sealed class PlayerController : Component
{
    const float FlashSeconds = 0.1f;
    const float ScalePerRadius = 2.5f;
    const string ReviveAnimation = "animation";

    public required RigRenderer Spine;
    public required RigRenderer revive_Spine;
    public required Node reviveObj;

    /// <summary>Her body. Its radius also decides how near a drop must come.</summary>
    public required CircleCollider circol;
    public Color originColor = Color.White, chanColor = Color.Black;

    float flashLeft;
    float reviveCharacterLifeValue;

    /// <summary>The figure is dressed, and may move.</summary>
    public static event Action? OnInit;

    /// <summary>From the fatal hit until a revive.</summary>
    public bool playerDead { get; private set; }

    GetItem _GetItem => field ??= Node.Require<GetItem>();
    CharacterMove characterMove => field ??= Node.Require<CharacterMove>();

    public void SetCharacterSpineData()
    {
        var data = PlayerManager.Instance.equipChararcter?.Data;
        Spine.Player.Rig = ResourceManager.LoadSpine(data?.Model);
        Spine.Player.Skin = data?.Skin ?? "";
        Spine.Player.Keep(nameof(CharacterMove.MoveState.idle));
    }

    public Vector2 GetJoyStick() => characterMove.movementJoystick.joystickVec;

    public void cMoveGetSpd(float seconds) => characterMove.SwitchSpdUp(seconds);

    public void MagnetTrue() => _GetItem.MagnetTrue();

    public void CharacterSize()
    {
        var scale = PlayerManager.Instance.TotalStatValue.Scale;
        Spine.Node.LocalScale = new(scale);
        circol.Radius = scale / ScalePerRadius;
    }

    /// <summary>The flash of a hit. One that is running is not prolonged.</summary>
    public void ChangeColor()
    {
        if (flashLeft <= 0 && !playerDead)
            (Spine.Color, flashLeft) = (chanColor, FlashSeconds);
    }

    /// <summary>Stops the stage while she falls. Should time be let run again before a revive, it only stops it again.</summary>
    public void CharacterIsDead(int life)
    {
        UIManager.Instance.HoldForDeath();
        if (playerDead)
            return;
        (playerDead, reviveCharacterLifeValue) = (true, life);
        (Spine.Color, flashLeft) = (originColor, 0);
        Spine.Player.UnscaledTime = true;
        Spine.Player.Play(nameof(CharacterMove.MoveState.die));
    }

    public void StopSpineAnim() => Spine.Player.Speed = 0;

    public void ReviveSet(float seconds) => StartRoutine(Revive(seconds));

    public void ReviveCharacter()
    {
        playerDead = false;
        Time.Scale = UIManager.Instance.currentGlobalTimeScale;
        (Spine.Player.UnscaledTime, Spine.Player.Speed) = (false, 1);
        Spine.Player.Keep(nameof(CharacterMove.MoveState.idle));
    }

    /// <summary>Lets the revive effect play to the end of its round.</summary>
    public void NextAnimReviveSpine()
    {
        revive_Spine.Player.Completed -= ReviveEffectComplete;
        revive_Spine.Player.Completed += ReviveEffectComplete;
    }

    protected override void OnStarted()
    {
        SetCharacterSpineData();
        CharacterSize();
        Spine.Color = originColor;
        Spine.Player.Completed += State_Complete_2;
        OnInit?.Invoke();
    }

    protected override void OnFrame()
    {
        CharacterSize();
        if (flashLeft > 0 && (flashLeft -= Time.Delta) <= 0)
            Spine.Color = originColor;
    }

    void State_Complete_2(string animation)
    {
        if (animation != nameof(CharacterMove.MoveState.die))
            return;
        StopSpineAnim();
        if (UIManager.Instance.reviveCount > 0)
            UIManager.Instance.POPUP_Revive(reviveCharacterLifeValue);
        else
            PlayerManager.Instance.deadCheck = true;
    }

    IEnumerator<Wait> Revive(float seconds)
    {
        reviveObj.Active = true;
        SoundManager.instance.PlaySound("skill_plazma_shield");
        revive_Spine.Player.Play(ReviveAnimation, loop: true);
        ReviveCharacter();
        yield return Wait.Seconds(seconds);
        NextAnimReviveSpine();
    }

    void ReviveEffectComplete(string animation)
    {
        revive_Spine.Player.Completed -= ReviveEffectComplete;
        reviveObj.Active = false;
    }
}
