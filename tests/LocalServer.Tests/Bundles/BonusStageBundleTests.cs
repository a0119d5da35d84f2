using SlotClient.LocalServer.Bundles;

namespace SlotClient.LocalServer.Tests.Bundles;

/// <summary>The stage bundles the bonus road downloads: published for the machines whose bonus games are scenes of their own, not for those that play them on the reels.</summary>
public sealed class BonusStageBundleTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("stage-bundles-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Theory]
    [InlineData("slots/common/egypt_bg", true)]
    [InlineData("slots/common/pirates_bg", true)]
    [InlineData("slots/common/pharaoh_bg", true)]
    [InlineData("slots/common/hawaii_bg", true)]
    [InlineData("slots/common/bowling_bg", true)]
    [InlineData("slots/common/buffalo_bg", false)]
    public void AMachineWithItsOwnStages_HasAStageBundle(string name, bool published)
    {
        var folder = BundleFolder.Generate(_temp, "Linux");
        Assert.Equal(published, folder.Resolve("Linux", name) is not null);
    }
}
