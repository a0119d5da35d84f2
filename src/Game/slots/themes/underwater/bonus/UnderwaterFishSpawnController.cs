namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>The points on either side of the sea where fish come in and go out.</summary>
public sealed class UnderwaterFishSpawnController : Component
{
    private readonly List<Transform> _leftSpawns = [];
    private readonly List<Transform> _rightSpawns = [];
    private bool _awake;

    /// <summary>Holds the left side's points as its children; it sits at the sea's origin.</summary>
    public Transform? Left { get; set; }

    /// <summary>Holds the right side's points as its children; it sits at the sea's origin.</summary>
    public Transform? Right { get; set; }

    public IReadOnlyList<Transform> LeftSpawns
    {
        get
        {
            Wake();
            return _leftSpawns;
        }
    }

    public IReadOnlyList<Transform> RightSpawns
    {
        get
        {
            Wake();
            return _rightSpawns;
        }
    }

    /// <summary>A point of the side drawn uniformly; any other value than the two sides gives the first left point.</summary>
    public Transform GetRandomSpawn(SpawnType type)
    {
        Wake();
        var random = EngineRuntime.Current.Random;
        return type switch
        {
            SpawnType.RIGHT => _rightSpawns[random.Range(0, _rightSpawns.Count)],
            SpawnType.LEFT => _leftSpawns[random.Range(0, _leftSpawns.Count)],
            _ => _leftSpawns[0],
        };
    }

    protected override void Awake() => Wake();

    private void Wake()
    {
        if (_awake)
        {
            return;
        }

        _awake = true;
        Collect(Left, _leftSpawns);
        Collect(Right, _rightSpawns);
    }

    private static void Collect(Transform? side, List<Transform> into)
    {
        if (side is null)
        {
            return;
        }

        for (var i = 0; i < side.ChildCount; i++)
        {
            into.Add(side.GetChild(i));
        }
    }
}
