namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// One step of a percent chain: passed, current or still to come. A step to come takes a tap (its popup shows the
/// hint there); the current step plays its highlight only when its popup says so.
/// </summary>
public sealed class PercentCell : ChainStepCell<PercentCell>
{
    public const int CountStates = 2;
    public const string PassedAlias = "Passed";
    public const string UpToAlias = "Up to";

    /// <summary>Written only by the template.</summary>
    public List<Text> FreePercent { get; } = [];

    /// <summary>The first two read whether the step is passed.</summary>
    public List<Text> TopText { get; } = [];

    /// <summary>Plays the highlight; enabled only for a current step shown for the first time.</summary>
    public Animator? CellAnimator { get; set; }

    /// <summary>The highlight itself, shown exactly while it plays; optional.</summary>
    public GameObject? Highlight { get; set; }

    public void Init(Action<PercentCell> clickAction, bool isPassed, bool isActive, bool activateParticles)
    {
        Bind(clickAction, tappable: !isPassed && !isActive);
        CellAnimator ??= GetComponent<Animator>();
        for (var i = 0; i < CountStates && i < TopText.Count; i++)
        {
            TopText[i].Value = isPassed ? PassedAlias : UpToAlias;
        }

        SetState(isActive);

        if (CellAnimator is not null)
        {
            CellAnimator.Enabled = isActive && activateParticles;
        }

        Highlight?.SetActive(isActive && activateParticles);
    }
}
