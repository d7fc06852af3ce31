/*
 * Builds the stamp calendar as three layers over the same grid: tiles, day numbers, and cells with
 * the gifts and stamps. Build creates the DailyPopUpControl that owns these layers, then AddDay
 * adds one day at a time to all three and registers its cell. The control's constants set the
 * number of days and the row length. The dialog's button closes the calendar and calls for the
 * event pop-up.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>The card of thirty days, each with its gift and a place for a stamp.</summary>
public static class StampCalendar
{
    /// <summary>
    /// An integer division: the days must fill whole rows, or the last ones would lie below the
    /// height reserved for the grid.
    /// </summary>
    private const int Columns = DailyPopUpControl.DaysPerRow, Rows = DailyPopUpControl.Days / Columns;
    private const float Gap = 10, TileHeight = 126;

    /// <summary>
    /// The falling stamp starts at 3.2 times its size and transparent, shrinks to 0.85 in 0.25
    /// seconds and settles at 1 in another 0.14. Without a blend it starts large at once, instead
    /// of easing over from the pose before.
    /// </summary>
    private static readonly ClipSet StampClips = new(
    [
        new AnimationClip("stamped", Pressed(1, 1)),
        new AnimationClip(DailyPopUpControl.StampTrigger, Pressed(3.2f, 0)) { BlendSeconds = 0 }.To(0.25f, Pressed(0.85f, 1)).To(0.14f, Pressed(1, 1)),
    ]);

    public static SceneObject Build(MainStage stage)
    {
        var ui = stage.Ui;
        var dialog = new Dialog(stage.Notices, "Stamp calendar", width: 664);
        dialog.Title("Daily_CalendarTitle");
        dialog.Message("Daily_CalendarText", lines: 1).Color = Theme.SoftInk;
        // There is one gap fewer than rows: six rows would take 6 * 136 - 10 = 806.
        var grid = dialog.Row((Rows * (TileHeight + Gap)) - Gap);
        var calendar = dialog.Root.Add(new DailyPopUpControl
        {
            timeStampBG = dialog.Card.Child("Tiles", grid),
            timeItem = dialog.Card.Child("Day numbers", grid),
            normalColor = Color.White,
            stampColor = Color.White.WithAlpha(0.4f),
        });

        // Created after the tiles and the numbers, so that gifts and stamps lie over them.
        var cells = dialog.Card.Child("Days", grid);
        // Adding one gap before dividing makes the columns and the gaps between them fill the
        // grid's width exactly.
        var width = ((grid.Width + Gap) / Columns) - Gap;
        for (var index = 0; index < DailyPopUpControl.Days; index++)
        {
            AddDay(calendar, cells, index + 1, (index % Columns * (width + Gap), index / Columns * (TileHeight + Gap), width, TileHeight));
        }

        ui.dailyNext_button = dialog.Buttons(new Choice("Common_Next", Tone.Primary, calendar.CloseUI))[0].Named("Daily_Next");
        ui.dailyNext_button.Clicked += ui.OpenEvent;
        calendar.timeClick = ui.dailyNext_button.Object;
        return ui.dailyGiftPanel = dialog.Root;
    }

    private static void AddDay(DailyPopUpControl calendar, SceneObject cells, int day, Box tile)
    {
        // The last day also ends a row, so its colour has to be tested first.
        var (endsRow, isLast) = (day % Columns == 0, day == DailyPopUpControl.Days);
        var face = calendar.timeStampBG.Patch(tile, isLast ? Theme.Purple : endsRow ? Theme.Butter : Theme.Peach, 20);
        (face.OutlineColor, face.OutlineWidth) = (Theme.Ink, 3);
        calendar.timeItem.Label((tile.X, tile.Y + 4, tile.Width, 32), Theme.SmallSize - 2, bold: true).Text = day.ToString(CultureInfo.InvariantCulture);

        var place = Box.Around(tile.Centre + new Vector2(0, 15), new Vector2(78));
        // A day that ends a row gets a bare holder with the picture as a child. On the last day
        // the rays can thus be added first and lie behind the picture, which relies on that day
        // ending a row.
        var cell = endsRow ? cells.Child("Cell", place) : cells.Picture(place).Object;
        if (isLast)
        {
            cell.Rays(place.Inside.Inset(-10), Theme.Paper);
        }

        if (endsRow)
        {
            cell.Picture(place.Inside);
        }

        var stamp = cell.Picture(place.Inside.Inset(-7), "UI/Stamp").Named("Stamp").Object;
        // Gives each day a fixed tilt between -20 and 19 degrees that looks random: day 1 gets -3,
        // day 2 gets 14, day 3 gets -9.
        stamp.Rotation = (day * 17 % 40) - 20;
        stamp.Add<Group>();
        stamp.Add(new Animator(StampClips));
        // Days are added in ascending order, so a day's cell is at index day - 1.
        calendar.itemList.Add(cell);
    }

    private static Pose Pressed(float scale, float alpha) => Pose.Empty.Scale(JointName.Self, scale).Alpha(JointName.Self, alpha);
}
