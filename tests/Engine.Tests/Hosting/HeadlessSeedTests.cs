/*
 * Checks which seed a headless host's random source starts from: the fixed headless one when none
 * is given, the named one otherwise. The first test runs two hosts in turn and compares their
 * draws. The temporary folder handed over as data directory is deleted in Dispose, after the hosts
 * have been closed by their using statements.
 */
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Runtime;

namespace SlotClient.Engine.Tests.Hosting;

/// <summary>A headless runtime draws the same numbers on every run unless its options name another seed.</summary>
public sealed class HeadlessSeedTests : IDisposable
{
    private readonly string _data = GameHost.CreateTempDataDirectory();

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void WithoutASeedTheHeadlessSeedIsTaken_AndTheOptionsKeepTheirOtherSettings()
    {
        int[] unseededDraws;
        using (var unseeded = GameHost.CreateHeadless())
        {
            Assert.Equal(GameHost.HeadlessSeed, unseeded.Runtime.Random.Seed);
            unseededDraws = Draws(unseeded);
        }

        using var withOptions = GameHost.CreateHeadless(new EngineOptions { DataDirectory = _data, AppVersion = "2.5.0" });

        Assert.Equal((GameHost.HeadlessSeed, _data, "2.5.0"), (withOptions.Runtime.Random.Seed, withOptions.Runtime.Options.DataDirectory, withOptions.Runtime.Options.AppVersion));
        Assert.Equal(unseededDraws, Draws(withOptions));
    }

    [Fact]
    public void ANamedSeedIsKept()
    {
        using var host = GameHost.CreateHeadless(new EngineOptions { DataDirectory = _data, Seed = 42 });

        Assert.Equal(42, host.Runtime.Random.Seed);
    }

    /// <summary>
    /// Drawing advances the host's generator, so two hosts compare equal only when both are fresh;
    /// eight values from a range of a million make a chance match negligible.
    /// </summary>
    private static int[] Draws(GameHost host) => [.. Enumerable.Range(0, 8).Select(_ => host.Runtime.Random.Range(0, 1_000_000))];
}
