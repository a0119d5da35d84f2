using SlotClient.Game.Gui.Popups.Flow;

namespace SlotClient.Game.Events.Pancake;

/// <summary>
/// The slot prize: the offered slots' pictures, one under each anchor, and a play button per slot where the view has
/// one. A prize whose slots do not match the anchors shows none.
/// </summary>
public sealed class RewardSlot : Reward
{
    private readonly List<RewardSlotInfo> _rewardSlotList = [];

    public IReadOnlyList<RewardSlotInfo> RewardSlotList => _rewardSlotList;

    /// <summary>One anchor per offered slot.</summary>
    public List<Transform> SlotPositions { get; } = [];

    /// <summary>The play buttons by slot; may be shorter than the anchors, or empty.</summary>
    public List<Button> PlayButtonList { get; } = [];

    public override void FillData(RewardData data)
    {
        base.FillData(data);
        ClearSlots();
        if (data.SlotList is not { } slots || slots.Length != SlotPositions.Count)
        {
            return;
        }

        for (var i = 0; i < slots.Length; i++)
        {
            var button = i < PlayButtonList.Count ? PlayButtonList[i] : null;
            var info = new RewardSlotInfo(i, slots[i], SlotPositions[i], button);
            _rewardSlotList.Add(info);
            if (button is not null)
            {
                var index = i;
                button.OnClick.AddListener(() => OnPlayClicked(index));
            }

            SlotPictures.ShowPicture(slots[i], SlotPositions[i]);
        }
    }

    /// <summary>The play button of the slot at the index: its handlers run with the slot's name.</summary>
    public void OnPlayClicked(int index)
    {
        if (index < 0 || index >= _rewardSlotList.Count)
        {
            return;
        }

        var info = _rewardSlotList[index];
        for (var i = 0; i < info.OnSlotClicked.Count; i++)
        {
            info.OnSlotClicked[i](info.Name);
        }
    }

    public bool IsButtonExists(int index) => index >= 0 && index < PlayButtonList.Count && IsAlive(PlayButtonList[index]);

    protected override void OnDestroy()
    {
        ClearSlots();
        base.OnDestroy();
    }

    // A refill replaces the pictures and the buttons' bindings of the last one.
    private void ClearSlots()
    {
        for (var i = 0; i < PlayButtonList.Count; i++)
        {
            if (IsAlive(PlayButtonList[i]))
            {
                PlayButtonList[i].OnClick.RemoveAllListeners();
            }
        }

        for (var i = 0; i < SlotPositions.Count; i++)
        {
            var anchor = SlotPositions[i];
            for (var c = anchor.ChildCount - 1; c >= 0; c--)
            {
                Destroy(anchor.GetChild(c).GameObject);
            }
        }

        _rewardSlotList.Clear();
    }
}
