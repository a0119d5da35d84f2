/*
 * Turns the first press of a button into one claim of the booster prize handed in as the popup's
 * input. Start fills the two labels from that input and AddEvents wires the button; the handler
 * then hides the popup and leaves the request to the queue behind PancakeClaims.
 */
namespace SlotClient.Game.Events.Pancake;

/// <summary>Every quest done, boosters won: its button closes it and claims them once.</summary>
public sealed class PancakeCompletedBooster : Popup<PancakeCompletedBooster>
{
    private readonly Action _onPlayClicked;
    private bool _claimed;

    public PancakeCompletedBooster()
    {
        _onPlayClicked = OnPlayClicked;
    }

    public Button? CollectButton { get; set; }

    /// <summary>Its own text is a format; {0} is the number of quests.</summary>
    public Text? QuestTitleLabel { get; set; }

    public Text? BoosterLabel { get; set; }

    public RewardData RewardData { get; private set; } = new();

    public void OnPlayClicked()
    {
        if (_claimed)
        {
            return;
        }

        _claimed = true;
        PancakeClaims.RaiseRewardChosen(RewardType.Booster, null);
        HideObject();
        // Emptying the queue has to come before ClaimReward, which adds the claim to that same
        // queue; the other way round the claim would be dropped.
        GameEventsSystem.Instance?.ReInit();
        PancakeClaims.ClaimReward(null);
    }

    protected override void Start()
    {
        base.Start();
        RewardData = InputData as RewardData ?? new RewardData();
        if (QuestTitleLabel is not null)
        {
            // The label is both format and result, so {0} is gone after this runs.
            QuestTitleLabel.Value = string.Format(CultureInfo.InvariantCulture, QuestTitleLabel.Value, RewardData.QuestCount);
        }

        if (BoosterLabel is not null)
        {
            BoosterLabel.Value = string.Format(CultureInfo.InvariantCulture, "{0} Boosts", RewardData.BoosterCount);
        }
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        CollectButton?.OnClick.AddListener(_onPlayClicked);
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        CollectButton?.OnClick.RemoveAllListeners();
    }
}
