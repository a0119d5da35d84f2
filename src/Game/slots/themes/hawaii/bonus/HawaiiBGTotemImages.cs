namespace SlotClient.Game.Slots.Themes.Hawaii.Bonus;

/// <summary>The flowers a totem can show, one a dancer: a tapped totem shows the flower of the dancer it belongs to.</summary>
public sealed class HawaiiBGTotemImages
{
    private readonly List<Image> _imagesTotems;

    public HawaiiBGTotemImages(IEnumerable<Image> images) => _imagesTotems = [.. images];

    /// <summary>Pictures held.</summary>
    public int Size => _imagesTotems.Count;

    /// <summary>The dancer's flower shown now, or -1.</summary>
    public int Shown { get; private set; } = -1;

    /// <summary>Shows the picture at <paramref name="index"/> and hides every other one.</summary>
    public void ShowImage(int index)
    {
        Shown = index >= 0 && index < _imagesTotems.Count ? index : -1;
        for (var i = 0; i < _imagesTotems.Count; i++)
        {
            _imagesTotems[i].GameObject.SetActive(i == index);
        }
    }
}
