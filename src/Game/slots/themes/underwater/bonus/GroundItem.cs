namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>A strip of sea floor with its spots; when only one spot is left the next strip takes over.</summary>
public sealed class GroundItem : Component
{
    private readonly List<Place> _places = [];
    private Action<int>? _activateNextGroundItem;
    private int _currentAmount;
    private int _maximumAmount;
    private int _id;
    private int _groundLayer;
    private Place? _currentPlace;
    private bool _started;

    /// <summary>The strip's drawing order; earlier strips draw in front.</summary>
    public int GroundLayer => _groundLayer;

    /// <summary>The spot last handed out.</summary>
    public Place? CurrentPlace => _currentPlace;

    /// <summary>Chests that have come to rest on the strip.</summary>
    public int CurrentAmount => _currentAmount;

    /// <summary>The strip's number of spots.</summary>
    public int MaximumAmount => _maximumAmount;

    public IReadOnlyList<Place> Places => _places;

    /// <summary>Given by the ground controller when it starts.</summary>
    public void Init(int id, int groundLayer, Action<int> activateNextGroundItem)
    {
        _id = id;
        _groundLayer = groundLayer;
        _activateNextGroundItem = activateNextGroundItem;
        CollectPlaces();
    }

    /// <summary>Only one spot left.</summary>
    public bool IsFull() => _maximumAmount == _currentAmount + 1;

    /// <summary>A free spot, drawn uniformly among the strip's free spots.</summary>
    public Place GetPlace()
    {
        CollectPlaces();
        if (_places.Count == 0)
        {
            Log.Error("[GroundItem] Place not found");
            return Spare();
        }

        // Chosen among the free spots only, so a full strip cannot hold the game in a loop.
        var free = 0;
        for (var i = 0; i < _places.Count; i++)
        {
            free += _places[i].IsEmpty() ? 1 : 0;
        }

        if (free == 0)
        {
            Log.Error("[GroundItem] Place not found");
            return Spare();
        }

        var pick = EngineRuntime.Current.Random.Range(0, free);
        var place = _places[0];
        for (var i = 0; i < _places.Count; i++)
        {
            if (_places[i].IsEmpty() && pick-- == 0)
            {
                place = _places[i];
                break;
            }
        }

        _currentPlace = place;
        return place;
    }

    private Place Spare()
    {
        var spare = new GameObject("Place").AddComponent<Place>();
        spare.Transform.SetParent(Transform, false);
        spare.Init();
        _currentPlace = spare;
        return spare;
    }

    /// <summary>A chest has reached the strip: it stays on it and is counted.</summary>
    public void OnChestEntered(Chest chest)
    {
        ArgumentNullException.ThrowIfNull(chest);
        if (chest.GameObject.Name != UnderwaterTags.Chest)
        {
            return;
        }

        chest.Transform.SetParent(Transform, true);
        if (_maximumAmount == _currentAmount + 1)
        {
            _activateNextGroundItem?.Invoke(_id + 1);
        }

        _currentAmount++;
    }

    private void CollectPlaces()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        _places.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<Place>() is { } place)
            {
                place.Init();
                _places.Add(place);
            }
        }

        _maximumAmount = _places.Count;
    }
}
