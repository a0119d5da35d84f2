namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>
/// A fish's body: a chest it touches rides away with it, the tap circle drives it off. Its object carries the name
/// the chests recognise a fish by.
/// </summary>
public sealed class FishBody : Component
{
    /// <summary>Half the body's size in the sea's space, around the fish's centre.</summary>
    public System.Numerics.Vector2 HalfSize { get; set; } = new(70f, 36f);

    /// <summary>Reacts to contacts.</summary>
    public bool ColliderEnabled { get; private set; } = true;

    public Action? OnChestReaction { get; set; }

    public Action? OnRippleReaction { get; set; }

    public void Init(Action stoleChest, Action driweAway)
    {
        OnChestReaction = stoleChest;
        OnRippleReaction = driweAway;
    }

    public void ActivateCollider(bool active) => ColliderEnabled = active;

    /// <summary>Something began to overlap the body; the scene's objects are told apart by their names.</summary>
    public void OnTriggerEnter(GameObject other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!ColliderEnabled)
        {
            return;
        }

        if (other.Name == UnderwaterTags.Chest)
        {
            OnChestReaction?.Invoke();
        }
        else if (other.Name == UnderwaterTags.Ripple)
        {
            OnRippleReaction?.Invoke();
        }
    }
}
