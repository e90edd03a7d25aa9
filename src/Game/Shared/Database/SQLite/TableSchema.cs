using System.Reflection;
using Shared.Database.Base;

namespace Shared.Database.SQLite;

/// <summary>A table's name and its columns in order, the first being <c>id</c>.</summary>
public sealed record TableSchema(string Name, IReadOnlyList<TableColumn> Columns)
{
    /// <summary>Describes a table whose columns are the public fields of its row class.</summary>
    public static TableSchema Of<T>(string name)
        where T : BaseDTO, new() => new(name, ColumnsOf<T>.All);

    private static class ColumnsOf<T>
        where T : BaseDTO, new()
    {
        // Reflection promises no order; the metadata tokens of a class's own fields follow the source.
        public static readonly TableColumn[] All =
        [
            .. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(field => field.DeclaringType != typeof(BaseDTO))
                .ThenBy(field => field.MetadataToken)
                .Select(field => new TableColumn(field, new T())),
        ];
    }
}
