namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>The boosters line: one icon per multiplier bought singly, or the pack picture for a pack, and the total count.</summary>
public sealed class BoostersItem : CheckItem
{
    private readonly List<BoosterIcon> _used = [];

    public List<BoosterIcon> BoosterIcons { get; } = [];

    /// <summary>The sum of the counts shown.</summary>
    public int BoostersTotal { get; private set; }

    public void ResetBoosters()
    {
        BoostersTotal = 0;
        _used.Clear();
        for (var i = 0; i < BoosterIcons.Count; i++)
        {
            BoosterIcons[i].Value?.SetActive(false);
        }

        Icon?.GameObject.SetActive(false);
    }

    public void UpdateIcons(IReadOnlyDictionary<int, int> boosters, bool isPack)
    {
        ArgumentNullException.ThrowIfNull(boosters);
        ResetBoosters();
        foreach (var (multiplier, count) in boosters)
        {
            for (var i = 0; i < BoosterIcons.Count; i++)
            {
                var icon = BoosterIcons[i];
                if (icon.Key == multiplier && !_used.Contains(icon))
                {
                    BoostersTotal += count;
                    icon.Value?.SetActive(!isPack);
                    _used.Add(icon);
                    break;
                }
            }
        }

        if (isPack)
        {
            Icon?.GameObject.SetActive(true);
        }
    }
}
