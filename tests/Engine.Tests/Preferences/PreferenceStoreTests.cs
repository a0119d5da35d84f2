/*
 * Exercises the preference store against real files in a temporary folder: round trips, whole-file
 * replacement, damaged files, damaged single values, and the saves made by a running host. Most
 * checks write through one store and read through a second one opened on the same path, so that
 * the result comes from disk and not from memory. The static Prefs class is used only while a host
 * is alive, since it works on that host's store. Dispose removes the log sink and deletes the
 * folder with whatever the test left there.
 */
using System.Globalization;
using System.Text.Json;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Preferences;
using SlotClient.Engine.Runtime;
using Prefs = SlotClient.Engine.Preferences.Preferences;

namespace SlotClient.Engine.Tests.Preferences;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _folder = GameHost.CreateTempDataDirectory();
    private readonly MemoryLogSink _log = new();

    public PreferenceStoreTests() => Log.AddSink(_log);

    private string PrefsPath => Path.Combine(_folder, "prefs.json");

    public void Dispose()
    {
        Log.RemoveSink(_log);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ValuesSurviveIntoANewStoreWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE"); // decimal comma
            var store = PreferenceStore.InDirectory(_folder);
            store.SetInt("coins", -42);
            store.SetFloat("volume", 0.1f);
            // JSON has no number literal for NaN, so this value survives only because floats are
            // stored as text.
            store.SetFloat("nan", float.NaN);
            store.SetString("name", "Zoë \"quoted\"\n");
            store.SetString("empty", "");
            store.SetInt("replaced", 1);
            // A key holds one value of one kind, so setting text drops the earlier integer; GetInt
            // on this key then gives the caller's default, 7.
            store.SetString("replaced", "now text");
            store.SetInt("gone", 5);
            store.DeleteKey("gone");
            Assert.True(store.Save());
            // Formatted with the German culture, 0.1 would be written as 0,1 and could not be read
            // back elsewhere, so the file must be independent of culture.
            Assert.DoesNotContain("0,1", File.ReadAllText(PrefsPath), StringComparison.Ordinal);

            var reopened = new PreferenceStore(PrefsPath);

            Assert.Equal(-42, reopened.GetInt("coins"));
            Assert.Equal(0.1f, reopened.GetFloat("volume"));
            Assert.True(float.IsNaN(reopened.GetFloat("nan")));
            Assert.Equal("Zoë \"quoted\"\n", reopened.GetString("name"));
            // An empty string is a stored value, not a missing key.
            Assert.True(reopened.HasKey("empty"));
            Assert.Equal("now text", reopened.GetString("replaced"));
            Assert.Equal(7, reopened.GetInt("replaced", 7)); // another kind gives the default
            Assert.False(reopened.HasKey("gone"));
            Assert.Equal("fallback", reopened.GetString("missing", "fallback"));
            Assert.False(reopened.IsDirty);
        }
        finally
        {
            // The culture belongs to the thread, which other tests may use after this one.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void SavingReplacesTheFileWholeAndALeftoverTemporaryFileIsIgnored()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("level", 3);
        store.Save();

        // A save that died after writing half its temporary file must not matter.
        File.WriteAllText(PrefsPath + ".tmp", "{\"format\":1,\"val");
        var reopened = new PreferenceStore(PrefsPath);
        Assert.Equal(3, reopened.GetInt("level"));
        // Opening the store deletes the leftover temporary file and reads only the finished one.
        Assert.False(File.Exists(PrefsPath + ".tmp"));

        reopened.DeleteAll();
        reopened.SetString("only", "this");
        reopened.Save();

        // A save must leave no temporary file behind, and since the new file replaces the old one
        // whole, the earlier "level" key is gone too.
        Assert.Equal(["prefs.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));
        using var json = JsonDocument.Parse(File.ReadAllBytes(PrefsPath));
        Assert.Equal(["only"], json.RootElement.GetProperty("values").EnumerateObject().Select(p => p.Name));
    }

    /// <summary>
    /// The rows are an empty file, plain text, JSON cut off two braces early, a root that is not an
    /// object, an unknown format number, values that are not an object, and a missing format
    /// number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json at all")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"int\":1}")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"format\":99,\"values\":{}}")]
    [InlineData("{\"format\":1,\"values\":[]}")]
    [InlineData("{\"values\":{}}")]
    public void AnUnreadableFileIsMovedAsideLoggedAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(PrefsPath, content);
        // With the name ending in 1 already taken, the store has to move on to 2 and must not
        // overwrite the earlier file.
        File.WriteAllText(PrefsPath + ".corrupt-1", "an earlier casualty");

        var store = new PreferenceStore(PrefsPath);

        Assert.Equal(0, store.Count);
        Assert.False(File.Exists(PrefsPath));
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".corrupt-2"));
        Assert.Equal("an earlier casualty", File.ReadAllText(PrefsPath + ".corrupt-1"));
        Assert.Contains(_log.Lines, line => line.StartsWith("[Preferences] prefs.json could not be read", StringComparison.Ordinal) && line.Contains("prefs.json.corrupt-2", StringComparison.Ordinal));

        store.SetInt("fresh", 1);
        Assert.True(store.Save());
        // After setting the bad file aside the store is fully usable and saves under the normal
        // name.
        Assert.Equal(1, new PreferenceStore(PrefsPath).GetInt("fresh"));
    }

    /// <summary>
    /// Each row breaks one entry only. For instance, 3000000000 is above the int limit of
    /// 2147483647, and 0.5 fails as a bare number because a float is expected as text.
    /// </summary>
    [Theory]
    [InlineData("{\"int\":\"1\"}")]
    [InlineData("{\"int\":3000000000}")]
    [InlineData("{\"int\":1.5}")]
    [InlineData("{\"int\":null}")]
    [InlineData("{\"float\":\"one\"}")]
    [InlineData("{\"float\":0.5}")]
    [InlineData("{\"string\":7}")]
    [InlineData("{\"colour\":\"red\"}")]
    [InlineData("\"bare text\"")]
    [InlineData("12")]
    public void AnUnreadableValueReadsAsItsDefaultAndTheRestOfTheFileIsKept(string damaged)
    {
        // The damaged entry stands between good ones, so reading has to continue past it to find
        // "volume" and "account".
        var content = "{\"format\":1,\"values\":{\"coins\":{\"int\":42},\"bad\":" + damaged
            + ",\"volume\":{\"float\":\"0.25\"},\"account\":{\"string\":\"kept\"}}}";
        File.WriteAllText(PrefsPath, content);

        var store = new PreferenceStore(PrefsPath);

        Assert.True(File.Exists(PrefsPath));
        Assert.False(File.Exists(PrefsPath + ".corrupt-1"));
        Assert.Equal((42, 0.25f, "kept"), (store.GetInt("coins"), store.GetFloat("volume"), store.GetString("account")));
        // The bad key gives the caller's default for each of the three kinds, just as a missing
        // key does.
        Assert.Equal((7, 0.75f, "default"), (store.GetInt("bad", 7), store.GetFloat("bad", 0.75f), store.GetString("bad", "default")));
        Assert.Contains(_log.Lines, line => line.StartsWith("[Preferences] 1 value(s) in prefs.json could not be read", StringComparison.Ordinal));

        // Setting the key again replaces the damaged entry, and the save keeps the good ones
        // around it.
        store.SetInt("bad", 3);
        Assert.True(store.Save());
        var reopened = new PreferenceStore(PrefsPath);
        Assert.Equal((42, 3, "kept"), (reopened.GetInt("coins"), reopened.GetInt("bad"), reopened.GetString("account")));
    }

    [Fact]
    public void TheRuntimesPreferencesAreSavedWhenItQuitsAndWhenItIsDisposed()
    {
        using (var host = GameHost.CreateHeadless(new EngineOptions { DataDirectory = _folder }))
        {
            Prefs.SetString("language", "en");
            host.Runtime.Quit();
            host.Step();
            // The host is still alive here, so the value can only have reached the disk through
            // the save made when quitting.
            Assert.Equal("en", new PreferenceStore(PrefsPath).GetString("language"));

            // This is set after the save on quitting, so only disposing the host can write it; the
            // second host below reads it back.
            Prefs.SetInt("late", 9);
        }

        using (GameHost.CreateHeadless(new EngineOptions { DataDirectory = _folder }))
        {
            Assert.Equal("en", Prefs.GetString("language"));
            Assert.Equal(9, Prefs.GetInt("late"));
        }
    }
}
