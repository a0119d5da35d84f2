namespace SlotClient.Game.Slots.Themes.Aztecs.Bonus;

/// <summary>A tile of the second stage: its value, its picture, and the win mark when it is one of the three.</summary>
public sealed class AztecsObjectStage2 : AztecsAbstractObject
{
    /// <summary>The tile showed the win mark.</summary>
    public bool ShowsWin { get; private set; }

    public override void ShowWinElement()
    {
        ShowsWin = true;
        OutlineObject?.SetActive(true);
        SceneAnimator.Trigger(ObjectAnimator, "Win");
    }
}
