/*
 * Pairs a database record with the table record it stands for and offers narrower views of that
 * record. The generic class stores nothing itself: its Data casts the base property, so both share
 * one reference.
 */
namespace Ivra.Progression;

/// <summary>A database record that stands for one table record.</summary>
public abstract class BaseQLDBModel : QLDBData
{
    protected BaseQLDBModel(BaseQLData? data) => Data = data;

    /// <summary>The import is to set <see cref="Data"/>.</summary>
    protected BaseQLDBModel(JSONObject json) => ImportJson(json);

    public BaseQLData? Data { get; protected set; }
    public bool IsStat => Data is BaseQLStatModelData;
    public BaseQLStatModelData? StatModelData => Data as BaseQLStatModelData;
    public IStatData? Stat => StatModelData?.statData;
    public IModelData? modelData => StatModelData;
}

public abstract class BaseQLDBModel<T> : BaseQLDBModel where T : BaseQLData
{
    protected BaseQLDBModel(T? data) : base(data) { }

    /// <summary>
    /// The import runs before the body of a derived constructor, though after its field
    /// initializers.
    /// </summary>
    protected BaseQLDBModel(JSONObject json) : base(json) { }

    public new T? Data
    {
        get => (T?)base.Data;
        protected set => base.Data = value;
    }
}
