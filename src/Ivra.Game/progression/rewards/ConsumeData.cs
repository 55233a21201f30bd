namespace Ivra.Progression;

/// <summary>One reward or cost: an amount of an item or of a currency.</summary>
public class ConsumeData : Nullable, IGachaData, IGrade, IComparable<ConsumeData>
{
    /// <summary>The kind of an item. Every other kind is a currency.</summary>
    public const int ItemKind = 2;

    public int consumeType;
    public int consumeId;
    public long consumeValue;

    public ConsumeData() { }

    public ConsumeData(int type, int id, long value)
    {
        init(type, id, value);
        Refresh();
    }

    /// <summary>Null for a currency, and for an item without a row.</summary>
    public ItemData? itemData { get; private set; }
    public virtual string Icon => itemData?.Icon ?? QLWealth.GetWealthIcon(consumeId);
    public virtual int value => unchecked((int)consumeValue);

    /// <summary>The item's rarity, or -1 for anything else.</summary>
    public virtual int Grade => itemData?.Rarity ?? -1;

    /// <summary>Reads the three fields and leaves <see cref="Refresh"/> to the caller.</summary>
    public static ConsumeData CreateFromJSON(string json) => JsonFields.Create<ConsumeData>(json);

    public static void FromJsonOverwrite(string json, ConsumeData entry) => JsonFields.Overwrite(json, entry);

    public void init(int type, int id, long value) => (consumeType, consumeId, consumeValue) = (type, id, value);

    /// <summary>Looks up the item that the fields name.</summary>
    public void Refresh() => itemData = consumeType == ItemKind ? ItemTable.GetData(consumeId) : null;

    public virtual ConsumeData Clone() => new(consumeType, consumeId, consumeValue);

    /// <summary>Higher kinds first, then lower ids.</summary>
    public int CompareTo(ConsumeData? other) =>
        other is null ? 1
        : consumeType != other.consumeType ? other.consumeType.CompareTo(consumeType)
        : consumeId.CompareTo(other.consumeId);

    public override string ToString() => JsonFields.Write(this);
}
