namespace SlotClient.Art.Symbols;

/// <summary>The library of pictograms by name: faces, animal heads, objects, nature, buildings and vehicles, each painted on a 160-unit square.</summary>
internal static class Pictograms
{
    private static readonly Dictionary<string, Action<PictoPen>> All = Build();

    public static IReadOnlyCollection<string> Names => All.Keys;

    public static bool Has(string name) => All.ContainsKey(name);

    /// <summary>Paints the named pictogram; an unknown name paints a plain gem, so a missing entry still shows something.</summary>
    public static void Draw(PictoPen pen, string name)
    {
        if (All.TryGetValue(name, out var draw))
        {
            draw(pen);
        }
        else
        {
            ObjectPictograms.Gem(pen, 0xB0B0C0, 0);
        }
    }

    private static Dictionary<string, Action<PictoPen>> Build()
    {
        var all = new Dictionary<string, Action<PictoPen>>(StringComparer.Ordinal);
        FacePictograms.AddTo(all);
        AnimalPictograms.AddTo(all);
        ObjectPictograms.AddTo(all);
        ThingPictograms.AddTo(all);
        PlacePictograms.AddTo(all);
        MagicPictograms.AddTo(all);
        SignaturePictograms.AddTo(all);
        return all;
    }
}
