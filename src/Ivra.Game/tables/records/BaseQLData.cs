namespace Ivra.Tables;

/// <summary>A record of a keyed table.</summary>
public abstract class BaseQLData(JSONObject? row) : QLEntity(row)
{
    public override void Init(JSONObject row)
    {
        base.Init(row);
        SetData(row);
    }

    /// <summary>Sets up whatever is not a plain column, once those are read.</summary>
    protected virtual void SetData(JSONObject row) { }
}
