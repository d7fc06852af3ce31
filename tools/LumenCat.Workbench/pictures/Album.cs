namespace LumenCat.Workbench;

/// <summary>The pictures of one feature.</summary>
internal interface IPictureSet
{
    /// <summary>Whether the set opens screens of the game, rather than laying art out on sheets.</summary>
    bool ShowsScreens => true;

    void Take(Album album);
}

/// <summary>The folder that picture sets fill.</summary>
internal class Album(string folder)
{
    /// <summary>A setup for each language, for a set to play its journey in.</summary>
    public static IEnumerable<TestSetup> Languages => [new() { Language = "en" }, new() { Language = "th" }];

    /// <summary>Real names, one word or more each, for the screens that show what players write; none for the project's own.</summary>
    public IReadOnlyList<string> Names { get; init; } = [];

    /// <summary>Adds the game's screen as NAME-en or NAME-th once pop-ups have settled, and points out texts that look wrong.</summary>
    public virtual void Add(string name, TestGame game, float settleSeconds = 0.4f)
    {
        Settle(game, settleSeconds);
        Add($"{name}-{game.Shell.Language}", game.Png());
        foreach (var flaw in game.FlawedTexts().Concat(game.LayoutFaults()))
        {
            Console.WriteLine($"  look at {flaw}");
        }
    }

    public virtual void Add(string name, byte[] png)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(file, png);
        Console.WriteLine(file);
    }

    protected static void Settle(TestGame game, float settleSeconds) =>
        game.MoveTo(game.Loop.Input.IsDown ? game.Loop.Input.Position : new Vector2(-1)).Wait(settleSeconds);
}
