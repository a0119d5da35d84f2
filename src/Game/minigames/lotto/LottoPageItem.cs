namespace SlotClient.Game.Minigames.Lotto;

/// <summary>One page of the card area and the button that leads to it; either may be absent.</summary>
public sealed class LottoPageItem
{
    public GameObject? PageObject { get; set; }

    public GameObject? PageButton { get; set; }

    public void SetActive(bool isActive)
    {
        PageObject?.SetActive(isActive);
        PageButton?.SetActive(isActive);
    }
}
