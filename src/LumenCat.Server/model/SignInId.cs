namespace LumenCat.Server;

internal enum SignInKind
{
    Guest,
    Facebook,
    Apple,
}

/// <summary>An id that opens an account. It is stored as a hash, and means nothing under another kind.</summary>
internal sealed class SignInId
{
    [Schema(1)]
    private const string Table = """
        CREATE TABLE SignIns (
            Kind INTEGER NOT NULL, Hash TEXT NOT NULL, PlayerId TEXT NOT NULL REFERENCES Players, PRIMARY KEY (Kind, Hash), UNIQUE (PlayerId, Kind));
        """;

    private const int MaxLength = 256;

    private readonly ActionContext context;
    private readonly SignInKind kind;
    private readonly string id;

    /// <summary>Reads the id from a field of the form. A blank one is refused, and so is a player id, which is public.</summary>
    public SignInId(ActionContext context, SignInKind kind, string field)
    {
        (this.context, this.kind, id) = (context, kind, context.Form.FreeText(field, maxLength: MaxLength));
        Refusal.Unless(PlayerText.HasVisibleLetter(id) && context.FindPlayer(id) is null && !Residents.HasId(id));
    }

    public Player? Owner =>
        context.Rows<Player>("SELECT Players.* FROM SignIns JOIN Players ON Id = PlayerId WHERE Kind = @kind AND Hash = @Hash", new { kind, Hash })
            .FirstOrDefault();

    private string Hash => ActionContext.HashOf(id);

    public bool IsKindHeldBy(Player player) => context.Find<bool>("SELECT 1 FROM SignIns WHERE PlayerId = @Id AND Kind = @kind", new { player.Id, kind });

    /// <summary>Makes this id open the account, which stops being a guest's. Refuses an id in use, and a second one of a kind.</summary>
    public void LinkTo(Player player)
    {
        Refusal.Unless(Owner is null && !IsKindHeldBy(player));
        context.Execute("DELETE FROM SignIns WHERE PlayerId = @Id AND Kind = @Guest", new { player.Id, SignInKind.Guest });
        context.Execute("INSERT INTO SignIns VALUES (@kind, @Hash, @Id)", new { kind, Hash, player.Id });
        if (kind == SignInKind.Facebook)
        {
            player.FacebookId = id;
            player.Save();
        }
    }
}
