using System.Security.Cryptography;
using System.Text;

namespace SlotClient.LocalServer.Social;

/// <summary>
/// OK's signature of launch parameters and REST calls: the pairs, unescaped and ordered by key, written as key=value
/// one after another, then the application secret, hashed with MD5 in lower-case hexadecimal. Only the server knows the secret.
/// </summary>
internal static class OkSignature
{
    public const string SignatureKey = "sig";

    public static string Sign(IReadOnlyDictionary<string, string> parameters, string secretKey)
    {
        var keys = new List<string>(parameters.Keys);
        keys.Sort(StringComparer.Ordinal);
        var text = new StringBuilder();
        foreach (var key in keys)
        {
            text.Append(key).Append('=').Append(Uri.UnescapeDataString(parameters[key]));
        }

        text.Append(secretKey);
#pragma warning disable CA5351 // the network's published scheme is MD5; it proves the sender, nothing is kept secret by it
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text.ToString())));
#pragma warning restore CA5351
    }

    /// <summary>Whether the parameters carry a "sig" that the rest of them, signed with the secret, give exactly.</summary>
    public static bool Check(IReadOnlyDictionary<string, string> parameters, string secretKey)
    {
        if (!parameters.TryGetValue(SignatureKey, out var signature))
        {
            return false;
        }

        var rest = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in parameters)
        {
            if (key != SignatureKey)
            {
                rest[key] = value;
            }
        }

        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(signature), Encoding.UTF8.GetBytes(Sign(rest, secretKey)));
    }
}
