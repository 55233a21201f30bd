using TN;

namespace Ivra.Lobby;

/// <summary>A shelf with a cell for each listed product of one group. An empty shelf hides.</summary>
public sealed class ProductListUI : Component
{
    public required int GroupType, GroupId;
    public required Template cellTemplate;
    public required Node GridTr;

    readonly List<BaseProductUI> cells = [];
    List<Product> productList = [];

    public bool isNothing => productList.Count == 0;

    /// <summary>Each cell is named after its product's id.</summary>
    public void CreateBox()
    {
        cells.Clear();
        GridTr.DestroyChildren();
        foreach (var product in productList)
        {
            var cell = cellTemplate.Spawn(GridTr).Named($"{product.productId}").Require<BaseProductUI>();
            cell.InitSetting(product);
            cells.Add(cell);
        }
    }

    public void RefreshUI()
    {
        foreach (var cell in cells.Where(cell => cell.IsAlive()))
            cell.RefreshUI();
    }

    protected override void OnCreated()
    {
        productList = ProductManager.Instance.GetProductsWithGroupNotShow(GroupType, GroupId);
        Node.Active = !isNothing;
        CreateBox();
    }
}
