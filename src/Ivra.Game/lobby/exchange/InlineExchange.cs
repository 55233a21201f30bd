/*
 * Lets the player pick a number of pieces and sell them. Open chooses the piece, Step changes the
 * number and Sell sends it. Open and Step both go through ShowCount, which keeps exchangeVal and
 * the labels in agreement.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>The sale of pieces as a panel inside a collection screen. It leaves it to the server to refuse too many.</summary>
public sealed class InlineExchange : Component
{
    public required Image exchangeIcon, wealthIcon;
    public required Label exchangeMyPieceValueText, exchangeWealthValueText, changeValueText;
    public required Button exchangePlusBtn, exchangeMinusBtn, sellBtn;

    ItemData? piece;
    int exchangeVal;

    public void Open(Collectible model)
    {
        Node.Active = true;
        piece = ItemTable.GetData(model.awakenData.NeedItemId);
        // The piece has to be set before ShowCount runs, which reads its id and price.
        Util.SetUISpriteFileName(exchangeIcon, model.Icon);
        Util.SetUISpriteFileName(wealthIcon, piece?.SellWealth.Icon);
        ShowCount(0);
    }

    public void Step(int by)
    {
        SoundController.Instance.UI_MainBTN();
        // The count stops at zero: 2 with a step of -5 gives 0, not -3.
        ShowCount(Math.Max(exchangeVal + by, 0));
    }

    public void Sell()
    {
        SoundController.Instance.UI_MainBTN();
        // An unknown piece or a count of zero sends no request, and the panel just closes.
        if (piece is not null && exchangeVal > 0)
            ItemManager.Instance.SellItems(new Dictionary<int, int> { [piece.id] = exchangeVal }, null);
        Node.Active = false;
    }

    void ShowCount(int count)
    {
        exchangeVal = count;
        changeValueText.Text = count.ToString();
        exchangeMyPieceValueText.Text = ItemManager.Instance.GetPiece(piece?.id ?? 0).ToString();
        // Widening before the multiplication avoids int overflow: 50,000 pieces at 50,000 each
        // make 2,500,000,000.
        exchangeWealthValueText.Text = ((long)count * (piece?.SellValue ?? 0)).ToString();
    }
}
