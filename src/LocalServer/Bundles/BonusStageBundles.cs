namespace SlotClient.LocalServer.Bundles;

/// <summary>The machines whose bonus game plays on stage scenes of its own; their stage bundle is published beside the machine's.</summary>
internal static class BonusStageBundles
{
    public static readonly IReadOnlyList<string> Machines = ["aztecs", "jewelry"];

    /// <summary>The stage bundle's path for a machine's bundle path.</summary>
    public static string PathFor(string machineBundlePath) => machineBundlePath + "_bg";
}
