/*
 * Connects the dungeon list, the info panel and the sweep bought with an advertisement. When the
 * list's middle card changes, the adapter calls HandlerSelectHolder, the cell raises the static
 * OnSelect, and HanlderSelectCell passes the stage to the info panel. SetPopupInfo loads the
 * stages and scrolls to the starting one, and the handlers are subscribed only while the popup is
 * enabled.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>Every normal dungeon, opened at the furthest one that the player has entered.</summary>
public sealed class DungeonSelectPopup : PopupUI
{
    public required TipListAdapter tipListAdapter;
    public required DungeonSelectInfo dungeonSelectInfo;

    /// <summary>The sweep that an advertisement pays for.</summary>
    public required int productId;

    public required Label AdValue_text;
    public required Button Ad_button;
    public required FirstVisitHelp tutorialPopup;

    List<StageData> dungeonDatas = [];
    int currentChapterIndex;

    // Never kept: a reload of the player's progress replaces the record.
    Product? Product => ProductManager.Instance.Get(productId);

    public static DungeonSelectCell? CreateCell(Node parent, Func<Node> origin, StageData sto)
    {
        var node = origin();
        parent.With(node);
        var cell = node.Get<DungeonSelectCell>();
        // A node without the cell component is still added to the parent, and the result is then
        // null.
        cell?.InitDataSetting(sto);
        return cell;
    }

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        dungeonDatas = StageTable.GetDataTypes(ChapterData.NormalChapterType);
        InitCellSetting();
        RefreshUI();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void InitCellSetting()
    {
        tipListAdapter.SetItems(dungeonDatas);
        // Sort doubles as the row to scroll to, so it must agree with the position in
        // dungeonDatas. Without a record the index keeps its former value, 0 at first.
        if (ChapterManager.Instance.getLastClearChapter(ChapterData.NormalChapterType)?.ChapterData is { } furthest)
            currentChapterIndex = StageTable.GetData(furthest.StartStage)?.Sort ?? 0;
        tipListAdapter.list.ScrollTo(Math.Max(currentChapterIndex, 0));
    }

    public void RefreshUI()
    {
        // A missing product counts as 0 of 0, which hides the text and disables the button. With a
        // limit of 3, the button works at 0 to 2 purchases and stops at 3.
        var (bought, limit) = (Product?.buyCount ?? 0, Product?.ProductData?.PurchaseAmount ?? 0);
        AdValue_text.Node.Active = limit > 0;
        AdValue_text.Text = $"({bought}/{limit})";
        Ad_button.Interactable = bought != limit;
    }

    public void Click_Sweep_AD()
    {
        // The record is read afresh at the press, and only an advertisement product with purchases
        // left goes on.
        if (Product is not { ProductData: { IsADProduct: true } row } product || product.buyCount >= row.PurchaseAmount)
            return;
        ADxManager.Instance.ShowRewardAD((watched, _) =>
        {
            // The purchase is sent only when the advertisement reports that it was watched.
            if (watched)
                product.PurchaseProduct(1, null, OnSweepBought);
            else
                ADxManager.ShowError();
        });
    }

    public void CheckTutor() => tutorialPopup.ShowOnce();

    public void HandlerSelectHolder(DungeonSelectCell cell) => cell.SelectAnim();

    public void HanlderSelectCell(StageData stage) => dungeonSelectInfo.RefreshSelectDungeon(stage);

    protected override void OnEnabled()
    {
        CheckTutor();
        tipListAdapter.OnSelectedValueChanged += HandlerSelectHolder;
        // This event is static and outlives the popup, so OnDisabled has to remove the handler.
        DungeonSelectCell.OnSelect += HanlderSelectCell;
    }

    protected override void OnDisabled()
    {
        tipListAdapter.OnSelectedValueChanged -= HandlerSelectHolder;
        DungeonSelectCell.OnSelect -= HanlderSelectCell;
        base.OnDisabled();
    }

    void OnSweepBought(bool success, JSONObject? reply)
    {
        if (!success)
            return;
        LobbyUIManager.Instance.ShowCommonRewardPopup(reply?.GetJSONObject("result"));
        // Looks the product up again, so that the count and the button include this purchase.
        RefreshUI();
    }
}
