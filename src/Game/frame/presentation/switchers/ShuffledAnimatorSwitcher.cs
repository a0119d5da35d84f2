using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>A change's id is mapped to another group's id by a shuffle, made afresh whenever the reset marker moves.</summary>
public sealed class ShuffledAnimatorSwitcher : GroupAnimatorSwitcher
{
    private readonly List<int> _left = [];
    private Dictionary<int, int> _usedIds = [];
    private int _resetMarker;

    public List<ShuffledAnimatorItem> AnimatorItemList { get; } = [];

    /// <summary>Animated: a change shuffles the groups.</summary>
    public int ResetMarker { get; set; }

    /// <summary>Where each id was shuffled to.</summary>
    public IReadOnlyDictionary<int, int> UsedIds => _usedIds;

    public override void LookForChanges()
    {
        if (ResetMarker != _resetMarker)
        {
            _resetMarker = ResetMarker;
            Shuffle();
        }

        base.LookForChanges();
    }

    protected override void Initialize()
    {
        base.Initialize();
        SetAnimatorItemsList(AnimatorItemList);
        _usedIds = [];
    }

    protected override void UpdateAffectedAnimations(int referenceId) =>
        AffectedAnimations = _usedIds.TryGetValue(referenceId, out var id) ? SortedAnimators.GetValueOrDefault(id) : null;

    private void Shuffle()
    {
        _left.Clear();
        foreach (var item in AnimatorItems)
        {
            _left.Add(item.GetId());
        }

        foreach (var item in AnimatorItems)
        {
            var i = GameRandom.Range(0, _left.Count);
            _usedIds[item.GetId()] = _left[i];
            _left.RemoveAt(i);
        }
    }
}
