namespace LumenCat.Server;

/// <summary>Goals that pay stardust once. Progress is read from the player's tallies, so only announcements and claims are stored.</summary>
internal static class AchievementActions
{
    private const string File = "Achievements.csv";

    [Schema(1)]
    private const string Tables = """
        CREATE TABLE Achieved (
            PlayerId TEXT NOT NULL REFERENCES Players, GoalId TEXT NOT NULL, IsClaimed INTEGER NOT NULL, PRIMARY KEY (PlayerId, GoalId));
        """;

    private const int WornByTheWellDressed = 13, StudioPlaces = 5;

    private static readonly Goal[] Goals = [.. DataFiles.Rows(File).Select(Goal.Read)];

    // What the server itself sees of a goal that the client reports, so that a report alone pays nothing. Holding the cat up happens
    // on the player's screen only, so that report is taken at its word.
    private static readonly Dictionary<string, Func<Player, bool>> Evidence = new()
    {
        // The cat chases a toy that the player brought out, which the game tells the server as it happens.
        ["09"] = player => player.TimesDone(Deed.PlayWithToy) > 0,
        ["19"] = player => player.Context.Find<bool>(
            "SELECT EXISTS (SELECT 1 FROM Worn JOIN Cats ON Cats.Id = CatId WHERE OwnerId = @Id GROUP BY CatId HAVING COUNT(*) >= @least)",
            new { player.Id, least = WornByTheWellDressed }),
        ["25"] = player => player.TimesDone(Deed.Vote) > 0,

        // The studio's places each take a different cat from the rooms.
        ["26"] = player => player.Cats().Count >= StudioPlaces,
    };

    [Action("getAchievementList")]
    [OnlyReads]
    public static Reply GetAchievementList(ActionContext context)
    {
        var player = context.SignedIn();
        var claimed = context.All<string>("SELECT GoalId FROM Achieved WHERE PlayerId = @Id AND IsClaimed", new { player.Id });
        return Reply.Records("getAchievementList",
        [
            .. from goal in Goals
               let progress = goal.ProgressOf(player)
               select new
               {
                   achievementID = goal.Id,
                   achievement_name = goal.Name,
                   reward = Present.Stardust,
                   subType = "",
                   value = goal.Cash,
                   process = progress,
                   maxProcess = goal.Times,
                   status = claimed.Contains(goal.Id) ? "Recived" : progress == goal.Times ? "Complete" : "Inprogress",
                   description_th = goal.Thai,
                   description_en = goal.English,
               },
        ]);
    }

    [Action("achievementRecive")]
    public static Reply Claim(ActionContext context)
    {
        var player = context.SignedIn();
        var goal = NamedGoal(context);
        Refusal.Unless(goal is not null && goal.IsMetBy(player));
        context.Change(
            "INSERT INTO Achieved VALUES (@Id, @goalId, TRUE) ON CONFLICT DO UPDATE SET IsClaimed = TRUE WHERE NOT IsClaimed",
            new { player.Id, goalId = goal.Id });
        player.Earn(cash: goal.Cash);
        return Reply.Record("achievementRecive", new { typeGift = Present.Stardust, subTypeGift = "", value = goal.Cash });
    }

    [Action("achievementCilentUpdate")]
    public static Reply Report(ActionContext context)
    {
        var player = context.SignedIn();
        var goal = NamedGoal(context);
        Refusal.Unless(goal is { Deed: null } && (!Evidence.TryGetValue(goal.Id, out var isSeen) || isSeen(player)), "-2");
        player.AddToTally(goal.ReportTally);
        return Reply.Done;
    }

    /// <summary>How many goals have been met that the player has not yet heard of.</summary>
    [Action("achievementCheckComplete")]
    public static Reply CheckComplete(ActionContext context)
    {
        var player = context.SignedIn();
        return Goals.Where(goal => goal.IsMetBy(player))
            .Sum(goal => context.Execute("INSERT OR IGNORE INTO Achieved VALUES (@Id, @goalId, FALSE)", new { player.Id, goalId = goal.Id }));
    }

    private static Goal? NamedGoal(ActionContext context) => Array.Find(Goals, goal => goal.Id == context.Form.Find("achi_id"));

    /// <summary>One achievement. Without a deed, it is one that only the client can observe and report.</summary>
    private sealed record Goal(string Id, string Name, Deed? Deed, int Times, int Cash, string English, string Thai)
    {
        public string ReportTally => $"Reported{Id}";

        public static Goal Read(string[] cells) => new(
            cells[0], cells[1], cells[2] == "" ? null : Enum.Parse<Deed>(cells[2]), DataFiles.Number(cells[3]), DataFiles.Number(cells[4]), cells[5], cells[6]);

        public int ProgressOf(Player player) => Math.Min(Times, Deed is { } deed ? player.TimesDone(deed) : player.Tally(ReportTally));

        public bool IsMetBy(Player player) => ProgressOf(player) == Times;
    }
}
