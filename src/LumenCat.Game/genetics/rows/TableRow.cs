using System.Globalization;
using System.Reflection;

namespace LumenCat.Game;

/// <summary>A row of one of the genetics tables, whose fields name their columns with <see cref="ColumnAttribute"/>.</summary>
public abstract class TableRow
{
    /// <summary>Makes a row from cells taken as they stand. A missing cell leaves its field empty; a bad number is 0.</summary>
    public static T From<T>(IReadOnlyList<string> cells)
        where T : TableRow, new()
    {
        var row = new T();
        foreach (var (field, column) in Layout<T>.Columns)
        {
            if (column < cells.Count)
            {
                field.SetValue(row, field.FieldType == typeof(int) ? NumberOf(cells[column]) : cells[column]);
            }
        }

        return row;
    }

    private static int NumberOf(string cell) => int.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static class Layout<T>
    {
        public static readonly (FieldInfo Field, int Column)[] Columns =
        [
            .. typeof(T).GetFields()
                .Where(field => field.IsDefined(typeof(ColumnAttribute)))
                .OrderBy(field => field.MetadataToken)
                .GroupBy(field => field.GetCustomAttribute<ColumnAttribute>()!.Index)
                .SelectMany(together => together.Select((field, offset) => (field, together.Key + offset))),
        ];
    }
}
