/*
 * Puts shared popups on the bare studio screen, without signing in or opening a scene. Most go
 * through Open, which calls studio.Show before the popup is raised. No method here takes a shot
 * itself; each returns with its popup still standing.
 */
namespace Ivra.Tools;

/// <summary>The popups that every scene shares.</summary>
static class CommonPictures
{
    [Picture]
    static void CommonOKPopup(Studio studio) =>
        Open(studio, PopupType.CommonOKPopup, new CommonCheckPopupData("NETWORK_NOT_CONNETED"));

    [Picture]
    static void CommonCheckPopup(Studio studio) =>
        Open(studio, PopupType.CommonCheckPopup, new CommonCheckPopupData("Common_Empty", "Common_Rewards", null, null));

    [Picture]
    static void TostMessagePopup(Studio studio) =>
        Open(studio, PopupType.TostMessagePopup, new TostMessagePopupData(new WealthData(WealthType.HEART, 1)));

    [Picture]
    static void CommonRewardPopup(Studio studio)
    {
        // ItemTable is read for the rewards, so the tables must be loaded before the list is
        // built. At most four items go in, the first of each rarity above zero: rarities 1, 1, 2
        // and 3 would give three.
        studio.LoadTables();
        Open(studio, PopupType.CommonRewardPopup, new GachaResultPopupData(
        [
            .. ItemTable.Datas.Where(item => item.Rarity > 0).DistinctBy(item => item.Rarity).Take(4)
                .Select(item => new ConsumeData(ConsumeData.ItemKind, item.id, 5)),
            new(1, (int)WealthType.BLUE_DIA, 150),
            new(1, (int)WealthType.DUST, 12500),
        ]));
    }

    [Picture]
    static void CommonIndicatorPopup(Studio studio)
    {
        studio.Show();
        CommonIndicatorManager.Show();
    }

    static void Open(Studio studio, PopupType type, PopupData data)
    {
        studio.Show();
        PopupUI.ShowPopup(type, data);
    }
}
