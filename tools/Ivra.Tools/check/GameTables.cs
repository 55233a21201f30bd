/*
 * Finds by reflection which columns the record types of a table declare, so that checks can follow
 * the game's own definitions.
 */
using System.Reflection;

namespace Ivra.Tools;

/// <summary>The tables that the game loads, and what its records expect of their columns.</summary>
static class GameTables
{
    public static DataTable[] All => [new TraitLangDataTable(), .. PBUser.DownloadedTables()];

    /// <summary>
    /// A column attribute without a name of its own stands for the property's name.
    /// </summary>
    public static IEnumerable<(string Name, Type Type)> ColumnsOf(DataTable table) =>
        from record in RecordsOf(table)
        from property in record.GetProperties()
        let column = property.GetCustomAttribute<ColumnAttribute>()
        where column is not null
        select (column.Name ?? property.Name, property.PropertyType);

    /// <summary>
    /// Other tables reveal their record types as the generic arguments of their base class.
    /// </summary>
    static IEnumerable<Type> RecordsOf(DataTable table) => table is ItemModelAwakenTable
        ? [typeof(ItemModelAwakenData), typeof(CharacterData), typeof(RelicData)]
        : table.GetType().BaseType!.GenericTypeArguments.Where(type => type.IsSubclassOf(typeof(QLEntity)));
}
