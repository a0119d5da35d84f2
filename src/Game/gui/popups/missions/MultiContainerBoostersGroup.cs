namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>
/// Booster icons spread over several rows: the shown boosters fill the containers a fixed number at a time, starting
/// over at the first container when there are more groups than containers.
/// </summary>
public sealed class MultiContainerBoostersGroup : BoostersGroup
{
    private readonly Queue<GameObject> _queue = new();

    /// <summary>The containers, in the order they fill.</summary>
    public List<GameObject> ContainerList { get; } = [];

    /// <summary>How many boosters go into one container.</summary>
    public int SortingPart { get; set; }

    public override void SetActiveBooster(string value, long count, string countFormat)
    {
        // Every container shows its own counts, so the plain number is all that fits.
        base.SetActiveBooster(value, count, "{0}");
        if (SortingPart < 1 || ContainerList.Count == 0 || !AnyShown())
        {
            return;
        }

        _queue.Clear();
        foreach (var container in ContainerList)
        {
            container.SetActive(false);
            _queue.Enqueue(container);
        }

        var position = 0;
        foreach (var booster in BoosterList)
        {
            if (!booster.ActiveSelf)
            {
                continue;
            }

            var head = _queue.Peek();
            if (position % SortingPart == 0)
            {
                head.SetActive(true);
            }

            booster.Transform.SetParent(head.Transform, false);
            if ((position + 1) % SortingPart == 0)
            {
                _queue.Enqueue(_queue.Dequeue());
            }

            position++;
        }
    }

    private bool AnyShown()
    {
        foreach (var booster in BoosterList)
        {
            if (booster.ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }
}
