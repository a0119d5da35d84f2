using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Jewelry.Bonus;

/// <summary>One dressing stage: its items blink until one is picked; that one shows the stage's win, the others the missed values.</summary>
public sealed class SelectionStage : Component
{
    /// <summary>Seconds between the pick and the missed values.</summary>
    public const float UnselectedDelay = 1f;

    /// <summary>Seconds the missed values show before the stage is over.</summary>
    public const float CompletedDelay = 3.5f;

    private readonly Action<Item> _itemSelected;
    private readonly Action _raiseCompleted;
    private readonly List<long> _loseValueList = [];
    private Animator? _blinkAnimator;
    private Item? _selected;

    public SelectionStage()
    {
        _itemSelected = ItemSelected;
        _raiseCompleted = RaiseCompleted;
    }

    /// <summary>Raised when the stage's values have all been shown.</summary>
    public event Action<SelectionStage>? OnCompleted;

    /// <summary>Raised at the pick with the item's index.</summary>
    public event Action<int>? OnSelected;

    public long WinValue { get; private set; }

    /// <summary>The stage's items (scene data).</summary>
    public List<Item> ItemList { get; } = [];

    /// <summary>The stage took its pick.</summary>
    public bool HasFinished { get; private set; }

    /// <summary>The items blink: the stage has begun.</summary>
    public bool HasBegun { get; private set; }

    public void Init(long winValue, List<long> loseValueList)
    {
        ArgumentNullException.ThrowIfNull(loseValueList);
        WinValue = winValue;
        _loseValueList.Clear();
        _loseValueList.AddRange(loseValueList);
    }

    /// <summary>The items start to blink.</summary>
    public void Begin()
    {
        HasBegun = true;
        SetTrigger("On");
    }

    public void ItemSelected(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (HasFinished)
        {
            return;
        }

        SetTrigger("Off");
        HasFinished = true;
        _selected = item;
        item.Show(WinValue, true);
        Tween.DelayedCall(UnselectedDelay, ShowUnselected, this);
        OnSelected?.Invoke(ItemList.IndexOf(item));
    }

    /// <summary>Every item but the picked one shows the next missed value, in item order.</summary>
    public void ShowUnselected(Item selected)
    {
        var next = 0;
        foreach (var item in ItemList)
        {
            if (item != selected && next < _loseValueList.Count)
            {
                item.Show(_loseValueList[next++], false);
            }
        }

        Tween.DelayedCall(CompletedDelay, _raiseCompleted, this);
    }

    protected override void Start()
    {
        _blinkAnimator = GetComponent<Animator>();
        foreach (var item in ItemList)
        {
            item.OnClick += _itemSelected;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var item in ItemList)
        {
            item.OnClick -= _itemSelected;
        }
    }

    private void ShowUnselected()
    {
        if (_selected is not null)
        {
            ShowUnselected(_selected);
        }
    }

    private void RaiseCompleted() => OnCompleted?.Invoke(this);

    private void SetTrigger(string name) => SceneAnimator.Trigger(_blinkAnimator, name);
}
