/*
 * Applies each parameter change to one animator drawn by weight. At start the base calls
 * Initialize, which numbers the items, then sorts them through SaveSortedAnimatorItem, which
 * records the weights the draw uses. At each check the base asks UpdateAffectedAnimations for a
 * group, and the pick stays in _usedIds, so a repeated id hits the same animator until ClearPicks.
 */
using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>
/// Each animator is a group of its own; a change's id picks one by weight, and keeps it until the reset marker moves.
/// </summary>
public sealed class RandomAnimatorSwitcher : GroupAnimatorSwitcher
{
    private readonly Dictionary<int, int> _groupedWeights = [];
    private readonly List<int> _groupOrder = [];
    private Dictionary<int, int> _usedIds = [];
    private int _resetMarker;
    private int _totalFreeWeight;
    private int _totalMaxWeight;

    public List<RandomAnimatorItem> AnimatorItemList { get; } = [];

    /// <summary>Animated: a change clears the picks.</summary>
    public int ResetMarker { get; set; }

    /// <summary>The group a draw r (0 up to the total weight) falls in, walking the groups in item order; -1 for none.</summary>
    public static int PickGroup(IReadOnlyList<int> ids, IReadOnlyDictionary<int, int> weights, int r)
    {
        // With weights 2, 0, 3 a draw of 3 leaves 1 after the first group, passes the zero weight,
        // and lands in the third.
        foreach (var id in ids)
        {
            var weight = weights[id];
            if (r < weight)
            {
                return id;
            }

            r -= weight;
        }

        return -1;
    }

    public override void LookForChanges()
    {
        // Cleared before the base check, so changes found in this same check draw anew.
        if (ResetMarker != _resetMarker)
        {
            _resetMarker = ResetMarker;
            ClearPicks();
        }

        base.LookForChanges();
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        _totalMaxWeight = 0;
        foreach (var weight in _groupedWeights.Values)
        {
            _totalMaxWeight += weight;
        }

        // The free weight is 0 until here, so an earlier check could only store -1; clearing lets
        // those ids draw again.
        ClearPicks();
    }

    protected override void Initialize()
    {
        base.Initialize();
        for (var i = 0; i < AnimatorItemList.Count; i++)
        {
            // Must precede the base's sorting: the index as id gives each animator its own group.
            AnimatorItemList[i].SetId(i);
        }

        SetAnimatorItemsList(AnimatorItemList);
        _usedIds = [];
        _groupedWeights.Clear();
        _groupOrder.Clear();
    }

    protected override void SaveSortedAnimatorItem(int curId, GroupAnimatorItem item, bool addNew)
    {
        base.SaveSortedAnimatorItem(curId, item, addNew);
        var weight = (item as RandomAnimatorItem)?.Weigth ?? 0;
        if (addNew)
        {
            _groupedWeights[curId] = weight;
            _groupOrder.Add(curId);
        }
        else
        {
            _groupedWeights[curId] += weight;
        }
    }

    protected override void UpdateAffectedAnimations(int referenceId)
    {
        if (!_usedIds.TryGetValue(referenceId, out var picked))
        {
            picked = _totalFreeWeight > 0 ? PickGroup(_groupOrder, _groupedWeights, GameRandom.Range(0, _totalFreeWeight)) : -1;
            // A -1 is kept too; it matches no group, so the base leaves the change pending.
            _usedIds[referenceId] = picked;
        }

        AffectedAnimations = SortedAnimators.GetValueOrDefault(picked);
    }

    private void ClearPicks()
    {
        _usedIds.Clear();
        _totalFreeWeight = _totalMaxWeight;
    }
}
