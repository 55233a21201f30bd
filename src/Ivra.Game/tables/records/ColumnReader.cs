/*
 * Maps table columns to record properties by reflection. Of collects a record type's marked
 * properties and caches one reader for each; the constructor settles the column's name and picks a
 * reading rule from the property's type. Fill then applies that rule to a row, so the reflection
 * search is not repeated for later records of the type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ivra.Tables;

/// <summary>Carries one cell of a row into its property.</summary>
sealed class ColumnReader
{
    static readonly ConcurrentDictionary<Type, ColumnReader[]> byRecordType = [];

    readonly PropertyInfo property;
    readonly Func<JSONObject, string, object?> read;
    readonly bool optional;

    ColumnReader(PropertyInfo property, ColumnAttribute column)
    {
        this.property = property;
        Name = column.Name ?? property.Name;
        optional = column.Optional;
        // Chosen once here, so a property of an unsupported type throws while the readers are
        // being built, before a cell is read.
        read = Rule(property.PropertyType, column.Lenient);
    }

    public string Name { get; }

    /// <summary>
    /// GetProperties sees public properties only, inherited ones included, so a marked private
    /// property would be ignored.
    /// </summary>
    public static ColumnReader[] Of(Type recordType) => byRecordType.GetOrAdd(recordType, type =>
    [
        .. from property in type.GetProperties()
           let column = property.GetCustomAttribute<ColumnAttribute>()
           where column is not null
           select new ColumnReader(property, column),
    ]);

    public void Fill(QLEntity record, JSONObject row)
    {
        // A missing optional column leaves the property's initial value alone, while a missing
        // required one still goes to the reading rule.
        if (!optional || row.Contains(Name))
            property.SetValue(record, read(row, Name));
    }

    /// <summary>
    /// Lenient matters only for int[], whose strict arm must stand first with its guard. An enum
    /// accepts numbers that have no member, a boolean is false for 2 as for 0, and a date that
    /// yields null becomes DateTime.MinValue.
    /// </summary>
    static Func<JSONObject, string, object?> Rule(Type type, bool lenient) => type switch
    {
        { IsEnum: true } => (row, name) => Enum.ToObject(type, row.GetInt(name)),
        _ when type == typeof(int) => (row, name) => row.GetInt(name),
        _ when type == typeof(float) => (row, name) => row.GetFloat(name),
        _ when type == typeof(bool) => (row, name) => row.GetInt(name) == 1,
        _ when type == typeof(string) => (row, name) => row.GetString(name, ""),
        _ when type == typeof(DateTime) => (row, name) => ServerDate.Parse(row.GetString(name)) ?? DateTime.MinValue,
        _ when type == typeof(string[]) => (row, name) => Util.GetStringtoStrtingArray(row.GetString(name), '/'),
        _ when type == typeof(int[]) && !lenient => (row, name) => Util.GetStringtoIntArray(row.GetString(name), '/'),
        _ when type == typeof(int[]) => TNUtil.ParseIntList,
        _ when type == typeof(float[]) => (row, name) => TNUtil.ParseFloatList(row, name),
        _ when type == typeof(int[][]) => TNUtil.ParseIntList2d,
        _ => throw new NotSupportedException($"No column can hold a {type.Name}."),
    };
}
