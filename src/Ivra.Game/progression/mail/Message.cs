namespace TN;

/// <summary>One mail, with its single gift.</summary>
public sealed class Message(JSONObject entry) : Nullable
{
    readonly MessageText texts = new(entry.GetJSONList("texts"));

    public int id { get; } = entry.GetInt("id");
    public string sender { get; } = entry.GetString("sender", "");

    /// <summary>The gift was already taken.</summary>
    public bool accepted { get; } = entry.GetBoolean("accepted");

    public ConsumeData ConsumeData { get; } = new(entry.GetInt("itemType"), entry.GetInt("itemId"), entry.GetLong("itemValue"));

    /// <summary>The latest date for a mail that never expires.</summary>
    public DateTime expireDate { get; } = ServerDate.Parse(entry.GetString("expireDate")) ?? DateTime.MaxValue;

    public string Text => texts.Current;
    public TimeSpan RemainingTime => expireDate - Timef.time;
}
