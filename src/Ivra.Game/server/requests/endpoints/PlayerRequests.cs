namespace Ivra.Server;

public sealed class NickNameAPI(string nickName) : QLLocalAPIBase
{
    public override string API => TN.Config.URL_SET_NICKNAME;

    protected override Dictionary<string, object?> _CreateDefaultParam() =>
        new(base._CreateDefaultParam()) { ["nickName"] = nickName };

    protected override JSONObject _CreateLocalTestResult() => LocalResults.Nickname(nickName);
}

public sealed class CharacterEquipAPI(Character character) : QLLocalAPIBase
{
    public override string API => "/character/equip";

    protected override JSONObject _CreateLocalTestResult() => LocalResults.Equip(character);
}

public sealed class RelicEquipAPI(Relic relic) : QLLocalAPIBase
{
    public override string API => "/item/equip";

    protected override JSONObject _CreateLocalTestResult() => LocalResults.Equip(relic);
}

public sealed class RelicReleaseEquipAPI(Relic relic) : QLLocalAPIBase
{
    public override string API => "/item/equip/release";

    protected override JSONObject _CreateLocalTestResult() => LocalResults.Release(relic);
}

public abstract class ItemAwakenUpAPI(OwnedModel owned) : QLLocalAPIBase
{
    public override string API => "/item/levelup";

    /// <summary>The pieces that are left afterwards.</summary>
    public int piece { get; } = owned.Piece - owned.AwakenData.Upgrade;

    public static JSONObject getUpgradeModel(OwnedModel item, string key, QLDBData model) =>
        LocalResults.Upgrade(item, key, model);
}

public sealed class CharacterAwakenUpAPI(Character character) : ItemAwakenUpAPI(character)
{
    public Character character { get; } = character;
}

public sealed class RelicAwakenUpAPI(Relic relic) : ItemAwakenUpAPI(relic)
{
    public Relic relic { get; } = relic;
}
