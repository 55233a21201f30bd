namespace Ivra.Foundation;

/// <summary>A member's name is also that of its template and, in the lobby, of its preloaded object.</summary>
public enum PopupType
{
    PolicyPopup, NickNamePopup, DungeonSelectPopup, DungeonSweepPopup, RankingDungeonSelectPopup,
    CharacterPopup, GachaEffectPopup, NewCharacterPopup, RelicPopup, RelicGachaProductPopup,
    NewRelicPopup, ExchangePopup, ShopPopup, RandomBoxRatePopup, PurchaseCheckPopup,
    QuestPopup, LaboratoryPopup, RankingPopup, SettingPopup, EventPopup,
    NoticePopup, NoticeDetailPopup, MsgPopup, TostMessagePopup, BlackMarketPopup,
    BlackMarketMoreSkillPopup, BlackMarketMoreRelicPopup, MonthlyPopup, ReviewPopup, GachaResultPopup,
    IN_GAME_POPUP, COMMON_POPUP, CommonRewardPopup, CommonCheckPopup, CommonOKPopup,
    LobbyQuitPopup, OutOfIndex,
}
