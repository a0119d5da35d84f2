/*
 * Checks that JitProfile.Start answers false, and does not throw, when a plain file already
 * occupies the name of the folder it needs.
 */
namespace SlotClient.App.Tests;

public sealed class JitProfileTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("slotclient-jit-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void AFolderThatCannotBeMade_LeavesTheStartToCompileAsUsual()
    {
        File.WriteAllText(Path.Combine(_root, JitProfile.FolderName), "a file where the folder goes");

        Assert.False(JitProfile.Start(_root));
    }
}
