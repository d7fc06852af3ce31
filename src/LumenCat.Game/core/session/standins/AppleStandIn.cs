using System.Security.Cryptography;

namespace LumenCat.Game;

/// <summary>
/// Answers as Sign in with Apple would, from a few made-up people and without any network. The settings remember who has consented,
/// and each person's user id on this computer: the user id opens the account, so it is made at random when they first consent.
/// </summary>
public sealed class AppleStandIn(StandInPrompt prompt) : IAppleSignIn
{
    private const int SecretLength = 32;

    public static readonly IReadOnlyList<StandInProfile> Profiles =
    [
        new("000101.standin", "Hazel Moon", "hazel@example.com", "Avatar/Chick"),
        new("000102.standin", "Tawan Dee", "tawan@example.com", "Avatar/Koala"),
        new("000103.standin", "Robin Vale", "robin@example.com", "Avatar/Panda"),
    ];

    private readonly Queue<Action> answers = [];
    private Action<string>? onRevoked;

    public void Update()
    {
        for (var due = answers.Count; due > 0; due--)
        {
            answers.Dequeue()();
        }
    }

    public void SetCredentialsRevokedHandler(Action<string> onRevoked) => this.onRevoked = onRevoked;

    public void GetCredentialState(string userId, Action<AppleCredentialState> onState, Action<AppleError> onError) =>
        answers.Enqueue(() => onState(Profiles.FirstOrDefault(profile => UserOf(profile) == userId) is { } known ? StateOf(known) : AppleCredentialState.NotFound));

    public void QuickSignIn(Action<AppleCredential> onCredential, Action<AppleError> onError) =>
        answers.Enqueue(Profiles.FirstOrDefault(IsAuthorized) is { } known
            ? () => onCredential(new AppleIdCredential(UserOf(known)!))
            : () => onError(new(AppleErrorCode.NotHandled, "No test profile has signed in.")));

    public void SignIn(AppleScopes scopes, Action<AppleCredential> onCredential, Action<AppleError> onError) =>
        prompt.Ask(choice => answers.Enqueue(choice switch
        {
            { Profile: { } profile } => () => onCredential(Authorize(profile, scopes)),
            { Error: { } text } => () => onError(new(AppleErrorCode.Failed, text)),
            _ => () => onError(new(AppleErrorCode.Canceled, "The player cancelled.")),
        }));

    /// <summary>Withdraws every consent, as a player would in the account's own settings.</summary>
    public void Revoke()
    {
        foreach (var profile in Profiles.Where(IsAuthorized))
        {
            SetState(profile, AppleCredentialState.Revoked);
            answers.Enqueue(() => onRevoked?.Invoke("The credential was revoked."));
        }
    }

    /// <summary>
    /// One who consented before user ids were made at random still has the profile's own id, which opens no game by itself, and would
    /// have it again at every consent. Once the server has turned it away, that consent is forgotten with its id, so that consenting
    /// again makes an id at random, as for anyone new.
    /// </summary>
    public void TurnedAway(string userId)
    {
        foreach (var profile in Profiles.Where(profile => profile.Id == userId && UserOf(profile) == userId))
        {
            App.Settings.Delete(KeyOf(profile));
            App.Settings.Delete(UserKeyOf(profile));
            App.Settings.Save();
        }
    }

    private static AppleIdCredential Authorize(StandInProfile profile, AppleScopes scopes)
    {
        var told = IsAuthorized(profile) ? default : scopes;
        var user = UserOf(profile) ?? $"{profile.Id}.{RandomNumberGenerator.GetHexString(SecretLength, lowercase: true)}";
        App.Settings.Set(UserKeyOf(profile), user);
        SetState(profile, AppleCredentialState.Authorized);
        return new AppleIdCredential(user)
        {
            FullName = told.HasFlag(AppleScopes.FullName) ? new(profile.FirstName, profile.Name.Split(' ')[^1]) : null,
            Email = told.HasFlag(AppleScopes.Email) ? profile.Email : null,
        };
    }

    private static bool IsAuthorized(StandInProfile profile) => StateOf(profile) == AppleCredentialState.Authorized;

    private static AppleCredentialState StateOf(StandInProfile profile) =>
        (AppleCredentialState)App.Settings.GetInt(KeyOf(profile), (int)AppleCredentialState.NotFound);

    private static void SetState(StandInProfile profile, AppleCredentialState state) => App.Settings.Set(KeyOf(profile), (int)state);

    private static string KeyOf(StandInProfile profile) => $"AppleStandIn_{profile.FirstName}";

    private static string UserKeyOf(StandInProfile profile) => $"AppleStandIn_{profile.FirstName}_User";

    /// <summary>
    /// The person's user id here, or none before they first consent. One who consented before user ids were made at random keeps the
    /// profile's own, so that their account still opens.
    /// </summary>
    private static string? UserOf(StandInProfile profile) =>
        App.Settings.Has(UserKeyOf(profile)) ? App.Settings.GetString(UserKeyOf(profile)) : App.Settings.Has(KeyOf(profile)) ? profile.Id : null;
}
