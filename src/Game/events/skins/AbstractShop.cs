using SlotClient.Game.Shop.Cells;

namespace SlotClient.Game.Events.Skins;

/// <summary>
/// An event's skin of the shop, spawned by the shop decorator: it finds its event by theme name (or type) at start and
/// ties its countdown label to it. Leaves add labels, percents and count-ups.
/// </summary>
public abstract class AbstractShop : Component, IShopCellLabels
{
    private bool _started;

    public Text? TimerField { get; set; }

    public PercentsPanel? Percents { get; set; }

    /// <summary>The event the skin belongs to; none when no such event runs.</summary>
    public EventBase? CurrentEvent { get; protected set; }

    /// <summary>The skin's own sounds and music; none on a skin that brings none.</summary>
    public ShopSoundController? ShopSoundController { get; set; }

    public virtual void Init() => ShopSoundController ??= GetComponent<ShopSoundController>();

    public virtual bool IsLabelsExist() => false;

    public virtual int GetBoostPercent(int shopIndex) => 0;

    public virtual void AnimateCoinPosition(CoinPosition cell, int shopIndex)
    {
    }

    /// <summary>Shows the skin's own label of a coin cell; skins without labels of their own do nothing.</summary>
    public virtual void ActivateLabel(int position, bool bestValue, bool mostPopular)
    {
    }

    public abstract void SetActiveLabels(bool isActive);

    public virtual void DisablePercents() => Percents?.DisablePercents();

    public virtual string GetEventName() => string.Empty;

    public virtual string GetEventType() => string.Empty;

    /// <summary>Registers the countdown label with the event's countdown, which fills it at once.</summary>
    public virtual void SetTimerField()
    {
        if (TimerField is not null && CurrentEvent is ExpirableEvent expirable)
        {
            expirable.AddTimerText(TimerField);
        }
    }

    /// <summary>Hides the percents of the shop's live skin; the event calls it as it ends.</summary>
    public static void ClearPercents(GameObject? shopObject, bool isBoostShop)
    {
        if (isBoostShop && IsAlive(shopObject) && shopObject!.GetComponentInChildren<AbstractShop>() is { } skin)
        {
            skin.DisablePercents();
        }
    }

    protected override void Start()
    {
        base.Start();
        if (_started)
        {
            return;
        }

        _started = true;
        StartStep();
    }

    /// <summary>The event by name, or by type when the skin names none; then the countdown label.</summary>
    protected virtual void StartStep()
    {
        var events = EventHelper.Instance;
        var name = GetEventName();
        CurrentEvent = name.Length == 0 ? events?.GetEventByType<EventBase>(GetEventType()) : events?.GetEventByName(name);
        SetTimerField();
    }
}
