namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>The strips of sea floor, used one after the other as they fill.</summary>
public sealed class GroundController : Component
{
    private readonly Action<int> _activateNext;
    private GroundItem? _activeGroundItem;
    private bool _started;

    public GroundController() => _activateNext = ActivateGroundItem;

    /// <summary>The strips in order of use; set by the scene.</summary>
    public GroundItem[] Grounds { get; set; } = [];

    /// <summary>The strip new chests sink to.</summary>
    public GroundItem? ActiveGroundItem
    {
        get
        {
            Init();
            return _activeGroundItem;
        }
    }

    protected override void Start() => Init();

    private void Init()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        var n = Grounds.Length;
        for (var i = 0; i < n; i++)
        {
            Grounds[i].Init(i, n - i, _activateNext);
            Grounds[i].GameObject.SetActive(i == 0);
        }

        _activeGroundItem = n > 0 ? Grounds[0] : null;
    }

    private void ActivateGroundItem(int id)
    {
        if (id < 0 || id >= Grounds.Length)
        {
            return;
        }

        Grounds[id].GameObject.SetActive(true);
        _activeGroundItem = Grounds[id];
    }
}
