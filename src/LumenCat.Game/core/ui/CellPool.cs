namespace LumenCat.Game;

/// <summary>The cells of a list, which are its object's children. They are made when first needed and then reused.</summary>
public sealed class CellPool : Component
{
    public required Template Cell { get; init; }

    /// <summary>Shown while no cell is.</summary>
    public SceneObject? EmptyMessage { get; init; }

    /// <summary>Shows and fills one cell for each entry and hides the rest. A fill may hide its cell again.</summary>
    public void Show<TCell, TEntry>(IEnumerable<TEntry> entries, Action<TCell, TEntry> fill)
        where TCell : Component
    {
        var (cells, used) = (Object.Children, 0);
        foreach (var entry in entries)
        {
            var cell = used < cells.Count ? cells[used] : Cell.Create(Object);
            used++;
            cell.SetActive(true);
            fill(cell.Get<TCell>(), entry);
        }

        foreach (var spare in cells.Skip(used))
        {
            spare.SetActive(false);
        }

        EmptyMessage?.SetActive(!cells.Any(cell => cell.IsActiveSelf));
    }

    /// <summary>Scrolls the list back to its first cell.</summary>
    public void Rewind()
    {
        if (Object.Nearest<ScrollView>() is { } view)
        {
            (view.Offset, view.Velocity) = (0, 0);
        }
    }
}
