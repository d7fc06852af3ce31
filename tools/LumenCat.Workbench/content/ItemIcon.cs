/*
 * Scales a drawing and centres it on a square sheet, then saves it as the item's icon.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>Fits a drawing into an item's square icon.</summary>
internal static class ItemIcon
{
    private const float Side = 160, Margin = 10, MostZoom = 1.8f;

    public static void Write(ContentFolder folder, string id, Box bounds, string drawing)
    {
        // Bounds of 280 by 100 give 140 / 280 = 0.5; bounds of 40 by 40 would give 3.5 and are
        // held at 1.8.
        var zoom = Math.Min(MostZoom, (Side - (2 * Margin)) / Math.Max(bounds.Width, bounds.Height));
        var origin = new Vector2(Side / 2) - (bounds.Centre * zoom);
        folder.Write($"assets/AllIcon/{id}_Icon.svg", File((0, 0, Side, Side), At(origin.X, origin.Y, drawing, scale: zoom)));
    }
}
