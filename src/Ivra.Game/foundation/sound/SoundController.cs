/*
 * Turns game events into clip names and passes them to SoundManager, which decides whether a voice
 * plays. Effect cues go through Play, which supplies the usual repeat delay; PopupSound picks a
 * cue from a popup's type. Music cues start, stop or fade the manager's one music source. A fade
 * is driven by its caller's frames while its progress stays in initTime, so only one fade can run
 * at a time.
 */
namespace Ivra.Foundation;

/// <summary>The game's sound cues by meaning, so that a screen need not know the names of clips.</summary>
public sealed class SoundController : Quillan.TN_Singleton<SoundController>
{
    const string DefaultMusic = "bgm_1";

    /// <summary>How far the running music fade has come, from 0 to 1.</summary>
    float initTime;

    /// <summary>
    /// With no delay, quick presses can each sound, even within the same tenth of a second.
    /// </summary>
    public void UI_MainBTN() => Play(SoundManager.BTN_CLICK, repeatDelay: 0);
    public void UI_FailBTN() => FailSound();
    public void ResultSound(bool isNewRecord) => Play(isNewRecord ? "result_new_record" : "result_basic");
    public void EffectDoor() => Play("door_open");
    public void UpgradeSound() => Play("upgrade");
    public void GachaResultEffectSound() => Play("gacha_result_final");
    public void MeteorExplosionSound() => Play("skill_meteo_2");
    public void GachaResult() => Play("gacha_result");
    public void AlarmSound_eventappear(WaveMonstersData data) => Play(data.IsWarning ? "warning_zombie" : "gacha_result");
    public void AlarmSound_warningboss() => Play("warning_boss");
    public void ShopOpen() => Play("arab_shop_popup");
    public void LobbyShopOpen() => Play("shop_popup");
    public void LobbySideShopOpen() => Play("shop_popup_character");
    public void LevelUp() => Play("ingame_lvup");
    public void PopupGachaOpen() => Cat_BoxOpen();
    public void PopupGachaEffect() => Play("start_gacha");
    public void PopupPurchase() => Play("popup_purchase");
    public void TouchSound() => Play("touch_2");
    public void EquipSound() => Play("btn_equip");
    public void RankingPopupSound() => Play("popup_ranking");
    public void FailSound() => Play("btn_fail");
    public void Cat_BoxDrop() => Play("cat_box_drop");
    public void Cat_BoxOpen() => Play("cat_box_open");
    public void Cat_Gacha() => Play("popup_catbox");
    public void Merchant_Buy() => Play("btn_buy", repeatDelay: 0);
    public void GetItem_SpdAndSuperMod() => Play("skill_x2");

    /// <summary>Most popups open without a cue.</summary>
    public void PopupSound(PopupType popupType)
    {
        switch (popupType)
        {
            case PopupType.NickNamePopup: Cat_BoxOpen(); break;
            case PopupType.CharacterPopup: Play("popup_cha"); break;
            case PopupType.RankingPopup: RankingPopupSound(); break;
            case PopupType.TostMessagePopup: FailSound(); break;
            case PopupType.CommonRewardPopup: Play("buy_product"); break;
        }
    }

    public void BGMPlay_On(string? music) => SoundManager.instance.PlayBgm(string.IsNullOrEmpty(music) ? DefaultMusic : music);

    public void BGMPlay_Off()
    {
        // Asking for the instance would spawn a manager just to silence it.
        if (SoundManager.HasInstance)
            SoundManager.instance.StopBgm();
    }

    /// <summary>
    /// One step of a music fade, for every frame while <paramref name="fade"/> is true; it clears that at the end.
    /// </summary>
    public void BGMFade(float startvolum, float endvolum, float duration, float delta, ref bool fade)
    {
        if (!fade)
            return;
        var music = SoundManager.instance.bgmSource;
        // A source already at its target volume skips straight to the end test.
        if (music.Volume != endvolum)
        {
            // With a duration of 2 and a delta of 0.5, each step adds 0.25: a fade from 1 to 0
            // reaches 0.75, then 0.5.
            initTime += delta / duration;
            music.Volume = initTime < 1 ? Maths.Lerp(startvolum, endvolum, initTime) : endvolum;
        }
        // The direction picks the comparison. The last step sets endvolum exactly, so the test
        // holds there, and progress returns to 0 for the next fade.
        if (startvolum < endvolum ? music.Volume >= endvolum : music.Volume <= endvolum)
            (fade, initTime) = (false, 0);
    }

    static void Play(string clip, float repeatDelay = SoundManager.RepeatDelay) =>
        SoundManager.instance.PlaySound(clip, isLoop: false, repeatDelay);
}
