using SlotClient.Game.Minigames.Hub;

namespace SlotClient.Game.Minigames.Scratch;

/// <summary>Shows the free or the paid layout, by the launch record; each root carries its own controller and screen.</summary>
public sealed class ScratchGameModeSwitcher : Component
{
    public GameObject? FreeScratch { get; set; }

    public GameObject? PaidScratch { get; set; }

    public bool IsPaid { get; private set; }

    public void Apply()
    {
        IsPaid = MiniGameStorage.IsPaidGame();
        FreeScratch?.SetActive(!IsPaid);
        PaidScratch?.SetActive(IsPaid);
    }
}
