namespace Ivra.Lobby;

public sealed class RelicGachaProductPopup : BaseGachaProductPopup
{
    protected override QLWebRequestAPI getSummon(int count) =>
        new RelicGachaAPI(buyProduct!.productSto!.ProductId, count).Post(SummonCallBack);

    protected override void ResultGacha() => Log.Info("Gacha Relic Result");
}

/// <summary>Marks an object as belonging to the relic summon; it has no behaviour.</summary>
public sealed class RelicGachaPopup : Component;
