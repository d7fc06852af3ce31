/*
 * Plays the part of Facebook for the game, with sessions kept in the settings and answers built in
 * memory. No field holds the signed-in person: Me looks up the id stored under SessionKey each
 * time, so IsLoggedIn, AccessToken and Query follow the settings at once. LogIn writes that id
 * after the prompt is answered, and LogOut deletes it. Query passes its path to Resolve, whose
 * objects become the JSON that FacebookAnswer reads. Start has to come before LogIn if the game is
 * to hear that the dialog covers it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace LumenCat.Game;

/// <summary>
/// Answers as Facebook would, from a few made-up people and without any network. Its access token is a secret that it makes at random
/// for each person the first time they sign in on this computer, and keeps with the settings: the server lets in only that one.
/// </summary>
public sealed class FacebookStandIn(MainGamePlay session) : IFacebook
{
    public const string SessionKey = "FacebookStandIn";

    private const string SecretKeyPrefix = "FacebookStandIn_Secret_";
    /// <summary>
    /// Counts hex digits, not bytes: 64 digits carry 32 random bytes.
    /// </summary>
    private const int SecretLength = 64;

    public static readonly IReadOnlyList<StandInProfile> Profiles =
    [
        new("100000000000001", "Mali Suksan", "mali@example.com", "Avatar/Bunny"),
        new("100000000000002", "Theo Baker", "theo@example.com", "Avatar/Bear"),
        new("100000000000003", "Yuki Mori", "yuki@example.com", "Avatar/Fox"),
    ];

    /// <summary>
    /// A "next" link is a query path of its own, such as "me/friends?after=resident03", so the
    /// caller can hand it straight back to Query.
    /// </summary>
    private const string FriendsPath = "me/friends", NextPagePath = FriendsPath + "?after=", PictureScheme = "standin:";
    private const int FriendsPerPage = 5;

    private static readonly string[] Avatars = [.. Resources.List("Avatar")];

    // These are the server's first residents, so that every test profile has friends who play.
    private static readonly string[] ResidentNames =
        ["Ploy", "Oliver", "น้ำฝน", "Hana", "Mateo", "ต้นกล้า", "Amara", "Fah", "Elsa", "มะปราง", "Arjun", "Beam"];

    /// <summary>
    /// Static fields are set in the order they are written, so Profiles, Avatars and ResidentNames
    /// must stay above this one. Resident ids count from one, from resident01 for Ploy to
    /// resident12 for Beam, and avatars start over when there are fewer pictures than residents.
    /// </summary>
    private static readonly StandInProfile[] People =
    [
        .. Profiles,
        .. ResidentNames.Select((name, i) => new StandInProfile($"resident{i + 1:00}", name, "", Avatars[i % Avatars.Length])),
    ];

    private Action<bool>? gameShown;

    public bool IsLoggedIn => Me is not null;

    public string? AccessToken => Me is { } me ? SecretOf(me) : null;

    private static StandInProfile? Me => Profiles.FirstOrDefault(profile => profile.Id == App.Settings.GetString(SessionKey));

    public void Start(Action onReady, Action<bool> onGameShown)
    {
        gameShown = onGameShown;
        Later(onReady);
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<FacebookAnswer> onAnswer)
    {
        gameShown?.Invoke(false);
        session.facebookPrompt.Ask(Finish, () => gameShown?.Invoke(true));

        // A cancelled dialog brings neither profile nor error, so the answer has no error, nothing
        // is stored, and a session that was already open stays open.
        void Finish(StandInChoice choice)
        {
            if (choice.Profile is { } profile)
            {
                App.Settings.Set(SessionKey, profile.Id);
                // Called for its effect alone: it makes the secret if there is none yet, so that
                // AccessToken has one to give as soon as the session opens.
                SecretOf(profile);
                App.Settings.Save();
            }

            onAnswer(new(Error: choice.Error));
        }
    }

    /// <summary>
    /// Me is read when the answer is made, not when the query is asked, so signing out in between
    /// gives the error answer.
    /// </summary>
    public void Query(string path, Action<FacebookAnswer> onAnswer) => Later(() =>
        onAnswer(Me is { } me ? new(JsonSerializer.Serialize(Resolve(path, me))) : new(Error: "No session is open.")));

    /// <summary>
    /// Only an address that PictureOf could have made from a listed avatar matches; anything else
    /// delivers null.
    /// </summary>
    public void FetchPicture(string url, Action<Texture?> onPicture) => Later(() =>
        onPicture(Array.Find(Avatars, avatar => PictureScheme + avatar == url) is { } path ? App.Resources.Texture(path) : null));

    public void LogOut()
    {
        App.Settings.Delete(SessionKey);
        App.Settings.Save();
    }

    /// <summary>
    /// The part before "?" picks the case, and the order matters, since the last arm takes whatever
    /// is left. An unknown id still gets a picture but no name. Its avatar comes from the first
    /// byte of a SHA-256 hash, which is the same in every run, as string.GetHashCode is not: with
    /// 12 avatars, a byte of 200 gives index 8.
    /// </summary>
    private static object Resolve(string path, StandInProfile me) => path.Split('?')[0] switch
    {
        "me" => new { id = me.Id, first_name = me.FirstName, name = me.Name, email = me.Email, picture = PictureOf(me.Avatar) },
        FriendsPath => FriendsOf(me, path.StartsWith(NextPagePath, StringComparison.Ordinal) ? path[NextPagePath.Length..] : null),
        var id when Array.Find(People, person => person.Id == id) is { } known => new { id, name = known.Name, picture = PictureOf(known.Avatar) },
        var id => new { id, picture = PictureOf(Avatars[HashOf(id)[0] % Avatars.Length]) },
    };

    private static object FriendsOf(StandInProfile me, string? afterId)
    {
        // Everyone but the player is a friend, 14 in all. FindIndex gives -1 for a null or unknown
        // id, and adding one then starts from the first. For Mali the first page ends at
        // resident03, the second at resident08, and the third holds the last four and no "paging",
        // which is how a caller knows to stop.
        var friends = People.Where(person => person != me).ToList();
        var rest = friends[(friends.FindIndex(friend => friend.Id == afterId) + 1)..];
        var data = rest.Take(FriendsPerPage).Select(friend => new { id = friend.Id, name = friend.Name }).ToList();
        return rest.Count > FriendsPerPage ? new { data, paging = new { next = NextPagePath + data[^1].id } } : new { data };
    }

    /// <summary>The person's secret on this computer, made when they first need one. Signing out keeps it, so that they can come back.</summary>
    private static string SecretOf(StandInProfile profile)
    {
        var key = SecretKeyPrefix + profile.Id;
        if (!App.Settings.Has(key))
        {
            App.Settings.Set(key, RandomNumberGenerator.GetHexString(SecretLength, lowercase: true));
            App.Settings.Save();
        }

        return App.Settings.GetString(key);
    }

    /// <summary>
    /// The nesting matches the keys that FacebookAnswer.PictureUrl follows: picture, data, url.
    /// </summary>
    private static object PictureOf(string avatar) => new { data = new { url = PictureScheme + avatar } };

    private static byte[] HashOf(string id) => SHA256.HashData(Encoding.UTF8.GetBytes(id));

    /// <summary>
    /// The empty yield puts the action off to a later frame, so that a caller has finished its own
    /// step before its handler runs, as IFacebook promises.
    /// </summary>
    private static IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }

    private void Later(Action action) => session.StartRoutine(NextFrame(action));
}
