namespace SlotClient.Game.Events.Skins;

/// <summary>The percent stickers of a boost-shop skin, one per coin cell in cell order.</summary>
public sealed class PercentsPanel : Component
{
    public List<PercentObject> Percents { get; } = [];

    public int GetPercentsCount() => Percents.Count;

    /// <summary>Writes "{value}%" into the cell's sticker; a cell without one is skipped.</summary>
    public void SetPercent(int index, int value)
    {
        if (index >= 0 && index < Percents.Count && Percents[index].PercentText is { } text)
        {
            text.Value = string.Format(CultureInfo.CurrentCulture, "{0}%", value);
        }
    }

    /// <summary>Shows the cell's sticker.</summary>
    public void ActivatePercent(int index)
    {
        if (index >= 0 && index < Percents.Count)
        {
            Percents[index].GameObject.SetActive(true);
        }
    }

    /// <summary>Stands each sticker on its coin cell's anchor, in cell order; the stickers still belong to the panel.</summary>
    public void PlaceOn(IReadOnlyList<Transform> cellAnchors)
    {
        ArgumentNullException.ThrowIfNull(cellAnchors);
        for (var i = 0; i < Percents.Count && i < cellAnchors.Count; i++)
        {
            Percents[i].Transform.SetParent(cellAnchors[i], false);
        }
    }

    public void BringToFront()
    {
        for (var i = 0; i < Percents.Count; i++)
        {
            if (IsAlive(Percents[i]))
            {
                Percents[i].Transform.SetAsLastSibling();
            }
        }
    }

    public void DisablePercents()
    {
        for (var i = 0; i < Percents.Count; i++)
        {
            if (IsAlive(Percents[i]))
            {
                Percents[i].GameObject.SetActive(false);
            }
        }
    }

    // Stickers placed on the cells live outside the panel, so they go with it explicitly.
    protected override void OnDestroy()
    {
        for (var i = 0; i < Percents.Count; i++)
        {
            if (IsAlive(Percents[i]))
            {
                Destroy(Percents[i].GameObject);
            }
        }

        Percents.Clear();
        base.OnDestroy();
    }
}
