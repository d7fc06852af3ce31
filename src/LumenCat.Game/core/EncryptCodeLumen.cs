using System.Security.Cryptography;
using System.Text;

namespace LumenCat.Game;

/// <summary>The fast number parser, digests as hex text, the data cipher and text escapes.</summary>
public static class EncryptCodeLumen
{
    private const string EscapedQuote = "AAAAAAAAAA";
    private const string EscapedColon = "!!!!!";

    /// <summary>Takes every character for a digit: nothing is checked, not even a sign, and overflow wraps.</summary>
    public static int IntParseFast(string value)
    {
        var number = 0;
        foreach (var digit in value)
        {
            number = unchecked((number * 10) + (digit - '0'));
        }

        return number;
    }

    public static string Md5Sum(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>Hashes UTF-16LE, not UTF-8: genes are read from fixed places of this digest.</summary>
    public static string getHashSha512(string text) => Convert.ToHexStringLower(SHA512.HashData(Encoding.Unicode.GetBytes(text)));

    public static string encryptData(string toEncrypt)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(toEncrypt), PaddingMode.PKCS7));
    }

    public static string decryptData(string toDecrypt)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(toDecrypt), PaddingMode.PKCS7));
    }

    public static string EncodePlayerData(string toEncode) => toEncode.Replace("\"", EscapedQuote).Replace('#', '@');

    public static string DecodePlayerData(string encodedData) => encodedData.Replace(EscapedQuote, "\"").Replace('@', '#');

    public static string DecodeFromURL(string encodedData) => encodedData.Replace(EscapedColon, ":");

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(GameConfig.Current.CipherKey);
        return cipher;
    }
}
