namespace SlotClient.Game.Gui.Popups.Offers.Texas;

/// <summary>One bonus of the Texas chain: its boosters shown locked until the purchase that unlocks it.</summary>
public sealed class OfferTexasBonus : Component
{
    private static readonly int ActivateHash = Animator.StringToHash("Activate");
    private static readonly int SkipHash = Animator.StringToHash("Skip");

    /// <summary>The reward as shown unlocked.</summary>
    public GameObject? EnableBoosterGroup { get; set; }

    public Text? EnableBoosterLabel { get; set; }

    /// <summary>The reward as shown locked.</summary>
    public GameObject? DisableBoosterGroup { get; set; }

    public Text? DisableBoosterLabel { get; set; }

    public Animator? BonusAnimator { get; set; }

    /// <summary>Whether the bonus shows unlocked.</summary>
    public bool IsActivated { get; private set; }

    public void Init(string boosterType, int count)
    {
        var text = "x" + boosterType + " " + count.ToString(CultureInfo.CurrentCulture);
        if (EnableBoosterLabel is not null)
        {
            EnableBoosterLabel.Value = text;
        }

        if (DisableBoosterLabel is not null)
        {
            DisableBoosterLabel.Value = text;
        }

        Show(false);
    }

    /// <summary>An activated bonus unlocks; one unlocked at an earlier showing jumps there without animation.</summary>
    public void ShowAnim(bool activated, bool animSkip)
    {
        BonusAnimator ??= GetComponent<Animator>();
        if (activated)
        {
            BonusAnimator?.SetTrigger(ActivateHash);
            Show(true);
        }

        if (animSkip)
        {
            BonusAnimator?.SetBool(SkipHash, true);
        }
    }

    private void Show(bool activated)
    {
        IsActivated = activated;
        EnableBoosterGroup?.SetActive(activated);
        DisableBoosterGroup?.SetActive(!activated);
    }
}
