/*
 * Opens the shop, its boxes and its offers as an advanced player, mostly by pressing the same
 * controls a player would. Two popups are raised directly through PopupUI instead, and
 * GachaDoorPopup does so without entering the lobby at all.
 */
namespace Ivra.Tools;

/// <summary>The shop, and all that opens what it sells.</summary>
static class ShopPictures
{
    [Picture]
    static void ShopPopup(Studio studio)
    {
        studio.Game.EnterLobby(advanced: true);
        studio.Shoot("LobbyOffers");
        studio.Host.Press("ShopTab");
        // The last entry of the stack is the popup opened most recently, so this must come right
        // after the shop tab is pressed. The same scroll view then serves both later shots.
        var shelves = PopupUI.popupStack[^1].Node.GetBelow<ScrollView>()!;
        studio.Shoot("ShopPopup");
        shelves.CenterOn(shelves.Content.Find("RelicBox")!);
        studio.Shoot("ShopPopupBoxes");
        shelves.CenterOn(shelves.Content.Find("Shop_Supplies")!);
        studio.Shoot("ShopPopupSupplies");
    }

    [Picture]
    static void GachaResultPopup(Studio studio)
    {
        studio.Game.EnterLobby(advanced: true);
        studio.Host.Press("ShopTab");
        studio.Host.Press("RelicBox/Rates");
        studio.Shoot("RandomBoxRatePopup");
        studio.Host.Press("RandomBoxRatePopup/Close");
        studio.Host.Press("RareBox/OpenTen");
        studio.Shoot("GachaEffectPopup");
        studio.Host.Press("OpenBox");
        // The opening is shot twice from one press, first during the effect and then, after a
        // further wait, at the result.
        studio.Shoot("GachaEffectPopupOpening", afterSeconds: 1.1f);
        studio.Shoot("GachaResultPopup", afterSeconds: 2.2f);
    }

    [Picture]
    static void MonthlyPopup(Studio studio)
    {
        studio.Game.EnterLobby(advanced: true);
        studio.Host.Press("PeriodTab");
        studio.Shoot("MonthlyPopup");
        studio.Host.Press("MonthlyPopup/Buy");
        studio.Host.Press("CommonRewardPopup/Common_OK");
        studio.Shoot("MonthlyPopupHeld");
    }

    [Picture]
    static void RelicGachaProductPopup(Studio studio)
    {
        studio.Game.EnterLobby(advanced: true);
        PopupUI.ShowPopup(PopupType.RelicGachaProductPopup);
    }

    [Picture]
    static void GachaDoorPopup(Studio studio)
    {
        // The popup is built from its template on the canvas that Show returns, and given an empty
        // list of results.
        var door = ResourceManager.CreateUIAsset(studio.Show().popupCanvasRect, Lobby.GachaDoorPopup.TemplatePath)!;
        PopupUI.ShowPopup(door.Require<PopupUI>(), new GachaResultPopupData([]));
    }
}
