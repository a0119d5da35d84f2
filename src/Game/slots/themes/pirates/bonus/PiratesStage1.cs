namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>The first Pirates stage: one of the map scrolls is picked on gameplay entry 0.</summary>
public sealed class PiratesStage1 : PiratesPickStage
{
    public PiratesStage1()
    {
        StageAppearDisappearDuration = 7f;
        LoseAnimDuration = 3f;
    }

    /// <summary>The tap hint, hidden by the pick.</summary>
    public GameObject? Hint { get; set; }

    protected override int EntryIndex => 0;

    // Nothing was won before the first stage.
    protected override long Bank => 0;

    protected override void OnPick() => Hint?.SetActive(false);
}
