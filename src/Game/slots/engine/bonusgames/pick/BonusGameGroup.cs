namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>One round of a pick bonus game: its items, its labels and the variables its picks add to.</summary>
public abstract class BonusGameGroup : AnimatableBase
{
    /// <summary>How the group's steps are built; a kind of group reports its own when it starts.</summary>
    public GroupConfigType ConfigType { get; protected set; }

    /// <summary>Items in order.</summary>
    public List<BonusGameItem> ItemList { get; } = [];

    /// <summary>The group's own labels.</summary>
    public List<RewardLabel> RewardLabelList { get; } = [];

    /// <summary>The group's timing.</summary>
    public BonusGameTiming Timing { get; set; } = new();

    /// <summary>How the group's items write a multiplier.</summary>
    public string MultiplierTemplate { get; set; } = "x{0}";

    /// <summary>The word the group's items show for a "next" value.</summary>
    public string TextForNext { get; set; } = "NEXT";

    /// <summary>The word the group's items show for a "collect" value.</summary>
    public string TextForCollect { get; set; } = "COLLECT";

    /// <summary>The last group of the scene.</summary>
    public bool IsLastGroup { get; set; }

    /// <summary>Every positive value of the group is a multiplier.</summary>
    public bool MultipliersOnly { get; set; }

    public BonusGameVar? CoinsVar { get; set; }

    public BonusGameVar? MultiplierVar { get; set; }

    public BonusGameVar? ExtraMultiplierVar { get; set; }

    /// <summary>The group's id, 0 first.</summary>
    public int GroupId { get; set; }

    public bool IsFirst { get; set; }

    public bool IsLastPickInGroup { get; set; }

    public bool IsLastPickInGame { get; set; }

    public ItemRewardType LastPickType { get; set; }

    /// <summary>Animator parameter of the group's state.</summary>
    public const string GroupStateParameter = "groupState";

    /// <summary>Sets the group's state on its animators; animation events may call it.</summary>
    public void PickNextState(int state) => SetInteger(GroupStateParameter, state);

    /// <summary>Shows the group with its items taking taps and its labels empty.</summary>
    public virtual void Activate()
    {
        GameObject.SetActive(true);
        for (var i = 0; i < ItemList.Count; i++)
        {
            ItemList[i].SetColliderState(true);
        }

        ClearLabels();
    }

    /// <summary>Every item of the group off for taps.</summary>
    public void SetCollidersState(bool isEnabled)
    {
        for (var i = 0; i < ItemList.Count; i++)
        {
            ItemList[i].SetColliderState(isEnabled);
        }
    }

    /// <summary>Empties the group's labels.</summary>
    public void ClearLabels()
    {
        for (var i = 0; i < RewardLabelList.Count; i++)
        {
            RewardLabelList[i].Clear();
        }
    }

    /// <summary>Shows a step as this group's pick: the item shows it and the variables take it.</summary>
    public void SelectItem(BonusGameItem item, ConfigStep step)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentNullException.ThrowIfNull(step);
        item.Select(step);
        LastPickType = step.PickType;
        if (step.PickType == ItemRewardType.Coins && CoinsVar is not null)
        {
            CoinsVar.Value = checked(CoinsVar.Value + step.Value);
        }
        else if (step.PickType == ItemRewardType.Multiplier && MultiplierVar is not null)
        {
            MultiplierVar.Value = checked(MultiplierVar.Value + step.Value);
        }

        if (ExtraMultiplierVar is not null)
        {
            ExtraMultiplierVar.Value = checked(ExtraMultiplierVar.Value + step.ExtraMultiplier);
        }

        IsLastPickInGroup = step.IsLastPickInGroup;
        IsLastPickInGame = step.IsLastPickInGame;
    }
}
