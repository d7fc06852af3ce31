namespace LumenCat.Game;

/// <summary>Sign in with Apple, as far as the game uses it. No handler runs outside <see cref="Update"/>.</summary>
public interface IAppleSignIn
{
    /// <summary>Delivers every pending answer.</summary>
    void Update();

    void SetCredentialsRevokedHandler(Action<string> onRevoked);

    void GetCredentialState(string userId, Action<AppleCredentialState> onState, Action<AppleError> onError);

    /// <summary>Signs in with an account that has signed in before, without asking the player.</summary>
    void QuickSignIn(Action<AppleCredential> onCredential, Action<AppleError> onError);

    void SignIn(AppleScopes scopes, Action<AppleCredential> onCredential, Action<AppleError> onError);

    /// <summary>Hears that the game's server opens no game for this user id; where user ids never change, nothing comes of it.</summary>
    void TurnedAway(string userId)
    {
    }
}

/// <summary>What a sign-in asks to be told about the account.</summary>
[Flags]
public enum AppleScopes
{
    FullName = 1,
    Email = 2,
}

/// <summary>Whether a user id may still sign in to the game.</summary>
public enum AppleCredentialState
{
    Revoked,
    Authorized,
    NotFound,
    Transferred,
}

/// <summary>Why a request came to nothing.</summary>
public enum AppleErrorCode
{
    Unknown = 1000,
    Canceled,
    InvalidResponse,
    NotHandled,
    Failed,
}

/// <summary>The answer to a request that came to nothing.</summary>
public sealed record AppleError(AppleErrorCode Code, string Text);
