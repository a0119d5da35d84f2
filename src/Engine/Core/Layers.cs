namespace SlotClient.Engine.Core;

/// <summary>Names of the 32 object layers used by cameras, physics and ray casts.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;

    private static readonly string?[] Names = CreateDefaults();

    /// <summary>Gives a layer a name.</summary>
    public static void SetName(int layer, string name) => Names[CheckLayer(layer)] = name;

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    /// <summary>The name of a layer, or an empty string.</summary>
    public static string LayerToName(int layer) => Names[CheckLayer(layer)] ?? string.Empty;

    /// <summary>A mask with the bits of the named layers.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }

        return mask;
    }

    /// <summary>A mask that holds every layer.</summary>
    public const int Everything = -1;

    private static int CheckLayer(int layer) =>
        layer is >= 0 and < 32 ? layer : throw new ArgumentOutOfRangeException(nameof(layer), "A layer is 0..31.");

    private static string?[] CreateDefaults()
    {
        var names = new string?[32];
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }
}
