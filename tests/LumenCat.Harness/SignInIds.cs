using System.Security.Cryptography;
using System.Text;

namespace LumenCat.Harness;

/// <summary>Sign-in ids of the forms that games make now, which the server makes an account for, named so that a test reads.</summary>
public static class SignInIds
{
    // The day, month, year and minute that follow a guest id's letters.
    private const string GuestDate = "3012202655";

    /// <summary>A guest id that starts with the name's letters and is the same for the same name.</summary>
    public static string Guest(string name) =>
        (new string([.. name.ToLowerInvariant().Where(char.IsAsciiLetterOrDigit)]) + Digest(name))[..25] + GuestDate;

    /// <summary>An Apple user id of the person's, with the random part that ids carry now, the same for the same name.</summary>
    public static string Apple(string person) => $"{person}.{Digest(person)[..32]}";

    private static string Digest(string name) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)));
}
