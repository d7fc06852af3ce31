namespace LumenCat.Game;

/// <summary>The table column that fills a field. Fields declared together take that column and the ones after it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColumnAttribute(int index) : Attribute
{
    public int Index => index;
}
