using System.Reflection;
using Shared.Database.Base;

namespace Shared.Database.SQLite;

/// <summary>A table's name and its columns in order, the first being <c>id</c>.</summary>
public sealed record TableSchema(string Name, IReadOnlyList<TableColumn> Columns)
{
    /// <summary>Describes a table whose columns are the public fields of its row class.</summary>
    /// <param name="isKeyedById">
    /// Whether <c>id</c> is the key, which a row that is saved again replaces. Otherwise it is a plain column, the
    /// rows keep the order in which they were written, and two of them may share an id.
    /// </param>
    public static TableSchema Of<T>(string name, bool isKeyedById = true)
        where T : BaseDTO, new() => new(name, isKeyedById ? ColumnsOf<T>.Keyed : ColumnsOf<T>.Listed);

    private static class ColumnsOf<T>
        where T : BaseDTO, new()
    {
        public static readonly TableColumn[] Keyed = Describe(isKeyedById: true);

        public static readonly TableColumn[] Listed = Describe(isKeyedById: false);

        // Reflection promises no order; the metadata tokens of a class's own fields follow the source.
        private static TableColumn[] Describe(bool isKeyedById) =>
        [
            .. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(field => field.DeclaringType != typeof(BaseDTO))
                .ThenBy(field => field.MetadataToken)
                .Select(field => new TableColumn(field, new T(), isKeyedById)),
        ];
    }
}
