namespace Ivra.Stage;

/// <summary>The heroine's health, its bar, and her timed invincibility.</summary>
public sealed class PlayerHealthController : Component
{
    const int VibrationMilliseconds = 200;
    const float HitSoundGap = 0.3f;

    static bool superChk;

    public required WorldBar fillObj;
    public required Node superModEffect;
    public required PlayerController playerController;

    /// <summary>What a revive gives before the Life stat, in 1/10000 of the character's base health.</summary>
    public int revivePercentHealth = 2000;

    float playeHP;

    /// <summary>Whether vibration was on when the run started.</summary>
    bool playerVibeSettingValue;

    float superTime;

    /// <summary>A heal went over the top; the next step takes the rest off.</summary>
    bool fullHP;

    /// <summary>Null until the run starts.</summary>
    CharacterData? characterData;

    public static bool IsSuper => superChk;

    public StatValue statValue => PlayerManager.Instance.TotalStatValue;

    public void Init()
    {
        characterData = PlayerManager.Instance.equipCharacterData;
        playeHP = getMaxHP();
        playerVibeSettingValue = !PlayerSetting.Vibration.IsOff;
        SetHealthBar();
    }

    public float getMaxHP() => statValue.HP;

    public float GetHealth() => playeHP;

    public void SwitchSuperMod(float seconds)
    {
        superModEffect.Active = true;
        ReviveSuperMod(seconds);
    }

    public void ReviveSuperMod(float seconds) => (superChk, superTime) = (true, seconds);

    /// <summary>In 1/10000 of her greatest health.</summary>
    public void AddHealth(int hp)
    {
        if (playeHP > getMaxHP())
            return;
        playeHP += (int)(hp * getMaxHP() / Share.Whole);
        fullHP = playeHP > getMaxHP();
        SetHealthBar();
    }

    public void SetHealthBar() => fillObj.Value = playeHP / getMaxHP();

    public void TakeDamage(int damage)
    {
        if (superChk)
            return;
        if (playeHP > 0 && Time.Scale >= 1)
            playeHP -= damage;
        SetHealthBar();
        SoundManager.instance.PlaySound("hit_2", isLoop: false, HitSoundGap);
        if (!playerVibeSettingValue)
            return;
        Vibration.Cancel();
        Vibration.Vibrate(VibrationMilliseconds);
    }

    public void Dead() => playerController.CharacterIsDead(statValue.Life);

    public void Revive()
    {
        playeHP = (revivePercentHealth + statValue.Life) * (characterData?.HP ?? 0) / Share.Whole;
        SetHealthBar();
    }

    protected override void OnStep()
    {
        // A shot that is still in the air must not undo a stage that has been won.
        if (playeHP <= 0 && characterData is not null && !InGameManager.IsGameOver)
            Dead();
        if (superChk && (superTime -= Time.Delta) < 0)
            superModEffect.Active = superChk = false;
        if (fullHP)
            (playeHP, fullHP) = ((int)getMaxHP(), false);
    }
}
