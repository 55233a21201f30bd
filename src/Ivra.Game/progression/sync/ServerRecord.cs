namespace TN;

/// <summary>The client's copy of something that the server holds.</summary>
public abstract class ServerRecord : Nullable
{
    /// <summary>
    /// Takes over a server entry. Unless overridden, each public field takes the member of its name, if there is one.
    /// </summary>
    public virtual void Update(JSONObject entry) => entry.Overwrite(this);
}
