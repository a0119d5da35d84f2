/*
 * Creates the local store's key in a temporary folder of each test's own, signs with it and checks
 * the signatures through the server's StoreReceiptKey. Opening the same folder twice plays a
 * restart, so what the second key shares with the first must have come from the file.
 */
using SlotClient.Game.Shop.Store;
using SlotClient.LocalServer.Endpoints;

namespace SlotClient.Game.Tests.Shop;

/// <summary>The store stand-in's key: made once in its folder, kept across starts, and what the server verifies its receipts with.</summary>
public sealed class LocalStoreKeyTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("local-store-key-").FullName;

    [Fact]
    public void TheKeyIsMadeOnce_AndAReceiptSignedBeforeARestartVerifiesAfterIt()
    {
        string signature;
        string publicKey;
        using (var first = LocalStoreKey.OpenOrCreate(_folder))
        {
            // Signature and public key are kept as plain strings, since the key object is disposed
            // before the folder is opened again.
            signature = first.Sign("{\"orderId\":\"LS.1\"}");
            publicKey = first.PublicKey;
        }

        using var again = LocalStoreKey.OpenOrCreate(_folder);

        Assert.Equal(publicKey, again.PublicKey);
        Assert.True(StoreReceiptKey.Parse(again.PublicKey).IsValid("{\"orderId\":\"LS.1\"}", signature));
        Assert.False(StoreReceiptKey.Parse(again.PublicKey).IsValid("{\"orderId\":\"LS.2\"}", signature));
        // Unix file modes do not exist on Windows, so the owner-only access is checked elsewhere.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(_folder, LocalStoreKey.FileName)));
        }
    }

    [Fact]
    public void AnUnreadableKeyFile_IsReplacedByANewKey()
    {
        File.WriteAllText(Path.Combine(_folder, LocalStoreKey.FileName), "not a key");

        using var key = LocalStoreKey.OpenOrCreate(_folder);

        Assert.NotEmpty(key.PublicKey);
        // The second opening shows that the replacement was written to the file and not just held
        // in memory.
        using var again = LocalStoreKey.OpenOrCreate(_folder);
        Assert.Equal(key.PublicKey, again.PublicKey);
    }

    [Fact]
    public void AnotherStoresKey_DoesNotVerifyThisStoresReceipts()
    {
        using var mine = LocalStoreKey.OpenOrCreate(_folder);
        using var other = LocalStoreKey.OpenOrCreate(Path.Combine(_folder, "other"));

        Assert.False(StoreReceiptKey.Parse(other.PublicKey).IsValid("data", mine.Sign("data")));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
