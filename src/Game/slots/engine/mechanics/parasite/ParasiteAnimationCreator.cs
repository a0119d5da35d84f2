using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>A theme's animations of the wild spreading, called in this order for each caught cell; the base animates nothing.</summary>
public class ParasiteAnimationCreator
{
    /// <summary>Seconds the animations of a caught cell run; the spreading step lasts at least this long once it began. None in the base.</summary>
    public virtual float Duration => 0f;

    /// <summary>A caught cell has just become a wild.</summary>
    public virtual void CreateIconAnimation(Icon icon)
    {
    }

    /// <summary>The caught cell's former symbol, left beneath the new wild.</summary>
    public virtual void CreateBottomIconAnimation(BottomIcon bottomIcon)
    {
    }

    /// <summary>The tentacle that reached into the caught cell.</summary>
    public virtual void CreateTentacleAnimation(ParasiteTentacleItem tentacle)
    {
    }
}
