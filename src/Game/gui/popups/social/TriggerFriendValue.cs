/*
 * Holds one friend's id, name and picture beside three independent flags; both strings start
 * empty, while the picture may be null.
 */
namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>One row of the friend picker.</summary>
public sealed class TriggerFriendValue
{
    public bool IsLoadedAvatar { get; set; }

    public bool IsSilhouette { get; set; }

    public bool IsMark { get; set; }

    public string PlayerFbId { get; set; } = string.Empty;

    public string PlayerName { get; set; } = string.Empty;

    public Sprite? PlayerAvatar { get; set; }
}
