namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>One reel cell of a held line: its reel from 0 on the left and its row from 0 at the top. Two cells are the same only as the same object.</summary>
public sealed class IconXms(int reelId, int posId)
{
    public int ReelId { get; } = reelId;

    public int PosId { get; } = posId;
}
