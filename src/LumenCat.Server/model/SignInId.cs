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

    // A guest id whose account has gone on to sign in another way is kept, with the kind of id that opens it now, so that it never
    // makes a new account.
    [Schema(6)]
    private const string MovedGuests = """
        CREATE TABLE IF NOT EXISTS MovedGuests (Hash TEXT PRIMARY KEY, PlayerId TEXT NOT NULL REFERENCES Players, SignsInWith INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS MovedGuestsByPlayer ON MovedGuests (PlayerId);
        """;

    /// <summary>The form field of a sign-in that names the guest id its account was linked from, as proof that it is that account's game.</summary>
    public const string GuestProofField = "guestUUID";

    private const int MaxLength = 256;

    // What games make now: letters enough for more than 128 random bits, then the day, month, year and minute.
    private const int GuestLetterCount = 25, MinDateDigits = 4, MaxDateDigits = 10;
    private const string GuestLetters = "abcdefghijklmnopqrstuvwxyz0123456789";

    // An Apple id made at random holds a part of this many hexadecimal digits; a test profile's own id, sent before, holds none.
    private const int AppleRandomDigits = 32;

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

    /// <summary>The kind of id that the account this guest id opened signs in with now; none while it opens the account, or opens none.</summary>
    public SignInKind? MovedTo => kind == SignInKind.Guest
        && context.Find<int?>("SELECT SignsInWith FROM MovedGuests WHERE Hash = @Hash", new { Hash }) is { } moved ? (SignInKind)moved : null;

    /// <summary>
    /// Whether the id is one that a game makes now, and so may make an account. Anyone may send any text, so an old guest id, or an
    /// Apple id from before ids were made at random, only opens the account it already has.
    /// </summary>
    public bool MayMakeAccount => kind switch
    {
        SignInKind.Guest => id.Length is >= GuestLetterCount + MinDateDigits and <= GuestLetterCount + MaxDateDigits
            && id[..GuestLetterCount].All(GuestLetters.Contains) && id[GuestLetterCount..].All(char.IsAsciiDigit),
        SignInKind.Apple => OpensByItself,
        _ => true,
    };

    /// <summary>
    /// Whether the id alone is proof enough. An Apple id without random digits was a test profile's own, which anyone can send: like a
    /// Facebook link made before secrets, it opens its account only for a form that proves it comes from that account's own game.
    /// </summary>
    public bool OpensByItself => kind != SignInKind.Apple || id.Split('.').Any(part => part.Length >= AppleRandomDigits && part.All(char.IsAsciiHexDigit));

    private string Hash => ActionContext.HashOf(id);

    /// <summary>
    /// Whether the secret is the one that this linked id keeps. One that keeps none, linked before there were secrets, takes this one
    /// only when the form proves that it comes from the account's own game: by the account's session, or by the guest id it was
    /// linked from. The id alone, which friends are shown, never does. Once let in, the guest id no longer opens the account: it
    /// says that the account signs in with Facebook now.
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
        MoveGuestLink(playerId);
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

    /// <summary>Whether the form proves that it comes from the account's own game: by its current session, or by the guest id it was linked from.</summary>
    public bool ProvesAccount(string playerId)
    {
        var form = context.Form;
        return (form.Find("overpassClient") is { Length: > 0 } token
                && context.Find<bool>("SELECT 1 FROM Players WHERE Id = @playerId AND TokenHash = @hash", new { playerId, hash = ActionContext.HashOf(token) }))
            || (form.Find(GuestProofField) is { Length: > 0 } guest && IsGuestIdOf(ActionContext.HashOf(guest), playerId));
    }

    /// <summary>Whether the guest id opens the account, or did until the account moved on.</summary>
    private bool IsGuestIdOf(string hash, string playerId) =>
        context.Find<bool>("SELECT 1 FROM SignIns WHERE Kind = @Guest AND Hash = @hash AND PlayerId = @playerId", new { SignInKind.Guest, hash, playerId })
        || context.Find<bool>("SELECT 1 FROM MovedGuests WHERE Hash = @hash AND PlayerId = @playerId", new { hash, playerId });

    /// <summary>The account's guest id no longer opens it, and tells a guest sign-in that it signs in with this kind of id now.</summary>
    private void MoveGuestLink(string playerId)
    {
        var values = new { kind, playerId, SignInKind.Guest };
        context.Execute("INSERT INTO MovedGuests SELECT Hash, PlayerId, @kind FROM SignIns WHERE PlayerId = @playerId AND Kind = @Guest", values);
        context.Execute("DELETE FROM SignIns WHERE PlayerId = @playerId AND Kind = @Guest", values);
    }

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
            MoveGuestLink(player.Id);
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
