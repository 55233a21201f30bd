/*
 * Contracts for loading a named table, building records and keying them.
 */
namespace Ivra.Tables;

public interface IQLTable
{
    string tableName { get; }

    void loadDatas();
}

public interface IQLTableList<out T>
{
    T GetData_Json(JSONObject row);
}

public interface IQLTableDict<in T>
{
    int GetKey_Data(T t);
}
