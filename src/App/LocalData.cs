using SlotClient.Engine.Bundles;

namespace SlotClient.App;

/// <summary>The folders of the data folder the game's local data lives in: the local server's store, the bundle cache and the store stand-in's key.</summary>
internal static class LocalData
{
    /// <summary>Folder of the local server's store in the data folder.</summary>
    public const string ServerFolderName = "server";

    /// <summary>The first of the folders that is a file and so cannot be opened, or null when none is.</summary>
    public static string? FindUnopenable(string dataDirectory)
    {
        foreach (var name in (ReadOnlySpan<string>)[ServerFolderName, AssetBundleSystem.CacheFolderName, Game.Shop.Store.LocalStoreKey.FolderName])
        {
            var path = Path.Combine(dataDirectory, name);
            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }
}
