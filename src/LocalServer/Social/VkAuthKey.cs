using System.Security.Cryptography;
using System.Text;

namespace SlotClient.LocalServer.Social;

/// <summary>VK's launch check: "auth_key" must be the lower-case MD5 of the application id, the viewer id and the secret joined by "_".</summary>
internal static class VkAuthKey
{
    public const string AuthKey = "auth_key";
    public const string ViewerKey = "viewer_id";

    public static string Expected(string appId, string viewerId, string secretKey)
    {
#pragma warning disable CA5351 // the network's published scheme is MD5
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(appId + "_" + viewerId + "_" + secretKey)));
#pragma warning restore CA5351
    }

    public static bool Check(IReadOnlyDictionary<string, string> parameters, string appId, string secretKey)
    {
        if (!parameters.TryGetValue(AuthKey, out var key) || !parameters.TryGetValue(ViewerKey, out var viewer))
        {
            return false;
        }

        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(Expected(appId, viewer, secretKey)));
    }
}
