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

    // A link made before there were secrets keeps none: it takes the secret of the first sign-in that proves it comes from that
    // account's own game. ClaimBefore is no longer written; links of an older server may still hold one.
    [Schema(2)]
    private const string Secrets = """
        ALTER TABLE SignIns ADD COLUMN SecretHash TEXT;
        ALTER TABLE SignIns ADD COLUMN ClaimBefore INTEGER;
        """;

    /// <summary>The form field of a sign-in that names the guest id its account was linked from, as proof that it is that account's game.</summary>
    public const string GuestProofField = "guestUUID";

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

    /// <summary>
    /// Whether the secret is the one that this linked id keeps. One that keeps none, linked before there were secrets, takes this one
    /// only when the form proves that it comes from the account's own game: by the account's session, or by the guest id it was
    /// linked from. The id alone, which friends are shown, never does. Once let in, the guest id no longer opens the account.
    /// </summary>
    public bool Admits(string secret)
    {
        var given = ActionContext.HashOf(secret);
        var (kept, playerId) = context.All<(string? SecretHash, string PlayerId)>(
            "SELECT SecretHash, PlayerId FROM SignIns WHERE Kind = @kind AND Hash = @Hash", new { kind, Hash }).Single();
        if (kept is null ? !ProvesAccount(playerId) : !IsSame(kept, given))
        {
            return false;
        }

        Keep(given);
        EndGuestLink(playerId);
        return true;
    }

    /// <summary>Whether this linked id keeps the given secret. It changes nothing, so that a check that only reads may ask.</summary>
    public bool Keeps(string? secret) =>
        secret is not null
        && context.Find<string?>("SELECT SecretHash FROM SignIns WHERE Kind = @kind AND Hash = @Hash", new { kind, Hash }) is { } kept
        && IsSame(kept, ActionContext.HashOf(secret));

    /// <summary>The signed-in owner linking again: the secret that this link now brings is the one kept.</summary>
    public void Rekey(string secret) => Keep(ActionContext.HashOf(secret));

    private static bool IsSame(string kept, string given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(kept), Encoding.ASCII.GetBytes(given));

    private void Keep(string secretHash) => context.Execute(
        "UPDATE SignIns SET SecretHash = @secretHash, ClaimBefore = NULL WHERE Kind = @kind AND Hash = @Hash", new { secretHash, kind, Hash });

    private bool ProvesAccount(string playerId)
    {
        var form = context.Form;
        return (form.Find("overpassClient") is { Length: > 0 } token
                && context.Find<bool>("SELECT 1 FROM Players WHERE Id = @playerId AND TokenHash = @hash", new { playerId, hash = ActionContext.HashOf(token) }))
            || (form.Find(GuestProofField) is { Length: > 0 } guest
                && context.Find<bool>(
                    "SELECT 1 FROM SignIns WHERE Kind = @Guest AND Hash = @hash AND PlayerId = @playerId",
                    new { SignInKind.Guest, hash = ActionContext.HashOf(guest), playerId }));
    }

    private void EndGuestLink(string playerId) =>
        context.Execute("DELETE FROM SignIns WHERE PlayerId = @playerId AND Kind = @Guest", new { playerId, SignInKind.Guest });

    public bool IsKindHeldBy(Player player) => context.Find<bool>("SELECT 1 FROM SignIns WHERE PlayerId = @Id AND Kind = @kind", new { player.Id, kind });

    /// <summary>
    /// Makes this id open the account. Refuses an id in use, and a second one of a kind. A Facebook id comes with the stand-in's
    /// <paramref name="secret"/>, of which it keeps the hash, so that it is its owner's from the first moment. Linked to a guest's
    /// account, it leaves the guest id opening the account until its first sign-in, so that a game stopped in between can come back.
    /// </summary>
    public void LinkTo(Player player, string? secret = null)
    {
        Refusal.Unless(Owner is null && !IsKindHeldBy(player) && (kind != SignInKind.Facebook || secret is not null));
        if (kind == SignInKind.Apple)
        {
            EndGuestLink(player.Id);
        }

        var values = new { kind, Hash, player.Id, secretHash = secret is null ? null : ActionContext.HashOf(secret) };
        context.Execute("INSERT INTO SignIns (Kind, Hash, PlayerId, SecretHash) VALUES (@kind, @Hash, @Id, @secretHash)", values);
        if (kind == SignInKind.Facebook)
        {
            player.FacebookId = id;
            player.Save();
        }
    }
}
