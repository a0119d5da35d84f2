namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The siege's call to arms: its Fight button hides it and starts the first turn.</summary>
public sealed class CamelotIntroPopup : CamelotPopupPanel
{
    private readonly Action _fight;

    public CamelotIntroPopup() => _fight = OnFight;

    /// <summary>The button that starts the siege.</summary>
    public Button? FightBtn { get; set; }

    /// <summary>Called when the player taps Fight.</summary>
    public Action? FightClicked { get; set; }

    protected override void Start()
    {
        FightBtn?.OnClick.AddListener(_fight);
    }

    protected override void OnDestroy()
    {
        FightBtn?.OnClick.RemoveListener(_fight);
        FightBtn = null;
        FightClicked = null;
        base.OnDestroy();
    }

    private void OnFight()
    {
        if (!IsShown)
        {
            return;
        }

        SetVisible(false);
        FightClicked?.Invoke();
    }
}
