/*
 * Checks the encrypted preference store from the outside: values go in through
 * PlayerPrefsCrypted's typed setters and come back through its getters, while the raw entries are
 * inspected in the underlying store. Expected ciphertext comes from ReferenceRijndael, a separate
 * slow cipher, so a mistake that AES.Encrypt and AES.Decrypt share would still show. StoredText
 * deciphers a raw entry to pin the exact plain text kept, and EncipherUnder makes entries under a
 * foreign key. PlayerPrefsCrypted and AES are static, so the tests act on whichever host is
 * current.
 */
using System.Text;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

public sealed class PlayerPrefsCryptedTests : FrameTestBase
{
    [Fact]
    public void EveryTypeRoundTripsWhateverTheDeviceLanguage()
    {
        // German formatting writes a decimal comma and dotted dates, so text made with the current
        // culture would give "0,5" and fail the stored-text checks below.
        UseCulture("de-DE");
        var date = new DateTime(2020, 12, 31, 23, 59, 0);
        PlayerPrefsCrypted.SetInt("login_type", -12);
        PlayerPrefsCrypted.SetFloat("InviteTime", 0.5f);
        PlayerPrefsCrypted.SetFloat("Big", 1e7f);
        // This is the float just above 1, so a text form with too few digits would read back as
        // exactly 1.
        PlayerPrefsCrypted.SetFloat("Odd", 1.0000001f);
        PlayerPrefsCrypted.SetBool("Music", false);
        PlayerPrefsCrypted.SetDateTime("EarliestHour", date);
        // The bar also separates array elements in storage; in a plain string it has to survive
        // untouched, as do the quotes and the multi-byte letters.
        PlayerPrefsCrypted.SetString("UserInfo_City", "Москва | \"центр\"");
        PlayerPrefsCrypted.SetString("Empty", string.Empty);

        Assert.Equal(-12, PlayerPrefsCrypted.GetInt("login_type"));
        Assert.Equal(0.5f, PlayerPrefsCrypted.GetFloat("InviteTime"));
        Assert.Equal(1e7f, PlayerPrefsCrypted.GetFloat("Big"));
        Assert.Equal(1.0000001f, PlayerPrefsCrypted.GetFloat("Odd"));
        Assert.False(PlayerPrefsCrypted.GetBool("Music"));
        Assert.Equal(date, PlayerPrefsCrypted.GetDateTime("EarliestHour"));
        Assert.Equal("Москва | \"центр\"", PlayerPrefsCrypted.GetString("UserInfo_City"));
        // GetString gives an empty string for an absent entry too, so only HasKey proves that the
        // empty value was stored.
        Assert.True(PlayerPrefsCrypted.HasKey("Empty"));
        Assert.Equal(string.Empty, PlayerPrefsCrypted.GetString("Empty"));
        Assert.Equal("0.5", StoredText("InviteTime"));
        Assert.Equal("1E+07", StoredText("Big"));
        Assert.Equal("12/31/2020 23:59:00", StoredText("EarliestHour"));
        Assert.Equal("False", StoredText("Music"));
    }

    [Fact]
    public void AbsentEntriesReadAsDefaultsWithoutComplaint()
    {
        Assert.Equal((0, 0f, false, default(DateTime), string.Empty), (
            PlayerPrefsCrypted.GetInt("none"),
            PlayerPrefsCrypted.GetFloat("none"),
            PlayerPrefsCrypted.GetBool("none"),
            PlayerPrefsCrypted.GetDateTime("none"),
            PlayerPrefsCrypted.GetString("none")));
        Assert.Empty(PlayerPrefsCrypted.GetStringArray("none"));
        // An absent entry is a normal state; only an unreadable one is logged.
        Assert.Empty(Logs.Lines);
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAAA")]
    [InlineData("wrong key")]
    [InlineData("not a number")]
    public void CorruptedEntryReadsAsTheDefaultAndIsLogged(string corruption)
    {
        // Each case fails at a different stage: text that is not Base64, Base64 holding three
        // bytes instead of a whole 32-byte block, a whole block under another key, and a properly
        // enciphered value that does not parse as an integer.
        var stored = corruption switch
        {
            "wrong key" => EncipherUnder("ZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZ", "12"),
            "not a number" => AES.Encrypt("twelve"),
            _ => corruption,
        };
        // Writes to the raw store under the enciphered key, because SetInt would encipher the
        // value properly and leave nothing corrupted.
        Store.SetString(PlayerPrefsCrypted.StoredKey("ShowCount"), stored);

        var value = PlayerPrefsCrypted.GetInt("ShowCount");

        Assert.Equal(0, value);
        Assert.True(Logs.Contains("[PlayerPrefsCrypted] Entry ShowCount"));
        // The log may name the entry but must not reveal its deciphered value.
        Assert.DoesNotContain(Logs.Lines, line => line.Contains("twelve", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new string[0], false, new string[0])]
    [InlineData(new[] { "" }, true, new string[0])]
    [InlineData(new[] { "one" }, true, new[] { "one" })]
    [InlineData(new[] { "x", "", "y" }, true, new[] { "x", "", "y" })]
    public void StringArraysAreJoinedWithBars(string[] array, bool expectedKey, string[] expectedBack)
    {
        // The earlier value shows that writing an empty array removes the entry. An array of one
        // empty string keeps the key, yet reads back as an empty array.
        PlayerPrefsCrypted.SetString("Connection", "previous");

        PlayerPrefsCrypted.SetStringArray("Connection", array);

        Assert.Equal(expectedKey, PlayerPrefsCrypted.HasKey("Connection"));
        Assert.Equal(expectedBack, PlayerPrefsCrypted.GetStringArray("Connection"));
    }

    [Theory]
    [InlineData(false, new[] { "a", "b" })]
    [InlineData(true, new[] { "a", "b", "b" })]
    public void AddingAnArrayElementKeepsOrDropsDuplicates(bool duplicate, string[] expected)
    {
        // The first call meets no entry and starts the array. With duplicate false the third call
        // changes nothing; with true it appends a second "b".
        PlayerPrefsCrypted.AddStringArrayElement("Purchase", "a", duplicate);
        PlayerPrefsCrypted.AddStringArrayElement("Purchase", "b", duplicate);
        PlayerPrefsCrypted.AddStringArrayElement("Purchase", "b", duplicate);

        Assert.Equal(expected, PlayerPrefsCrypted.GetStringArray("Purchase"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 44)]
    [InlineData(32, 44)]
    [InlineData(33, 88)]
    public void CipherTextIsWholeZeroPaddedBlocks(int plainBytes, int base64Length)
    {
        // Base64 turns 32 bytes into 44 characters and 64 bytes into 88. Exactly 32 bytes stay one
        // block, since zero padding adds nothing to a full block, and empty text gives empty
        // output.
        Assert.Equal(base64Length, AES.Encrypt(new string('a', plainBytes)).Length);
    }

    [Fact]
    public void KeysAreEncipheredAndAlwaysTheSame()
    {
        PlayerPrefsCrypted.SetInt("login_type", 1);

        var stored = Assert.Single(Store.Keys);
        // Lookup by enciphered key works only if the same name gives the same ciphertext every
        // time, so a random vector here would make entries unreachable.
        Assert.Equal(AES.Encrypt("login_type"), stored);
        Assert.DoesNotContain("login_type", stored, StringComparison.Ordinal);
        Assert.Equal("login_type", AES.Decrypt(stored));
    }

    [Fact]
    public void DeleteAllKeepsBundleVersionsAndTheMiniGamesPopupMark()
    {
        PlayerPrefsCrypted.SetInt("slots/common/aztecs", 7);
        PlayerPrefsCrypted.SetBool("MiniGamePopupShowed", true);
        PlayerPrefsCrypted.SetString("udid", "device-hash");
        Store.SetString("language", "ru");
        // The version is read when the provider is called, so DeleteAll has to call it before
        // clearing; afterwards GetInt would return 0 instead of 7.
        PlayerPrefsCrypted.SavedBundleListProvider = () => [new("slots/common/aztecs", PlayerPrefsCrypted.GetInt("slots/common/aztecs"))];

        PlayerPrefsCrypted.DeleteAll();

        Assert.Equal(7, PlayerPrefsCrypted.GetInt("slots/common/aztecs"));
        Assert.True(PlayerPrefsCrypted.GetBool("MiniGamePopupShowed"));
        Assert.False(PlayerPrefsCrypted.HasKey("udid"));
        Assert.False(Store.HasKey("language"));
        // Only the bundle version and the popup mark remain, and the single save belongs to the
        // whole sequence, setters included.
        Assert.Equal(2, Store.Count);
        Assert.Equal(1, Store.SaveCount);
    }

    [Fact]
    public void HashIsThirtyTwoLowerCaseHexDigits()
    {
        // A known MD5 value fixes the algorithm; the second input adds non-ASCII letters and
        // checks only the shape of the result.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Helper.CreateHash("abc"));
        Assert.Matches("^[0-9a-f]{32}$", MD5Helper.CreateHash("Гость 42"));
    }

    [Fact]
    public void ReferenceCipherReproducesTheStandardsVectors()
    {
        // A 16-byte block exercises only the four-column form of the reference cipher; the
        // literals in the next test cover the eight-column form.
        var plain = Convert.FromHexString("00112233445566778899aabbccddeeff");

        // FIPS-197 appendix C.1 (128-bit key) and C.3 (256-bit key), both on the 128-bit block.
        Assert.Equal("69c4e0d86a7b0430d8cdb78070b4c55a", Hex(ReferenceRijndael.EncryptBlock(plain, Sequence(16))));
        Assert.Equal("8ea2b7ca516745bfeafc49904b496089", Hex(ReferenceRijndael.EncryptBlock(plain, Sequence(32))));
    }

    // The literals were computed once with a separate Python transcription of the same generalised algorithm
    // (also checked against FIPS-197 C.1 and C.3); the in-test reference cipher must agree with them too.
    [Theory]
    [InlineData("login_type", "CKpPVl7H1Jg3kD4hBayt6N139jWIQtDjhYBUEBxnc48=")]
    [InlineData("True", "H4tJ4+DLFP8rui434hZgw9Oc8+Z5uF1EeZPmoSD4E/E=")]
    [InlineData("12/31/2020 23:59:00", "1OudYLveRZ+gh8viF6D8xbrovWJUk4wn+6zaeeV9Q2s=")]
    [InlineData("Привет", "/pmVVtHBk2a0K+nI7hJVAkFCdF4Nn94d83Spi+0NA2M=")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA", "G8OKJvYxm4sA6GFIODss36cxCgKbfl4xC+abAR1aljH4KAzOdAF28wg6JtMU+kS3lFpxk3yMnnAFESdLli5j9g==")]
    public void StoredFormMatchesAStandardRijndael256Cbc(string plain, string expected)
    {
        var key = Encoding.UTF8.GetBytes(AES.DefaultKeyText);

        // The long run of letters needs two blocks and so tests the chaining; the others fit in
        // one.
        Assert.Equal(expected, ReferenceRijndael.EncryptCbcZeroPadded(Encoding.UTF8.GetBytes(plain), key, 32));
        Assert.Equal(expected, AES.Encrypt(plain));
        // Deciphering must also remove the zero padding, or the text would end in null characters.
        Assert.Equal(plain, AES.Decrypt(expected));
    }

    [Fact]
    public void ApplicationKeyComesFromTheSettingWhenItIsValid()
    {
        const string configured = "0123456789abcdefghijklmnopqrstuv";
        // The inherited host is disposed before another is created with its own settings, so that
        // the static AES key is taken from the new one.
        Host.Dispose();
        using var host = GameHost.CreateHeadless(new EngineOptions
        {
            DataDirectory = GameHost.CreateTempDataDirectory(),
            Settings = new Dictionary<string, string> { [AES.KeySettingName] = configured },
        });

        Assert.Equal(configured, AES.KeyText);
        // Comparing ciphertext proves that the configured key is really used and not merely
        // reported by KeyText.
        Assert.Equal(ReferenceRijndael.EncryptCbcZeroPadded("x"u8.ToArray(), Encoding.UTF8.GetBytes(configured), 32), AES.Encrypt("x"));
    }

    private static string StoredText(string key) => AES.Decrypt(PlayerPrefsCrypted.Store.GetString(PlayerPrefsCrypted.StoredKey(key)));

    /// <summary>
    /// The UTF-8 bytes of the key text are the key itself, with no derivation step, so 32 ASCII
    /// characters make a 256-bit key.
    /// </summary>
    private static string EncipherUnder(string keyText, string plain) =>
        ReferenceRijndael.EncryptCbcZeroPadded(Encoding.UTF8.GetBytes(plain), Encoding.UTF8.GetBytes(keyText), 32);

    private static byte[] Sequence(int length)
    {
        var bytes = new byte[length];
        for (var i = 0; i < length; i++)
        {
            bytes[i] = (byte)i;
        }

        return bytes;
    }

    private static string Hex(byte[] bytes) => Convert.ToHexStringLower(bytes);
}
