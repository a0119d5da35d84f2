using System.Security.Cryptography;
using System.Text;

namespace SlotClient.Game.Shop.Store;

/// <summary>
/// The signing key of the desktop's store stand-in: an ECDSA P-256 key made at the store's first start and kept in its
/// own folder of the data folder ("store/receipt-key.pem", readable by the user only), so receipts made before a
/// restart still verify after it. Only the store signs with it; the game server is given its public key at start-up.
/// </summary>
public sealed class LocalStoreKey : IDisposable
{
    /// <summary>The store's folder in the data folder.</summary>
    public const string FolderName = "store";

    public const string FileName = "receipt-key.pem";

    private readonly ECDsa _key;

    private LocalStoreKey(ECDsa key)
    {
        _key = key;
    }

    /// <summary>The Base64 of the key's SubjectPublicKeyInfo: what the game server verifies receipts with.</summary>
    public string PublicKey => Convert.ToBase64String(_key.ExportSubjectPublicKeyInfo());

    /// <summary>The store's folder of a data folder.</summary>
    public static string FolderOf(string dataDirectory) => Path.Combine(dataDirectory, FolderName);

    /// <summary>The key kept in the folder, made and kept there first when there is none (or none readable).</summary>
    public static LocalStoreKey OpenOrCreate(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var path = Path.Combine(folder, FileName);
        if (TryRead(path) is { } kept)
        {
            return new LocalStoreKey(kept);
        }

        Directory.CreateDirectory(folder);
        var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var temporary = path + "." + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6)) + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var file = new FileStream(temporary, options))
        {
            file.Write(Encoding.ASCII.GetBytes(key.ExportPkcs8PrivateKeyPem()));
        }

        try
        {
            // The first of two starts that raced here keeps its key; the other takes that one.
            File.Move(temporary, path, overwrite: File.Exists(path) && TryRead(path) is null);
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(temporary);
            if (TryRead(path) is { } other)
            {
                key.Dispose();
                return new LocalStoreKey(other);
            }

            throw;
        }

        Log.Info("[LocalStoreKey] Made the store's signing key");
        return new LocalStoreKey(key);
    }

    /// <summary>The Base64 of the key's DER-encoded ECDSA signature with SHA-256 over the UTF-8 bytes of the data.</summary>
    public string Sign(string data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return Convert.ToBase64String(_key.SignData(Encoding.UTF8.GetBytes(data), HashAlgorithmName.SHA256, DSASignatureFormat.Rfc3279DerSequence));
    }

    public void Dispose() => _key.Dispose();

    private static ECDsa? TryRead(string path)
    {
        string text;
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("[LocalStoreKey] The store's key cannot be read (" + ex.GetType().Name + ")");
            return null;
        }

        var key = ECDsa.Create();
        try
        {
            key.ImportFromPem(text);
            return key;
        }
        catch (Exception ex) when (ex is ArgumentException or CryptographicException)
        {
            Log.Warning("[LocalStoreKey] The store's key is not readable; a new one is made");
            key.Dispose();
            return null;
        }
    }
}
