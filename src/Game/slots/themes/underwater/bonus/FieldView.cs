namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>
/// What a fish sees ahead of it: a cone opening from its head. The first fish to see a sinking chest hunts it; a
/// chest another fish hunts already is left alone.
/// </summary>
public sealed class FieldView : Component
{
    private Func<Chest, bool>? _onChestTrigger;

    /// <summary>How far ahead the fish sees, in the sea's space.</summary>
    public float Length { get; set; } = 420f;

    /// <summary>Half the cone's height at its far end.</summary>
    public float HalfWidth { get; set; } = 220f;

    /// <summary>Reacts to contacts.</summary>
    public bool ColliderEnabled { get; private set; } = true;

    /// <summary>The fish the view belongs to.</summary>
    public FishBase? Fish { get; private set; }

    /// <summary>Takes the fish's reaction to a chest in view; it answers whether the fish went after it.</summary>
    public void Init(Func<Chest, bool> onChestTrigger)
    {
        _onChestTrigger = onChestTrigger;
        Fish = GetComponentInParent<FishBase>(true);
    }

    public void ActivateCollider(bool active) => ColliderEnabled = active;

    /// <summary>Whether a box centred <paramref name="dx"/> ahead and <paramref name="dy"/> above the fish's centre lies in the cone.</summary>
    public bool Sees(float dx, float dy, System.Numerics.Vector2 halfSize)
    {
        if (dx + halfSize.X <= 0f || dx - halfSize.X > Length)
        {
            return false;
        }

        var reach = (MathF.Min(MathF.Max(dx, 0f), Length) / Length * HalfWidth) + halfSize.Y;
        return MathF.Abs(dy) <= reach;
    }

    /// <summary>Something came into view; only a chest is of interest.</summary>
    public void OnTriggerEnter(GameObject other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!ColliderEnabled || other.Name != UnderwaterTags.Chest || other.GetComponent<Chest>() is not { } chest || chest.IsPersecuted)
        {
            return;
        }

        if (_onChestTrigger is { } hunt && hunt(chest))
        {
            chest.SetAttackingFish(Fish);
        }
    }
}
