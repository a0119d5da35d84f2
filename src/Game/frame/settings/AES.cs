using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace SlotClient.Game.Frame.Settings;

/// <summary>
/// The preferences cipher: Rijndael with a 256-bit block, CBC, a zero vector, zero padding and Base64 text, keyed by
/// the 32-character application key. The vector is fixed so a key always enciphers to the same stored key.
/// </summary>
public static class AES
{
    /// <summary>Name of the engine setting that holds the application key.</summary>
    public const string KeySettingName = "PreferencesKey";

    /// <summary>The application key when no setting gives one; entries written under it must stay readable in later builds.</summary>
    public const string DefaultKeyText = "Kz7mQ2pW9xR4tB6nV1cL8sD3fH5jG0aY";

    /// <summary>Block size in bytes.</summary>
    public const int BlockSize = 32;

    private static readonly byte[] ZeroVector = new byte[BlockSize];
    private static string? _cachedKeyText;
    private static KeyParameter? _cachedKey;
    private static bool _reportedInvalidKey;

    /// <summary>The key text in force: the engine setting when it is a valid 32-character ASCII text, else the default.</summary>
    public static string KeyText
    {
        get
        {
            var settings = EngineRuntime.TryCurrent?.Options.Settings;
            if (settings is null || !settings.TryGetValue(KeySettingName, out var configured))
            {
                return DefaultKeyText;
            }

            if (IsValidKeyText(configured))
            {
                return configured;
            }

            if (!_reportedInvalidKey)
            {
                _reportedInvalidKey = true;
                Log.Error($"[AES] Setting {KeySettingName} is not a 32-character ASCII text; the built-in key is used.");
            }

            return DefaultKeyText;
        }
    }

    /// <summary>Whether a text can serve as the key: exactly 32 ASCII characters.</summary>
    public static bool IsValidKeyText(string? text)
    {
        if (text is null || text.Length != BlockSize)
        {
            return false;
        }

        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] > 127)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Enciphers bytes and returns the Base64 text of the cipher bytes.</summary>
    public static string Encrypt(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var length = (bytes.Length + BlockSize - 1) / BlockSize * BlockSize;
        var buffer = new byte[length];
        Buffer.BlockCopy(bytes, 0, buffer, 0, bytes.Length);
        var cipher = CreateCipher(forEncryption: true);
        for (var offset = 0; offset < length; offset += BlockSize)
        {
            cipher.ProcessBlock(buffer, offset, buffer, offset);
        }

        return Convert.ToBase64String(buffer);
    }

    /// <summary>Enciphers the UTF-8 bytes of a text.</summary>
    public static string Encrypt(string text) => Encrypt(Encoding.UTF8.GetBytes(text ?? string.Empty));

    /// <summary>Deciphers Base64 cipher text to UTF-8 text without the trailing zero padding; throws on text that is not a cipher text.</summary>
    public static string Decrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var buffer = Convert.FromBase64String(text);
        if (buffer.Length % BlockSize != 0)
        {
            throw new FormatException($"Cipher text of {buffer.Length} bytes is not a whole number of {BlockSize}-byte blocks.");
        }

        var cipher = CreateCipher(forEncryption: false);
        for (var offset = 0; offset < buffer.Length; offset += BlockSize)
        {
            cipher.ProcessBlock(buffer, offset, buffer, offset);
        }

        var end = buffer.Length;
        while (end > 0 && buffer[end - 1] == 0)
        {
            end--;
        }

        return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetString(buffer, 0, end);
    }

    private static CbcBlockCipher CreateCipher(bool forEncryption)
    {
        var cipher = new CbcBlockCipher(new RijndaelEngine(BlockSize * 8));
        cipher.Init(forEncryption, new ParametersWithIV(Key(), ZeroVector));
        return cipher;
    }

    private static KeyParameter Key()
    {
        var keyText = KeyText;
        if (_cachedKey is null || !string.Equals(_cachedKeyText, keyText, StringComparison.Ordinal))
        {
            _cachedKey = new KeyParameter(Encoding.UTF8.GetBytes(keyText));
            _cachedKeyText = keyText;
        }

        return _cachedKey;
    }
}
