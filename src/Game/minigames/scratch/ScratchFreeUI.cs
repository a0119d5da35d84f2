namespace SlotClient.Game.Minigames.Scratch;

/// <summary>The free card's screen: the picks left and their highlight; collect opens once no pick is left.</summary>
public sealed class ScratchFreeUI : ScratchBaseUI
{
    public Text? PicksCountText { get; set; }

    public GameObject? Blinks { get; set; }

    public void SetPicks(int count)
    {
        if (PicksCountText is not null)
        {
            PicksCountText.Value = count.ToString(CultureInfo.CurrentCulture);
        }

        ToggleCollect(count == 0);
        Blinks?.SetActive(count != 0);
    }
}
