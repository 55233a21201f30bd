namespace Ivra.Tables;

/// <summary>
/// Marks a property of a record as a column of its table, by default of the same name. The property's type chooses how the
/// cell is read: a boolean is the number 1, a list is split at "/", a grid at "|" and "/", and an empty list cell is null.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColumnAttribute(string? name = null) : Attribute
{
    public string? Name => name;

    /// <summary>In a list of whole numbers, a bad part reads as 0 instead of failing the row.</summary>
    public bool Lenient { get; init; }

    /// <summary>
    /// The file may leave the column out, because nothing beyond the record uses it; the property then keeps the value that an
    /// absent column reads as. A column that is there is read like any other.
    /// </summary>
    public bool Optional { get; init; }
}
