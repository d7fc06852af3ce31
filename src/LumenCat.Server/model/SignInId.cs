using System.Security.Cryptography;
using System.Text;

namespace LumenCat.Server;

internal enum SignInKind
{
    Guest,
    Facebook,
    Apple,
}

/// <summary>
/// An id that opens an account. It is stored as a hash, and means nothing under another kind. A Facebook id is shown to friends, so it
/// opens the account only with the secret of the sign-in that linked it, of which only a hash is kept.
/// </summary>
internal sealed class SignInId
{
    [Schema(1)]
    private const string Table = """
        CREATE TABLE SignIns (
            Kind INTEGER NOT NULL, Hash TEXT NOT NULL, PlayerId TEXT NOT NULL REFERENCES Players, PRIMARY KEY (Kind, Hash), UNIQUE (PlayerId, Kind));
        """;

    // A link made before there were secrets has neither: it takes the secret of the first sign-in after it, so that no player
    // is shut out of an account. A link made by a merge, whose form carries no secret, takes one only until ClaimBefore.
    [Schema(2)]
    private const string Secrets = """
        ALTER TABLE SignIns ADD COLUMN SecretHash TEXT;
        ALTER TABLE SignIns ADD COLUMN ClaimBefore INTEGER;
        """;

    private const int MaxLength = 256;

    /// <summary>How long a Facebook id linked by a merge waits for the secret of its first sign-in, which the game sends at once.</summary>
    private static readonly TimeSpan ClaimTime = TimeSpan.FromMinutes(5);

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

    /// <summary>Whether the secret is the one that this linked id keeps. One that keeps none yet takes this one, unless its time is over.</summary>
    public bool Admits(string secret)
    {
        var given = ActionContext.HashOf(secret);
        var (kept, claimBefore, playerId) = context.All<(string? SecretHash, long? ClaimBefore, string PlayerId)>(
            "SELECT SecretHash, ClaimBefore, PlayerId FROM SignIns WHERE Kind = @kind AND Hash = @Hash", new { kind, Hash }).Single();
        if (kept is not null)
        {
            return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(kept), Encoding.ASCII.GetBytes(given));
        }

        if (claimBefore is { } end && end <= context.Seconds)
        {
            return false;
        }

        context.Execute("UPDATE SignIns SET SecretHash = @given, ClaimBefore = NULL WHERE Kind = @kind AND Hash = @Hash", new { given, kind, Hash });
        EndGuestLink(playerId);
        return true;
    }

    /// <summary>Linking again an id that still waits for its secret gives it the time anew.</summary>
    public void WaitAgain() => context.Execute(
        "UPDATE SignIns SET ClaimBefore = @end WHERE Kind = @kind AND Hash = @Hash AND SecretHash IS NULL AND ClaimBefore IS NOT NULL",
        new { end = context.Seconds + (long)ClaimTime.TotalSeconds, kind, Hash });

    private void EndGuestLink(string playerId) =>
        context.Execute("DELETE FROM SignIns WHERE PlayerId = @playerId AND Kind = @Guest", new { playerId, SignInKind.Guest });

    public bool IsKindHeldBy(Player player) => context.Find<bool>("SELECT 1 FROM SignIns WHERE PlayerId = @Id AND Kind = @kind", new { player.Id, kind });

    /// <summary>
    /// Makes this id open the account, which stops being a guest's. Refuses an id in use, and a second one of a kind. A Facebook id
    /// keeps the hash of <paramref name="secret"/>; linked without one, by a merge, it waits a while for its first sign-in's, and
    /// until then the guest's id opens the account too, so that a game stopped in between can come back and link again.
    /// </summary>
    public void LinkTo(Player player, string? secret = null)
    {
        Refusal.Unless(Owner is null && !IsKindHeldBy(player));
        var isClaimed = kind != SignInKind.Facebook || secret is not null;
        var values = new
        {
            kind,
            Hash,
            player.Id,
            secretHash = secret is null ? null : ActionContext.HashOf(secret),
            claimBefore = isClaimed ? (long?)null : context.Seconds + (long)ClaimTime.TotalSeconds,
        };
        if (isClaimed)
        {
            EndGuestLink(player.Id);
        }

        context.Execute("INSERT INTO SignIns (Kind, Hash, PlayerId, SecretHash, ClaimBefore) VALUES (@kind, @Hash, @Id, @secretHash, @claimBefore)", values);
        if (kind == SignInKind.Facebook)
        {
            player.FacebookId = id;
            player.Save();
        }
    }
}
