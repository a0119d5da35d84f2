namespace SlotClient.LocalServer.Bundles;

/// <summary>The stage bundle a themed machine's bonus road fetches before its first stage, published beside the machine's own.</summary>
internal static class BonusStageBundles
{
    /// <summary>The stage bundle's path for a machine's bundle path.</summary>
    public static string PathFor(string machineBundlePath) => machineBundlePath + "_bg";
}
