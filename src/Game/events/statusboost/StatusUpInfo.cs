/*
 * Switches a small note between two panels: Activate shows either the fixed top-status panel or
 * the panel with the name and picture of the status below the current one, and hides the other.
 */
using SlotClient.Game.State;
using SlotClient.Game.State.Premium;

namespace SlotClient.Game.Events.StatusBoost;

/// <summary>The status-up popup's note of the status the player really holds while a boost runs, or of the top status.</summary>
public sealed class StatusUpInfo : Component
{
    public GameObject? RealStatusPanel { get; set; }

    public GameObject? TopStatusPanel { get; set; }

    public Text? RealStatusLabel { get; set; }

    public Image? RealStatusImage { get; set; }

    public void Activate(bool isRealStatusFinal)
    {
        if (isRealStatusFinal)
        {
            RealStatusPanel?.SetActive(false);
            TopStatusPanel?.SetActive(true);
            return;
        }

        TopStatusPanel?.SetActive(false);
        var previous = UserStatusUtil.GetPreviousStatusName() ?? string.Empty;
        if (RealStatusLabel is not null)
        {
            RealStatusLabel.Value = previous;
        }

        // Without a sprite the old picture stays beside the new name.
        if (RealStatusImage is not null && PremiumSystem.Instance?.GetStatusSpriteBig(previous) is { } sprite)
        {
            RealStatusImage.Sprite = sprite;
        }

        // Shown last, once its name and picture are set.
        RealStatusPanel?.SetActive(true);
    }
}
