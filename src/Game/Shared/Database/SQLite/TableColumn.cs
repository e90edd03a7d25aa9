using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Shared.Database.Base;

namespace Shared.Database.SQLite;

/// <summary>One column of a table, described by the field of the row class that holds it.</summary>
public sealed partial class TableColumn
{
    public const string IdName = "id";

    private readonly FieldInfo _field;
    private readonly bool _isHeldCount;

    /// <param name="field">The field that holds the column.</param>
    /// <param name="blank">A new row, whose initial values are the defaults.</param>
    /// <param name="isKeyedById">Whether the column <c>id</c> is the table's key.</param>
    internal TableColumn(FieldInfo field, BaseDTO blank, bool isKeyedById)
    {
        _field = field;
        _isHeldCount = field.IsDefined(typeof(HeldCountAttribute));
        Name = WordBoundary().Replace(field.Name, "_").ToLowerInvariant();
        var initial = field.GetValue(blank);
        Attribute = initial switch
        {
            int when Name == IdName && isKeyedById => AttrType.PrimaryKey,
            int or long or bool => AttrType.Integer,
            float => AttrType.Real,
            string => AttrType.Text,
            _ => throw new NotSupportedException($"{blank.GetType().Name}.{field.Name} cannot be a column."),
        };
        Default = initial is string text and not BaseDTO.Unset ? $"'{text}'" : GetText(blank)!;
    }

    public string Name { get; }

    /// <summary>One of the texts of <see cref="AttrType"/>.</summary>
    public string Attribute { get; }

    /// <summary>The SQL literal that follows <c>DEFAULT</c>.</summary>
    public string Default { get; }

    /// <summary>The row's value as text, with truths as 0 and 1; null for a text field without a value.</summary>
    public string? GetText(BaseDTO row) => _field.GetValue(row) switch
    {
        null => null,
        bool truth => truth ? "1" : "0",
        var value => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    /// <summary>Stores a cell in the row's field, converted to the field's type; a held count below zero as 0.</summary>
    public void SetValue(BaseDTO row, object cell)
    {
        var value = Convert.ChangeType(cell, _field.FieldType, CultureInfo.InvariantCulture);
        _field.SetValue(row, _isHeldCount && value is int count ? Math.Max(0, count) : value);
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordBoundary();
}
