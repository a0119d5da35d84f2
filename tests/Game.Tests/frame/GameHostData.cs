namespace SlotClient.Game.Tests.Frame;

/// <summary>A fresh data folder inside a parent of its own, so a test can see anything written beside it.</summary>
internal static class GameHostData
{
    public static string New()
    {
        var parent = Path.Combine(Path.GetTempPath(), "slotclient-tests-" + Guid.NewGuid().ToString("N"));
        var folder = Path.Combine(parent, "data");
        Directory.CreateDirectory(folder);
        return folder;
    }
}
