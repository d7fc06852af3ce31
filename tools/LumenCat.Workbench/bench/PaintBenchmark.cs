namespace LumenCat.Workbench;

/// <summary>The frame in which a room-sized cat is painted: with art that was never loaded before, and with art that was.</summary>
internal sealed class PaintBenchmark : IBenchmark
{
    private const float RoomHalfHeight = 23.5f;

    public void Run(Bench bench)
    {
        using var game = TestGame.Bare();
        game.LoadGenes();
        var model = CatModel.Build(game.Scene.World, "Cat");
        game.Scene.World.Child("Camera").Add(new Camera { Size = RoomHalfHeight });

        // In the game the splash has drawn a picture by now, which starts the SVG parser.
        var logo = game.Scene.Ui.Picture(Box.Screen, "Start/LogoGame");
        bench.Frame(game);
        logo.SetActive(false);

        var random = new Random(1);
        var cats = Enumerable.Range(0, 40).Select(_ => Genes.Random(random).ToCat()).ToList();
        List<double> PaintAll() => cats.ConvertAll(cat => bench.Frame(game, () => model.LoadDNAVoteCat(cat)));
        bench.Report("paint_cold_ms", PaintAll().Max());
        bench.Report("paint_warm_ms", Bench.Median(PaintAll()));
    }
}
