using System.Security.Cryptography;
using System.Text;

namespace SlotClient.Contracts.Shop;

/// <summary>
/// Signs and checks the purchase data of the desktop store stand-in: an HMAC-SHA256 of the data's UTF-8 bytes under a
/// key both the store and the game server are given, written in Base64. The check compares in fixed time.
/// </summary>
public static class StoreReceiptSigning
{
    /// <summary>The key store and server share when neither is given another; a setting of each, never logged.</summary>
    public const string DefaultKey = "local-store-receipt-key-0001";

    public static string Sign(string data, string key)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentException.ThrowIfNullOrEmpty(key);
        return Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(data)));
    }

    /// <summary>Whether the signature is the key's signature of the data; any malformed input is simply not valid.</summary>
    public static bool IsValid(string? data, string? signature, string key)
    {
        if (string.IsNullOrEmpty(data) || string.IsNullOrEmpty(signature) || string.IsNullOrEmpty(key))
        {
            return false;
        }

        var expected = HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(data));
        var given = new byte[expected.Length];
        return Convert.TryFromBase64String(signature, given, out var written)
            && written == expected.Length
            && CryptographicOperations.FixedTimeEquals(expected, given);
    }
}
