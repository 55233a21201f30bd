/*
 * Applies what a picked-up item gives. The GetDropItem overloads differ in what comes with the
 * item: nothing, a whole amount, or seconds. Each shows the gain through Announce, then picks the
 * effect by drop type and passes it to the player's controllers, the UI or the sound. Timed
 * effects also raise OnEvent_TimeValue, from which ActiveItemPopup runs its countdowns.
 */
namespace Ivra.Stage;

public sealed partial class PlayerManager
{
    const float NearestStartOrb = 4, FarthestStartOrb = 4.5f;

    /// <summary>From her to the text that says what she gained.</summary>
    public Vector2 PopupOffset = new(0, 1.4f);

    /// <summary>A speed-up or an invincibility began, for that many seconds.</summary>
    public static event Action<MonsterDropData, float>? OnEvent_TimeValue;

    public static void ActEvent(MonsterDropData data, float seconds) => OnEvent_TimeValue?.Invoke(data, seconds);

    public Vector2 RandomDropStartExp() => Rng.InsideUnitCircle() * Rng.Range(NearestStartOrb, FarthestStartOrb);

    public void GetDropItem(MonsterDropData data)
    {
        switch (Announce(data))
        {
            case ItemType.Magnet: GetMagnet(); break;
            case ItemType.Merchant or ItemType.Rare_Merchant: GetMerchant(data.Skin); break;
            case ItemType.Cat: GetCat(); break;
            default: Refuse(); break;
        }
    }

    /// <summary>
    /// The static type of the second argument chooses the overload. A duration passed as an int
    /// lands here, where SpeedUp and Super are refused, so seconds must be passed as a float.
    /// </summary>
    public void GetDropItem(MonsterDropData data, int value)
    {
        switch (Announce(data))
        {
            case ItemType.HealthUp: AddHp(value); break;
            // The bonus is added here and not in AddGold, so a direct call of AddGold pays the
            // bare amount.
            case ItemType.Gold: AddGold(WithBonus(value, totalStatvalue.GoldPercent)); break;
            default: Refuse(); break;
        }
    }

    public void GetDropItem(MonsterDropData data, float seconds)
    {
        switch (Announce(data))
        {
            case ItemType.Super: GetSuper(data, seconds); break;
            case ItemType.SpeedUp: GetSpdUp(data, seconds); break;
            default: Refuse(); break;
        }
    }

    public void GetMagnet() => playerController.MagnetTrue();

    public void GetMerchant(string skinNumber)
    {
        SoundController.Instance.ShopOpen();
        UIManager.Instance.Popup_Merchant(skinNumber);
    }

    public void MerchantSkip() => UIManager.Instance.DeactiveMerchant();

    public void GetCat()
    {
        SoundController.Instance.ShopOpen();
        UIManager.Instance.ActiveCatPopup();
    }

    public void AddGold(float gold) => UIManager.Instance.GetGold(gold);

    /// <summary>In 1/10000 of her greatest health.</summary>
    public void AddHp(int hp) => playerHealthController.AddHealth(hp);

    /// <summary>
    /// A second speed-up replaces the time left of the first, in CharacterMove as in the countdown.
    /// Both get the same seconds, which keeps the display in step with the effect.
    /// </summary>
    public void GetSpdUp(MonsterDropData data, float seconds)
    {
        SoundController.Instance.GetItem_SpdAndSuperMod();
        playerController.cMoveGetSpd(seconds);
        ActEvent(data, seconds);
    }

    public void GetSuper(MonsterDropData data, float seconds)
    {
        SoundController.Instance.GetItem_SpdAndSuperMod();
        playerHealthController.SwitchSuperMod(seconds);
        ActEvent(data, seconds);
    }

    static void Refuse() => Log.Error("Error value");

    /// <summary>
    /// Shows the text before the type is checked, so a drop that ends in Refuse has already been
    /// announced.
    /// </summary>
    ItemType Announce(MonsterDropData data)
    {
        EffectManager.Instance.SpawnTextPopup(data, PlayerPo + PopupOffset, Node.Rotation);
        return data.DropType;
    }
}
