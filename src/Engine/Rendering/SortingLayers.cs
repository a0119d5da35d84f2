namespace SlotClient.Engine.Rendering;

/// <summary>Named sorting layers, drawn in the order they were added ("Default" first).</summary>
public static class SortingLayers
{
    private static readonly List<string> Names = ["Default"];
    private static readonly Lock NamesLock = new();

    /// <summary>The draw rank of a layer name; an unknown name is added after the others.</summary>
    public static int GetOrAdd(string name)
    {
        lock (NamesLock)
        {
            var index = Names.IndexOf(name);
            if (index >= 0)
            {
                return index;
            }

            Names.Add(name);
            return Names.Count - 1;
        }
    }

    /// <summary>The name of a layer rank.</summary>
    public static string NameOf(int rank)
    {
        lock (NamesLock)
        {
            return rank >= 0 && rank < Names.Count ? Names[rank] : "Default";
        }
    }
}
