namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>Lets an animation hold the pick game's taps back while it plays: its events call <see cref="BlockClick"/> and <see cref="AllowClick"/>.</summary>
public class BonusGameClickBlocker : Component
{
    /// <summary>The game whose taps are held.</summary>
    public BonusGame? BonusGame { get; set; }

    public void BlockClick()
    {
        if (BonusGame is not null)
        {
            BonusGame.ClickBlocked = true;
        }
    }

    public void AllowClick()
    {
        if (BonusGame is not null)
        {
            BonusGame.ClickBlocked = false;
        }
    }
}
