namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>
/// The pool of crystals and asteroids under this object. A launch takes the first free one of its type; when the pool
/// has none left a crystal of a step still counts, so the counter never falls short of the plan.
/// </summary>
public sealed class SpaceObstaclesController : Component
{
    public const string WinAnimation = "Win_", SimpleAnimation = "Simple_";

    /// <summary>Seconds between two launches of one call.</summary>
    public const float LaunchGap = 1f / 3f;

    /// <summary>Seconds from a crystal's launch to its chime.</summary>
    public const float ChimeDelay = 0.6f;

    private readonly List<SpaceObstacle> _obstacleList = [];
    private Action? _updateTotalWin;

    /// <summary>The pool, in child order.</summary>
    public IReadOnlyList<SpaceObstacle> Obstacles => _obstacleList;

    /// <summary>The pool becomes the obstacles of the children, in child order.</summary>
    public void FillCrystals()
    {
        _obstacleList.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<SpaceObstacle>() is { } obstacle)
            {
                _obstacleList.Add(obstacle);
            }
        }
    }

    /// <summary>Launches <paramref name="amount"/> crystals (a fraction counts as one more) to the ship; each arrival is told.</summary>
    public void ActivateWinObstacle(SpaceLine line, SpaceObstacleType type, Action cristalMovedFinished, double amount)
    {
        ArgumentNullException.ThrowIfNull(line);
        _updateTotalWin = cristalMovedFinished;
        for (var i = 0; i < amount && i < SpaceCrystalPlan.MaxCrystals; i++)
        {
            var index = i;
            if (Take(type) is { } item)
            {
                Tween.DelayedCall(index * LaunchGap, () => item.PlayAnimation(line, WinAnimation, Arrived)).SetLink(this);
                Tween.DelayedCall((index * LaunchGap) + ChimeDelay, () => SpaceBGSoundController.CollectMoney(index)).SetLink(this);
            }
            else
            {
                Tween.DelayedCall((index * LaunchGap) + SpaceObstacle.FlightSeconds, () => _updateTotalWin?.Invoke()).SetLink(this);
            }
        }
    }

    /// <summary>Launches <paramref name="amount"/> obstacles down a lane, past the ship.</summary>
    public void ActivateSimpleObstacle(SpaceLine line, SpaceObstacleType type, int amount)
    {
        ArgumentNullException.ThrowIfNull(line);
        for (var i = 0; i < amount; i++)
        {
            if (Take(type) is not { } item)
            {
                return;
            }

            Tween.DelayedCall(i * LaunchGap, () => item.PlayAnimation(line, SimpleAnimation, DeactivateObstacle)).SetLink(this);
        }
    }

    /// <summary>Back to the pool: no longer in flight, hidden.</summary>
    public static void DeactivateObstacle(SpaceObstacle cristal)
    {
        ArgumentNullException.ThrowIfNull(cristal);
        cristal.IsActive = false;
        cristal.Activate(false);
    }

    protected override void Start()
    {
        if (_obstacleList.Count == 0)
        {
            FillCrystals();
        }
    }

    protected override void OnDestroy()
    {
        _updateTotalWin = null;
        _obstacleList.Clear();
    }

    private void Arrived(SpaceObstacle crystal)
    {
        _updateTotalWin?.Invoke();
        DeactivateObstacle(crystal);
    }

    private SpaceObstacle? Take(SpaceObstacleType type)
    {
        for (var i = 0; i < _obstacleList.Count; i++)
        {
            var item = _obstacleList[i];
            if (item.ObstacleType == type && !item.IsActive)
            {
                item.IsActive = true;
                return item;
            }
        }

        return null;
    }
}
