namespace Ivra.Stage;

/// <summary>Walks the heroine where the stick points.</summary>
public sealed class CharacterMove : Component
{
    /// <summary>A member's name is its animation's.</summary>
    public enum MoveState { idle, walk, die, attack, None }

    const float SpeedUpFactor = 1.5f;
    const float DiagonalDivisor = 1.2f;
    const float DustSeconds = 0.5f;
    const int DustPuffs = 3;

    /// <summary>Moves by the raw key axes. Left off: the keys drive the stick, so that skills aimed by it follow them.</summary>
    public bool UseKeyboard;
    public required ParticleEmitter walkEffect;
    public required MovementJoystick movementJoystick;
    public required RigRenderer Spine;
    public required Node FlipSpineObj;
    public required PlayerController playerController;

    MoveState state = MoveState.None;
    bool init;
    Vector2 movement, movementKeyboard;
    float spdUpTime;

    public MoveState ChageState
    {
        set
        {
            if (state == value)
                return;
            state = value;
            Spine.Player.Keep(value.ToString());
        }
    }

    public bool characterisDead => playerController.playerDead;

    bool spdUpChk => spdUpTime > 0;
    Vector2 Heading => UseKeyboard ? movementKeyboard : movement;

    public void MoveStart()
    {
        StartRoutine(RaiseDust());
        init = true;
    }

    /// <summary>Replaces whatever time is left of an earlier speed-up.</summary>
    public void SwitchSpdUp(float seconds) => spdUpTime = seconds;

    public void cMove() => Move(1);

    public void cMoveGetSpd() => Move(SpeedUpFactor);

    public void ChangeAnimation() => ChageState = Heading == Vector2.Zero ? MoveState.idle : MoveState.walk;

    public void FlipCharacter()
    {
        if (Heading.X != 0)
            FlipSpineObj.LocalScale = new(MathF.Sign(Heading.X), 1);
    }

    protected override void OnEnabled() => PlayerController.OnInit += MoveStart;

    protected override void OnDisabled() => PlayerController.OnInit -= MoveStart;

    protected override void OnStep()
    {
        if (!init || characterisDead)
        {
            // Her fall and her revival play animations of their own, so the next step must set this one anew.
            state = MoveState.None;
            return;
        }
        spdUpTime -= Time.Delta;
        if (spdUpChk)
            cMoveGetSpd();
        else
            cMove();
    }

    void Move(float factor)
    {
        if (UseKeyboard)
            movementKeyboard = Input.KeyAxes;
        else
            movement = movementJoystick.joystickVec;
        var way = UseKeyboard && Heading is { X: not 0, Y: not 0 } ? Heading / DiagonalDivisor : Heading;
        Node.Position += way * (PlayerManager.Instance.TotalStatValue.Speed * factor * Time.Delta);
        ChangeAnimation();
        FlipCharacter();
    }

    IEnumerator<Wait> RaiseDust()
    {
        while (!InGameManager.IsGameOver)
        {
            var walks = movement != Vector2.Zero || movementJoystick.joystickVec != Vector2.Zero;
            if (walks)
                walkEffect.Emit(DustPuffs);
            yield return walks ? Wait.Seconds(DustSeconds) : Wait.NextFrame;
        }
    }
}
