/*
 * Builds a temporary directory with four folders, runs RemoveStaleFolders on it and checks that
 * only the folder whose name is the prefix plus the id of a process that is gone disappears.
 */
using SlotClient.LocalServer.Bundles;

namespace SlotClient.LocalServer.Tests.Bundles;

public sealed class StaleBundleFolderTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("stale-bundles-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Fact]
    public void FoldersOfGoneProcesses_AreDeleted_AndLiveOnesKept()
    {
        // Above the largest process id Linux hands out, so no process can own it.
        var gone = Make(BundleEndpoints.FolderPrefix + "999999999");
        // The id of the test process is certainly alive, so its folder must survive.
        var own = Make(BundleEndpoints.FolderPrefix + Environment.ProcessId);
        var unrelated = Make(BundleEndpoints.FolderPrefix + "notes");
        // The number belongs to no process, but without the prefix the folder must be left alone.
        var other = Make("someone-else-999999999");

        BundleEndpoints.RemoveStaleFolders(_temp);

        Assert.False(Directory.Exists(gone));
        Assert.True(Directory.Exists(own));
        Assert.True(Directory.Exists(unrelated));
        Assert.True(Directory.Exists(other));
    }

    private string Make(string name)
    {
        var path = Path.Combine(_temp, name);
        // The nested file makes the folder non-empty, so removal has to be recursive.
        Directory.CreateDirectory(Path.Combine(path, "inner"));
        File.WriteAllText(Path.Combine(path, "inner", "bundle"), "x");
        return path;
    }
}
