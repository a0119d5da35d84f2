using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Tests;

/// <summary>A store of the tests' own: its private key signs receipts as a platform store would; the harness's server is given its public key.</summary>
internal static class TestStore
{
    private static readonly ECDsa Key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    /// <summary>The Base64 of the key's SubjectPublicKeyInfo, as the server's receipt key setting takes it.</summary>
    public static string PublicKey { get; } = Convert.ToBase64String(Key.ExportSubjectPublicKeyInfo());

    /// <summary>Another store's public key: a server configured with it credits none of this store's receipts.</summary>
    public static string OtherStoresPublicKey { get; } = Convert.ToBase64String(ECDsa.Create(ECCurve.NamedCurves.nistP256).ExportSubjectPublicKeyInfo());

    public static string Sign(string data) =>
        Convert.ToBase64String(Key.SignData(Encoding.UTF8.GetBytes(data), HashAlgorithmName.SHA256, DSASignatureFormat.Rfc3279DerSequence));

    /// <summary>The purchase data of an order, with a purchase token of its own unless one is given.</summary>
    public static string Data(string orderId, string productId, string? purchaseToken = null) =>
        new JsonObject { ["orderId"] = orderId, ["productId"] = productId, ["purchaseTime"] = 1L, ["purchaseToken"] = purchaseToken ?? "token-" + orderId }.ToJsonString();
}
