/*
 * Checks how the server's bundle list becomes flat bundle names with update times, and how those
 * decide whether a stored bundle is current. Versions builds the nested JSON, Feed passes it to
 * the version model, and the tests compare its times with those kept under the same names in
 * PlayerPrefsCrypted. A bundle's name is the path of JSON keys down to it, joined by slashes.
 */
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Net;

public sealed class VersionControlModelTests : NetTestBase
{
    private static string Versions(int defaultTime, int dogsTime) => $$"""
        "bundleList": {"_default": {{defaultTime}}, "slots": {"common": [{"name": "dogs", "timeUpdate": {{dogsTime}}}], "vip": []},
                       "offers": {"events": [{"name": "summer", "timeUpdate": 90}]}, "resources": [{"name": "popups", "timeUpdate": 110}]}
        """;

    [Fact]
    public void VersionListGivesServerTimesWithTheDefaultForUnlistedBundles()
    {
        // Before a list has arrived there is no default either, so the time is 0.
        Assert.Equal(0, Models.VersionControl.GetServerBundlesTimeUpdate("slots/common/dogs"));

        Feed(Versions(100, 120));

        var versions = Models.VersionControl;
        Assert.Equal(["_default", "slots/common/dogs", "offers/events/summer", "resources/popups"], versions.BundlesInfo.Select(b => b.Name));
        // "events/summer" lacks its leading "offers" and so is unlisted, getting the default 100;
        // the full path gets its own 90.
        Assert.Equal((120, 100, 90), (versions.GetServerBundlesTimeUpdate("slots/common/dogs"), versions.GetServerBundlesTimeUpdate("events/summer"),
            versions.GetServerBundlesTimeUpdate("offers/events/summer")));

        // A bundle the list does not name never counts as downloaded.
        PlayerPrefsCrypted.SetInt("events/summer", 500);
        // The stored 500 is above the default of 100, so comparing times alone would have said
        // yes.
        Assert.False(versions.IsBundleDownloaded("events/summer"));
    }

    /// <summary>
    /// The server's time is 120, so 119 is one short and an equal time is enough; null stores
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(119, false)]
    [InlineData(120, true)]
    [InlineData(121, true)]
    public void BundleIsCurrentWhenTheStoredTimeReachesTheServers(int? stored, bool expected)
    {
        Feed(Versions(100, 120));
        if (stored is { } time)
        {
            PlayerPrefsCrypted.SetInt("slots/common/dogs", time);
        }

        Assert.Equal(expected, Models.VersionControl.IsBundleDownloaded("slots/common/dogs"));
        // A slot is found by its bare name, with the capital letter ignored.
        Assert.Equal(expected, Models.VersionControl.IsSlotDownloaded("Dogs"));
    }

    [Fact]
    public void NewVersionListReplacesTheOldAndAZeroDefaultIsSkipped()
    {
        Feed(Versions(100, 120));
        Feed(Versions(0, 999));
        // A default of 0 discards the whole list, so dogs keeps 120 instead of taking 999.
        Assert.Equal(120, Models.VersionControl.GetServerBundlesTimeUpdate("slots/common/dogs"));

        Feed(Versions(200, 130));
        // Four entries, not eight: the second accepted list replaces the first instead of adding
        // to it.
        Assert.Equal(4, Models.VersionControl.BundlesInfo.Count);
        Assert.Equal((130, 200), (Models.VersionControl.GetServerBundlesTimeUpdate("slots/common/dogs"),
            Models.VersionControl.GetServerBundlesTimeUpdate("slots/vip/dogs")));

        // The stored times survive a wipe of the encrypted store.
        PlayerPrefsCrypted.SetInt("resources/popups", 110);
        PlayerPrefsCrypted.DeleteAll();
        Assert.Equal(110, PlayerPrefsCrypted.GetInt("resources/popups"));
    }
}
