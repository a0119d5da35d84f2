using System.Security.Cryptography;
using System.Text;

namespace SlotClient.LocalServer.Store;

/// <summary>Login tokens: 32 random bytes as lower-case hex; the store keeps only their SHA-256.</summary>
internal static class SessionTokens
{
    public const int ByteLength = 32;
    public const int TextLength = ByteLength * 2;

    // Hex rather than base64: the client URL-unescapes the token before posting it, which would turn '+' into a blank.
    public static string Create() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(ByteLength));

    public static bool IsWellFormed(string? token)
    {
        if (token is null || token.Length != TextLength)
        {
            return false;
        }

        foreach (var c in token)
        {
            if (!char.IsAsciiHexDigitLower(c))
            {
                return false;
            }
        }

        return true;
    }

    // A copied store file then holds nothing that could be replayed as a live session.
    public static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(token)));
}
