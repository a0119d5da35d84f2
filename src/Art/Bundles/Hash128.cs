using System.Globalization;
using System.Security.Cryptography;

namespace SlotClient.Art.Bundles;

/// <summary>A 128-bit content hash of a bundle, made of four 32-bit words and written as 32 hex digits.</summary>
public readonly record struct Hash128(uint Word0, uint Word1, uint Word2, uint Word3)
{
    /// <summary>Whether any bit is set (the all-zero hash stands for "none").</summary>
    public bool IsValid => (Word0 | Word1 | Word2 | Word3) != 0;

    /// <summary>The hash of some bytes: the first 128 bits of their SHA-256.</summary>
    public static Hash128 Compute(ReadOnlySpan<byte> data)
    {
        Span<byte> digest = stackalloc byte[32];
        SHA256.HashData(data, digest);
        return FromBytes(digest);
    }

    /// <summary>Reads 32 hex digits; false for anything else.</summary>
    public static bool TryParse(string? text, out Hash128 hash)
    {
        hash = default;
        if (text is null || text.Length != 32)
        {
            return false;
        }

        Span<uint> words = stackalloc uint[4];
        for (var i = 0; i < 4; i++)
        {
            if (!uint.TryParse(text.AsSpan(i * 8, 8), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out words[i]))
            {
                return false;
            }
        }

        hash = new Hash128(words[0], words[1], words[2], words[3]);
        return true;
    }

    /// <summary>Reads 32 hex digits; throws <see cref="FormatException"/> for anything else.</summary>
    public static Hash128 Parse(string text) =>
        TryParse(text, out var hash) ? hash : throw new FormatException("A 128-bit hash is written as 32 hex digits.");

    /// <summary>32 lower-case hex digits.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Word0:x8}{Word1:x8}{Word2:x8}{Word3:x8}");

    internal static Hash128 FromBytes(ReadOnlySpan<byte> bytes) => new(
        System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(bytes),
        System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]),
        System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(bytes[8..]),
        System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(bytes[12..]));
}
