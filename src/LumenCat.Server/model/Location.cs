using System.Globalization;

namespace LumenCat.Server;

/// <summary>A place to walk, with the usual size of what is found there.</summary>
internal sealed record Location(string Name, int Price, string Background, int Coins, int Cash, string ItemCategory)
{
    [Schema(1)]
    private const string Table = """
        CREATE TABLE Unlocked (PlayerId TEXT NOT NULL REFERENCES Players, Location TEXT NOT NULL, PRIMARY KEY (PlayerId, Location));
        """;

    /// <summary>In the order of the walk map.</summary>
    public static IReadOnlyList<Location> All { get; } =
        [.. DataFiles.Rows("Locations.csv").Select(cells => new Location(cells[0], Number(cells[1]), cells[2], Number(cells[3]), Number(cells[4]), cells[5]))];

    /// <summary>Open to all while the event runs, and never for sale.</summary>
    public static Location OfEvent => All[0];

    /// <summary>Refuses the action for an unknown name.</summary>
    public static Location Get(string name) => All.FirstOrDefault(location => location.Name == name) ?? throw new Refusal();

    public bool IsOpenTo(Player player) => this == OfEvent
        ? player.Context.Settings.IsEventOn
        : Price == 0 || player.Context.Find<bool>("SELECT 1 FROM Unlocked WHERE PlayerId = @Id AND Location = @Name", new { player.Id, Name });

    public void Unlock(Player player) => player.Context.Execute("INSERT INTO Unlocked VALUES (@Id, @Name)", new { player.Id, Name });

    private static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}
