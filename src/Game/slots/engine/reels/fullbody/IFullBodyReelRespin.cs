namespace SlotClient.Game.Slots.Engine.Reels.FullBody;

/// <summary>A reel the full-wild respin can drive: respin it to a step's icons, or nudge a partly shown tall symbol into view.</summary>
public interface IFullBodyReelRespin
{
    /// <summary>Spins the reel again from rest.</summary>
    void StartRespin();

    /// <summary>Slides a partly shown tall symbol fully into the window.</summary>
    void ShowBigIcon();
}
