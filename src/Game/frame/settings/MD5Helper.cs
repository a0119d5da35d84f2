using System.Security.Cryptography;
using System.Text;

namespace SlotClient.Game.Frame.Settings;

/// <summary>The device and account signatures of the log-in: MD5 as 32 lower-case hexadecimal digits.</summary>
public static class MD5Helper
{
    public static string CreateHash(string text)
    {
        // The servers expect this digest in their signatures; it protects nothing secret here.
#pragma warning disable CA5351
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(text ?? string.Empty));
#pragma warning restore CA5351
        return Convert.ToHexStringLower(digest);
    }
}
