namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>
/// The present pick over the Xmas machine: three presents come in; the first tap opens one with the granted free
/// spins, the two others open 2 s later with the other counts, and 4 s after the tap the pick reports the granted
/// count. Nothing goes to the server: the granted count is the server's, whichever present is tapped.
/// </summary>
public sealed partial class XmasPresentSelector : Component
{
    /// <summary>Seconds from the tap to the other presents opening.</summary>
    public const float OthersDelay = 2f;

    /// <summary>Seconds from the tap to the pick's end.</summary>
    public const float CompleteDelay = 4f;

    /// <summary>Seconds the deck takes to come in.</summary>
    public const float DeckInSeconds = 1f;

    private static XmasPresentSelector? _instance;
    private readonly Action _showOthers;
    private readonly Action _complete;
    private Item? _picked;

    public XmasPresentSelector()
    {
        _showOthers = ShowOthers;
        _complete = Complete;
    }

    /// <summary>The machine's present pick.</summary>
    public static XmasPresentSelector? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>Shown while the pick runs: the selector's own object.</summary>
    public GameObject? GoContainer { get; set; }

    /// <summary>The presents' row, scaled in on show.</summary>
    public Transform? GoDeck { get; set; }

    /// <summary>The won count, then the two others.</summary>
    public List<long> Values { get; } = [];

    /// <summary>The presents in scene order.</summary>
    public List<Item> Items { get; } = [];

    /// <summary>Called with the won count when the pick ends.</summary>
    public Action<long>? OnComplete { get; set; }

    /// <summary>The pick is on screen.</summary>
    public bool IsActive => GameObject.ActiveSelf;

    /// <summary>The present tapped, or none yet.</summary>
    public Item? Picked => _picked;

    /// <summary>Opens the pick with the won count and the two others.</summary>
    public void Show(long winValue, long value2, long value3, Action<long>? onComplete)
    {
        OnComplete = onComplete;
        Values.Clear();
        Values.Add(winValue);
        Values.Add(value2);
        Values.Add(value3);
        if (GoDeck is { } deck)
        {
            deck.LocalScale = Vector3.Zero;
        }

        (GoContainer ?? GameObject).SetActive(true);
        Init();
        GoDeck?.TweenScale(Vector3.One, DeckInSeconds).SetLink(GameObject);
    }

    /// <summary>Closes the pick.</summary>
    public void Hide() => (GoContainer ?? GameObject).SetActive(false);

    /// <summary>Every present closed and tappable once.</summary>
    public void Init()
    {
        _picked = null;
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Reset();
        }
    }

    /// <summary>A tap on a present: the first one opens it with the won count; any later tap does nothing.</summary>
    public void OnItemClick(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (_picked is not null || !IsActive || Values.Count < 3)
        {
            return;
        }

        _picked = item;
        item.Show(Values[0], true);
        Tween.DelayedCall(OthersDelay, _showOthers, this, ignoreTimeScale: true);
        Tween.DelayedCall(CompleteDelay, _complete, this, ignoreTimeScale: true);
    }

    protected override void Awake()
    {
        _instance = this;
        Hide();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }

        Items.Clear();
        OnComplete = null;
    }

    // The two other presents, in list order, open with the second and the third count.
    private void ShowOthers()
    {
        var next = 1;
        for (var i = 0; i < Items.Count && next < Values.Count; i++)
        {
            if (!ReferenceEquals(Items[i], _picked))
            {
                Items[i].Show(Values[next++], false);
            }
        }
    }

    private void Complete()
    {
        if (Values.Count > 0)
        {
            OnComplete?.Invoke(Values[0]);
        }
    }
}
