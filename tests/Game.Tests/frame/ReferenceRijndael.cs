/*
 * Computes expected ciphertext for the AES tests using nothing but its own helpers.
 * EncryptCbcZeroPadded pads and chains the data and hands each block to EncryptBlock, which
 * expands the key again, runs the rounds on a state of four rows by Nb columns and copies the
 * result out. XTime and Mul do the field arithmetic for the key schedule, MixColumns and the
 * S-box. The S-box is the only shared state and is only read once built, so calls are independent
 * of each other.
 */
namespace SlotClient.Game.Tests.Frame;

/// <summary>
/// A deliberately plain Rijndael written from FIPS-197 and generalised to any block of Nb words (Nb = 8 for the
/// 256-bit block): Nr = max(Nb, Nk) + 6, the key schedule runs to Nb × (Nr + 1) words, and ShiftRows shifts row r
/// left by C(r) = (0, 1, 2, 3) for Nb = 4 and (0, 1, 3, 4) for Nb = 8. The S-box is computed from the field inverse
/// and the affine map rather than copied. Slow and allocation-happy by design; it only checks the production cipher.
/// </summary>
internal static class ReferenceRijndael
{
    private static readonly byte[] Sbox = BuildSbox();

    /// <summary>CBC with a zero vector and zero padding to whole blocks, as Base64 text.</summary>
    public static string EncryptCbcZeroPadded(byte[] plain, byte[] key, int blockBytes)
    {
        // Integer division rounds up to whole blocks: with 32-byte blocks, 33 bytes give 64 / 32 =
        // 2 blocks, 32 give 63 / 32 = 1, and none give 31 / 32 = 0, so the loop is skipped and the
        // result is empty.
        var length = (plain.Length + blockBytes - 1) / blockBytes * blockBytes;
        var padded = new byte[length];
        plain.CopyTo(padded, 0);
        // The all-zero array acts as the vector for the first block; after that it is replaced by
        // the preceding cipher block.
        var previous = new byte[blockBytes];
        var output = new byte[length];
        for (var offset = 0; offset < length; offset += blockBytes)
        {
            var block = new byte[blockBytes];
            for (var i = 0; i < blockBytes; i++)
            {
                block[i] = (byte)(padded[offset + i] ^ previous[i]);
            }

            previous = EncryptBlock(block, key);
            previous.CopyTo(output, offset);
        }

        return Convert.ToBase64String(output);
    }

    /// <summary>One block; the block length (16, 24 or 32 bytes) sets Nb.</summary>
    public static byte[] EncryptBlock(byte[] input, byte[] key)
    {
        var nb = input.Length / 4;
        var nk = key.Length / 4;
        // A 32-byte block with a 32-byte key gives 14 rounds; a 16-byte block with a 16-byte key
        // gives 10.
        var nr = Math.Max(nb, nk) + 6;
        var w = ExpandKey(key, nb, nr);
        var state = new byte[4, nb];
        for (var c = 0; c < nb; c++)
        {
            for (var r = 0; r < 4; r++)
            {
                // The state fills column by column, so input byte 5 lands in row 1, column 1; the
                // output loop must use the same mapping.
                state[r, c] = input[r + (4 * c)];
            }
        }

        AddRoundKey(state, w, 0, nb);
        for (var round = 1; round <= nr; round++)
        {
            SubBytes(state, nb);
            ShiftRows(state, nb);
            // The last round leaves out the column mixing, as the standard requires.
            if (round != nr)
            {
                MixColumns(state, nb);
            }

            AddRoundKey(state, w, round, nb);
        }

        var output = new byte[input.Length];
        for (var c = 0; c < nb; c++)
        {
            for (var r = 0; r < 4; r++)
            {
                output[r + (4 * c)] = state[r, c];
            }
        }

        return output;
    }

    private static byte[][] ExpandKey(byte[] key, int nb, int nr)
    {
        var nk = key.Length / 4;
        // One round key more than there are rounds, because one is added before the first round: 8
        // × 15 = 120 words for the 256-bit block and key.
        var w = new byte[nb * (nr + 1)][];
        for (var i = 0; i < nk; i++)
        {
            w[i] = [key[4 * i], key[(4 * i) + 1], key[(4 * i) + 2], key[(4 * i) + 3]];
        }

        byte rcon = 1;
        for (var i = nk; i < w.Length; i++)
        {
            var temp = (byte[])w[i - 1].Clone();
            if (i % nk == 0)
            {
                // Rotates the word by one byte and substitutes in one go; the round constant then
                // changes only the first byte and doubles in the field for its next use.
                temp = [Sbox[temp[1]], Sbox[temp[2]], Sbox[temp[3]], Sbox[temp[0]]];
                temp[0] ^= rcon;
                rcon = XTime(rcon);
            }
            else if (nk > 6 && i % nk == 4)
            {
                // Only keys longer than six words get this extra substitution, without rotation,
                // for example at word 12 of a 32-byte key's schedule.
                temp = [Sbox[temp[0]], Sbox[temp[1]], Sbox[temp[2]], Sbox[temp[3]]];
            }

            w[i] = [(byte)(w[i - nk][0] ^ temp[0]), (byte)(w[i - nk][1] ^ temp[1]), (byte)(w[i - nk][2] ^ temp[2]), (byte)(w[i - nk][3] ^ temp[3])];
        }

        return w;
    }

    private static void AddRoundKey(byte[,] state, byte[][] w, int round, int nb)
    {
        for (var c = 0; c < nb; c++)
        {
            for (var r = 0; r < 4; r++)
            {
                state[r, c] ^= w[(round * nb) + c][r];
            }
        }
    }

    private static void SubBytes(byte[,] state, int nb)
    {
        for (var r = 0; r < 4; r++)
        {
            for (var c = 0; c < nb; c++)
            {
                state[r, c] = Sbox[state[r, c]];
            }
        }
    }

    private static void ShiftRows(byte[,] state, int nb)
    {
        int[] shifts = nb == 8 ? [0, 1, 3, 4] : [0, 1, 2, 3];
        for (var r = 1; r < 4; r++)
        {
            // A separate row is needed because writing in place would overwrite bytes still to be
            // read. With eight columns, row 2 takes its column 0 from column 3.
            var row = new byte[nb];
            for (var c = 0; c < nb; c++)
            {
                row[c] = state[r, (c + shifts[r]) % nb];
            }

            for (var c = 0; c < nb; c++)
            {
                state[r, c] = row[c];
            }
        }
    }

    private static void MixColumns(byte[,] state, int nb)
    {
        for (var c = 0; c < nb; c++)
        {
            // The old values are saved first, since each of the four results depends on all of
            // them.
            var a0 = state[0, c];
            var a1 = state[1, c];
            var a2 = state[2, c];
            var a3 = state[3, c];
            state[0, c] = (byte)(Mul(a0, 2) ^ Mul(a1, 3) ^ a2 ^ a3);
            state[1, c] = (byte)(a0 ^ Mul(a1, 2) ^ Mul(a2, 3) ^ a3);
            state[2, c] = (byte)(a0 ^ a1 ^ Mul(a2, 2) ^ Mul(a3, 3));
            state[3, c] = (byte)(Mul(a0, 3) ^ a1 ^ a2 ^ Mul(a3, 2));
        }
    }

    /// <summary>
    /// Doubles in the field: the cast drops the ninth bit, and 0x1b is mixed in when that bit was
    /// set, so 0x80 becomes 0x1b.
    /// </summary>
    private static byte XTime(byte a) => (byte)((a << 1) ^ ((a & 0x80) != 0 ? 0x1b : 0));

    /// <summary>
    /// Adds, by XOR, a doubled copy of a for each set bit of b, so multiplying by 3 gives a ^
    /// XTime(a): 0x57 becomes 0x57 ^ 0xae = 0xf9.
    /// </summary>
    private static byte Mul(byte a, byte b)
    {
        byte result = 0;
        while (b != 0)
        {
            if ((b & 1) != 0)
            {
                result ^= a;
            }

            a = XTime(a);
            b >>= 1;
        }

        return result;
    }

    private static byte[] BuildSbox()
    {
        var sbox = new byte[256];
        for (var a = 0; a < 256; a++)
        {
            byte inverse = 0;
            // Searches for the inverse by trial. Zero has none, so the loop is skipped and the
            // entry becomes 0x63.
            for (var x = 1; x < 256 && a != 0; x++)
            {
                if (Mul((byte)a, (byte)x) == 1)
                {
                    inverse = (byte)x;
                    break;
                }
            }

            // For a = 1 the inverse is 1, the rotations combine to 0x1f, and 0x1f ^ 0x63 gives
            // 0x7c.
            sbox[a] = (byte)(inverse ^ Rotl(inverse, 1) ^ Rotl(inverse, 2) ^ Rotl(inverse, 3) ^ Rotl(inverse, 4) ^ 0x63);
        }

        return sbox;
    }

    /// <summary>
    /// The shift works on an int, so the cast discards the bits pushed past the byte while the
    /// right shift brings them back at the bottom.
    /// </summary>
    private static byte Rotl(byte x, int shift) => (byte)((x << shift) | (x >> (8 - shift)));
}
