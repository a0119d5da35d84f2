namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>Drops the chests one at a time from the surface towards free spots on the ground.</summary>
public sealed class ChestController : Component
{
    /// <summary>Seconds from the start to the first chest, while the titles introduce the game.</summary>
    public const float StartDelay = 6f;

    private readonly Action _makeFirst;

    public ChestController() => _makeFirst = MakeChest;

    /// <summary>Makes a chest's objects under the given parent; set by the scene.</summary>
    public Func<Transform, Chest>? ChestTemplate { get; set; }

    public GroundController? GroundController { get; set; }

    /// <summary>Height of the surface the chests start from, in the sea's space.</summary>
    public float SpawnHeight { get; set; }

    /// <summary>Every chest made so far, in order.</summary>
    public List<Chest> Chests { get; } = [];

    /// <summary>The chest sinking now, or the last one made.</summary>
    public Chest? CurrentChest => Chests.Count > 0 ? Chests[^1] : null;

    /// <summary>The next chest, with its sound.</summary>
    public void SpawnNewChest()
    {
        UnderWaterBGSoundController.PlaySpawnBox();
        MakeChest();
    }

    protected override void Start() => Tween.DelayedCall(StartDelay, _makeFirst, this);

    private void MakeChest()
    {
        if (ChestTemplate is not { } template || GroundController?.ActiveGroundItem is not { } ground)
        {
            return;
        }

        var place = ground.GetPlace();
        var chest = template(Transform);
        chest.GameObject.Name = UnderwaterTags.Chest;
        chest.Transform.LocalPosition = new Vector3(place.XCoordinate, SpawnHeight, 0f);
        chest.Transform.LocalRotation = Quaternion.Identity;
        chest.SetPlace(place, ground);
        Chests.Add(chest);
    }
}
