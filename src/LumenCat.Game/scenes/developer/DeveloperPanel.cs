/*
 * Builds a hidden layer of test tools and the tab that toggles it. Build lays rows down one sheet
 * with a running y, which Row advances by reference, so the order of calls is the order on the
 * screen and the sheet's height can be set only after the last row. The buttons call straight into
 * the cat viewer, the test cat control and the session, while the viewer is given the labels that
 * it writes to. LegacyView and TestObjects add the tools that need more than a button, and are
 * called last because they need the finished layer, tab and y.
 */
namespace LumenCat.Game;

/// <summary>The developers' tools, folded behind a tab at the left edge, above everything else.</summary>
public static class DeveloperPanel
{
    private const float Side = 16, Width = GameLoop.Width - (2 * Side), RowHeight = 52, Gap = 8;
    private const float GeneHeight = 38, GeneGap = 4, NumberWidth = 40, CatNumberWidth = 92;
    private const int GeneColumns = 3, GeneRows = 7;
    private const float DumpTop = 640, DumpWidth = 360, TabTop = 880;

    public static void Build(MainStage stage)
    {
        // The sheet, the dump and the test objects hang under this one object, so hiding it hides
        // them together.
        var tools = stage.System.Child("Developer", Box.Screen).Hidden();
        var viewer = stage.Manager<MainCatMechanic>().myCat;
        var testCats = tools.Add(new TestCatControl { catTest = viewer });
        var session = stage.Session;

        // The sheet lies over the top of the screen, so that the room cat stays in sight below it.
        var sheet = tools.Panel((0, -Theme.PanelRadius, GameLoop.Width, 0), Theme.Paper);
        // The sheet starts one corner radius above the screen, which keeps its rounded top corners
        // out of sight. Counting y from the sheet's own top, the radius plus 16 puts the first row
        // 16 below the screen's edge.
        var y = Theme.PanelRadius + Side;
        Buttons(Row(sheet, ref y), ("Dev_TestCats", testCats.StartDummy), ("Dev_NewBatch", testCats.NewRandomCat), ("Dev_Viewer", session.LoadCatTestList));

        var cats = Row(sheet, ref y);
        Buttons(cats.Child("Buttons", (0, 0, Width - CatNumberWidth - Gap, RowHeight)), ("Dev_Previous", viewer.PreviousLoadDNA), ("Dev_Random", viewer.RandomLoadDNA), ("Dev_Next", viewer.NextLoadDNA));
        var number = cats.Panel((Width - CatNumberWidth, 0, CatNumberWidth, RowHeight), Theme.Butter, RowHeight / 2);
        // The viewer keeps this label as its own field; the dash stands until a number is written.
        viewer.indexCat = number.Label(number.Frame.Inside, Theme.TextSize, bold: true);
        viewer.indexCat.Text = "-";

        // The height counts a gap after each line, the last included: 7 * (38 + 4) = 294.
        var genes = sheet.Child("Genes", (Side, y, Width, GeneRows * (GeneHeight + GeneGap)));
        var geneWidth = (Width - (Gap * (GeneColumns - 1))) / GeneColumns;
        foreach (var (index, slot) in CatMechanic.ViewerSlots.Index())
        {
            var (column, line) = Math.DivRem(index, GeneRows);
            Gene(genes, (column * (geneWidth + Gap), line * (GeneHeight + GeneGap), geneWidth, GeneHeight), slot, viewer);
        }

        y += genes.Frame.Height + Gap;
        // A child of the layer, not of the sheet, so its frame is in screen coordinates and the
        // sheet's height has no effect on it.
        var dump = tools.Panel((GameLoop.Width - Side - DumpWidth, DumpTop, DumpWidth, GameLoop.Height - DumpTop - Side), Theme.Paper.WithAlpha(0.9f)).Hidden();
        viewer.infomationTestCat = dump.Label(dump.Frame.Inside.Inset(16, 14), Theme.SmallSize - 5, Align.Start);
        viewer.infomationTestCat.VerticalAlign = Align.Start;
        Buttons(
            Row(sheet, ref y),
            ("Dev_Patterns", () => session.StartRoutine(session.CheckCatPattern())),
            ("Dev_Probe", () => session.StartRoutine(session.checkOverpass())),
            ("Dev_Reload", session.NewTestScene),
            ("Dev_Dump", () => dump.SetActive(!dump.IsActive)));

        // The row is reserved here so that the sheet's height counts it, but it is filled at the
        // end, when the tab exists.
        var testObjects = Row(sheet, ref y);
        // Row has already added a gap of 8 after the last row, so 24 stays free beneath it.
        sheet.Frame = sheet.Frame with { Height = y + Side };
        // The button hangs over the sheet's lower edge: it ends at y + 40, the sheet at y + 16. It
        // only hides the tools, where the tab toggles them.
        sheet.IconButton((GameLoop.Width - Side - 64, y - 24, 64, 64), "UI/Close", Tone.Plain, () => tools.SetActive(false)).Named("Dev_Close");
        // The tab hangs on the system layer, not on the tools, or it would vanish with them and
        // could not bring them back. Starting at -28 puts its left corners, of radius 26, off the
        // screen and leaves 64 of its 92 in sight.
        var tab = stage.System.Tile((-28, TabTop, 92, 100), Theme.Lilac, () => tools.SetActive(!tools.IsActive), radius: 26).Named("Dev_Tab");
        var wrench = tab.Object.Picture((34, 22, 54, 56), "UI/Developer").Object;
        wrench.Add<Rotate>();
        wrench.Add<FixRotationObject>();
        // LegacyView runs now, not at the first click: the older cat's stage is built hidden along
        // with the panel, and only the returned action waits for the button.
        TestObjects(tools, testObjects, y + Side, LegacyView(stage, tools, tab.Object));
    }

    /// <summary>Swaps the room and all its screens for the older cat's stage, and back.</summary>
    private static Action LegacyView(MainStage stage, SceneObject tools, SceneObject tab)
    {
        var legacy = LegacyCatStage.Build(stage.Scene);
        // Coming back switches each of these on, whatever its state was before, so a layer that
        // must stay hidden does not belong here. Their children keep their own states.
        SceneObject[] room = [stage.Home, stage.Menu, stage.Screens, stage.MoneyBar, stage.PopUps, stage.Tutorial, tools, tab];
        // Left out of the list above because it must show exactly when those layers do not; it is
        // the way back once the tools and the tab are gone.
        var back = stage.System.IconButton(Page.Corner, "UI/Back", Tone.Plain).Named("Dev_LegacyBack").Object.Hidden();
        back.Get<Button>().Clicked += () => Show(isLegacy: false);
        return () => Show(isLegacy: true);

        void Show(bool isLegacy)
        {
            Array.ForEach(room, layer => layer.SetActive(!isLegacy));
            legacy.Root.SetActive(isLegacy);
            back.SetActive(isLegacy);
        }
    }

    /// <summary>A row of switches for objects that only a developer's scene carries: each acts when it is first shown.</summary>
    private static void TestObjects(SceneObject tools, SceneObject row, float below, Action showLegacyCat)
    {
        // The sheet's frame begins one panel radius above the layer's top, so this panel, placed
        // at the sheet's height, leaves a gap of that radius below the sheet.
        var touch = tools.Panel((Side, below, Width, 176), Theme.Paper.WithAlpha(0.9f)).Hidden();
        // The reader sits under a hidden panel, so both of its labels are set before it is first
        // shown.
        var reader = touch.Child("Touch", touch.Frame.Inside).Add<TestCode>();
        reader.showTextFingersDistance = touch.Label((20, 70, Width - 40, 40), Theme.SmallSize, Align.Start, bold: true);
        reader.showText = touch.Label((20, 112, Width - 40, 48), Theme.SmallSize - 6, Align.Start);

        // An object with nothing to draw, there to carry the component; its button only switches
        // it on.
        var landscape = tools.Child("Landscape").Hidden();
        landscape.Add<ScreenRotation>();
        // The picture takes the square at the right end of the row, and the buttons below are
        // narrowed by that square and one gap.
        var capture = row.Child("Capture", (row.Frame.Width - RowHeight, 0, RowHeight, RowHeight)).Hidden();
        capture.Picture(capture.Frame.Inside, "UI/Developer").Object.Add<SaveImageRender>();

        var buttons = row.Child("Buttons", (0, 0, row.Frame.Width - RowHeight - Gap, RowHeight));
        Buttons(
            buttons,
            ("Dev_Legacy", showLegacyCat),
            ("Dev_Touch", () => touch.SetActive(!touch.IsActive)),
            ("Dev_Landscape", () => landscape.SetActive(true)),
            ("Dev_Capture", () => capture.SetActive(true)));
    }

    private static SceneObject Row(SceneObject sheet, ref float y)
    {
        var row = sheet.Child("Row", (Side, y, Width, RowHeight));
        // Each call moves y on by 60, a row of 52 and a gap of 8, ready for whatever comes next.
        y += RowHeight + Gap;
        return row;
    }

    /// <summary>One gene: a step back, its name, its row number, a step on. The viewer's own "Next" is the step back.</summary>
    private static void Gene(SceneObject parent, Box frame, int slot, CatMechanic viewer)
    {
        var side = frame.Height;
        var row = parent.Panel(frame, Theme.Sand, side / 2).Named($"Gene{slot}");
        row.IconButton((0, 0, side, side), "UI/Previous", Tone.Plain, () => viewer.StepGene(slot, "Next")).Named($"Dev_Back{slot}");
        // Inside the row's outline, so that a Thai tone mark stays off it.
        row.Text((side + 6, Theme.Line / 2, frame.Width - (2 * side) - NumberWidth - 8, side - Theme.Line), $"Dev_Gene{slot}", Theme.SmallSize - 4, Align.Start);
        // The name ends 80 from the right edge and this label begins 78 from it, so the two stay
        // apart. The label's object takes its name from CatMechanic, which keeps the two in step.
        var number = row.Label((frame.Width - side - NumberWidth, 0, NumberWidth, side), Theme.SmallSize - 4, bold: true).Named(CatMechanic.ViewerTextName(slot));
        number.Text = "-";
        row.IconButton((frame.Width - side, 0, side, side), "UI/Next", Tone.Plain, () => viewer.StepGene(slot, "On")).Named($"Dev_On{slot}");
    }

    /// <summary>Pills of one width side by side across the row.</summary>
    private static void Buttons(SceneObject row, params (string Key, Action Click)[] buttons)
    {
        // The gaps are taken off first and the rest is shared: four buttons leave three gaps, so
        // each gets (width - 24) / 4.
        var width = (row.Frame.Width - (Gap * (buttons.Length - 1))) / buttons.Length;
        foreach (var (index, (key, click)) in buttons.Index())
        {
            row.Button((index * (width + Gap), 0, width, row.Frame.Height), key, index == 0 ? Tone.Primary : Tone.Quiet, click);
        }
    }
}
