using System.Security.Cryptography;
using System.Text;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The public key of the store whose receipts this server credits: an ECDSA P-256 key, given as the Base64 of its
/// SubjectPublicKeyInfo. A receipt counts when its "signature" is the Base64 of that key's DER-encoded ECDSA signature
/// with SHA-256 over the UTF-8 bytes of its purchase data. The server holds no key that could sign one.
/// </summary>
internal sealed class StoreReceiptKey
{
    private readonly byte[] _publicKey;

    private StoreReceiptKey(byte[] publicKey)
    {
        _publicKey = publicKey;
    }

    /// <summary>The key of the Base64 text; an <see cref="ArgumentException"/> when it is no ECDSA public key.</summary>
    public static StoreReceiptKey Parse(string text)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(bytes, out var read);
            if (read != bytes.Length)
            {
                throw new CryptographicException("Trailing bytes after the key.");
            }
        }
        catch (Exception ex) when (ex is FormatException or CryptographicException)
        {
            throw new ArgumentException("The receipt key is not the Base64 of an ECDSA public key.", nameof(text), ex);
        }

        return new StoreReceiptKey(bytes);
    }

    /// <summary>Whether the signature is this key's signature of the data; any malformed input is simply not valid.</summary>
    public bool IsValid(string? data, string? signature)
    {
        if (string.IsNullOrEmpty(data) || string.IsNullOrEmpty(signature))
        {
            return false;
        }

        var given = new byte[signature.Length];
        if (!Convert.TryFromBase64String(signature, given, out var written))
        {
            return false;
        }

        // A key object of its own for each check, so checks of parallel requests share no state.
        using var key = ECDsa.Create();
        key.ImportSubjectPublicKeyInfo(_publicKey, out _);
        try
        {
            return key.VerifyData(Encoding.UTF8.GetBytes(data), given.AsSpan(0, written), HashAlgorithmName.SHA256, DSASignatureFormat.Rfc3279DerSequence);
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
