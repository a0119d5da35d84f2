/*
 * Runs the scratch card: pointer events become strokes on the covers, and a cover that opens comes
 * back through its field's event to OnItemClicked. There the field is marked in _stateItems, the
 * progress is stored under the ticket's serial number, and the win and completion events go out.
 * Initialize must run before fields can report, and ReatTicketStateFromPP must size _stateItems
 * once the fields have their data. Counts and win sums are computed from that array and not from
 * the covers. Update times the end of the erase sound.
 */
using SlotClient.Engine.Preferences;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Minigames.Lottery;

/// <summary>
/// The lottery ticket the player scratches: 16 fields under covers, wiped by dragging over the card. A field's first
/// opening is stored at once in the ticket's progress string, and a winning field adds its coins to the running total
/// exactly once; when every field is open the ticket is complete.
/// </summary>
public sealed class TicketPanel : Component, IPointerDownHandler, IDragHandler
{
    public const char OpendState = '1';
    public const char ClosedState = '0';

    private readonly List<Action<int, bool>> _itemHandlers = [];
    /// <summary>
    /// One character per field, '1' once it is open. The array is empty until ReatTicketStateFromPP
    /// has run.
    /// </summary>
    private char[] _stateItems = [];

    /// <summary>Raised with a winning field's coins on its first opening.</summary>
    public event Action<long>? TotalWinUpdated;

    /// <summary>Raised whenever a field event finds every field open.</summary>
    public event Action? TicketCompleted;

    /// <summary>
    /// Raised at a field's first opening with the lottery's ticket count, the open winning fields and the open fields
    /// (analytics listens).
    /// </summary>
    public static event Action<int, int, int>? SectorOpened;

    public List<TicketItem> Items { get; } = [];

    public Text? NumberOfTicket { get; set; }

    public bool IsAllowedTicket { get; set; }

    private const float EraseCooldown = 0.4f;
    private bool _isEaraseWin;
    private float _cooldownTime;

    public string StateString => new(_stateItems);

    public void Initialize()
    {
        SetSirialNumber(0);
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Initialize(i);
            // Handlers are stored in field order, so OnDestroy can take from each item the one it
            // was given.
            Action<int, bool> handler = OnItemClicked;
            _itemHandlers.Add(handler);
            Items[i].ItemClickedEvent += handler;
        }
    }

    public static Net.Models.Ticket? GetTicket(bool isLast)
    {
        var model = ModelContainer.Instance?.Lottery;
        // The result is null when there is no model or it holds no such ticket, and callers have
        // to check for that.
        return isLast ? model?.LastTicket : model?.Ticket;
    }

    public void SetSirialNumber(long value)
    {
        if (NumberOfTicket is not null)
        {
            NumberOfTicket.Value = value >= 1 ? "No. " + value.ToString(CultureInfo.InvariantCulture) : string.Empty;
        }
    }

    public void SetDataFromModel(bool isLast)
    {
        var ticket = GetTicket(isLast);
        if (ticket is null)
        {
            return;
        }

        SetSirialNumber(ticket.SerialNumber);
        var fields = ticket.TicketField;
        // When the ticket has fewer fields than the card, the remaining items keep what they
        // showed before.
        for (var k = 0; k < Items.Count; k++)
        {
            if (fields is not null && k < fields.Count)
            {
                Items[k].SetData(fields[k]);
            }
        }
    }

    public void ReatTicketStateFromPP(bool isLast)
    {
        var ticket = GetTicket(isLast);
        var stored = ticket is null ? null : LotteryGUI.GetTicketState(ticket.SerialNumber);
        _stateItems = new char[Items.Count];
        for (var k = 0; k < _stateItems.Length; k++)
        {
            // A missing or short string is filled up with closed fields: with 16 items and "101"
            // stored, fields 0 and 2 come up open and the other 14 closed.
            _stateItems[k] = stored is not null && k < stored.Length ? stored[k] : ClosedState;
            var open = _stateItems[k] != ClosedState;
            // The state is set before the cover is lifted, and OnItemClicked pays out only for a
            // field not yet marked, so restoring a ticket does not add its old wins again.
            Items[k].SetVisibleCover(!open);
            if (open && Items[k].IsWining)
            {
                Items[k].SetVisibleBorder(true);
            }
        }
    }

    public void ResetTicket()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].ResetItem();
        }
    }

    public void SetVisible(bool state) => GameObject.SetActive(state);

    public void AutoScratchTickets()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            // IsAllowedTicket is checked for pointer strokes only, so this also works on a card
            // the player cannot scratch.
            Items[i].AutoUpdateCover();
        }
    }

    public bool IsOpendTicket()
    {
        for (var i = 0; i < _stateItems.Length; i++)
        {
            if (_stateItems[i] != OpendState)
            {
                return false;
            }
        }

        // An empty array has no closed field either, so the length check keeps a ticket whose
        // progress is not loaded from counting as complete.
        return _stateItems.Length > 0;
    }

    public int GetAmountOpendItems()
    {
        var count = 0;
        for (var i = 0; i < _stateItems.Length; i++)
        {
            count += _stateItems[i] == OpendState ? 1 : 0;
        }

        return count;
    }

    public int GetAmountOpendWinItems()
    {
        var count = 0;
        for (var i = 0; i < Items.Count && i < _stateItems.Length; i++)
        {
            count += _stateItems[i] == OpendState && Items[i].IsWining ? 1 : 0;
        }

        return count;
    }

    /// <summary>Coins of the open winning fields.</summary>
    public long CalcWinCoins()
    {
        long coins = 0;
        for (var i = 0; i < Items.Count && i < _stateItems.Length; i++)
        {
            // Closed winners are left out: with fields 0, 3 and 5 open, and 0 and 5 winning 500
            // and 2000, the sum is 2500.
            if (_stateItems[i] == OpendState && Items[i].IsWining)
            {
                coins += Items[i].AmountCoins;
            }
        }

        return coins;
    }

    public void OnItemClicked(int id, bool isOpendCover)
    {
        // The check against _stateItems also drops events that arrive before the progress has been
        // loaded.
        if (id < 0 || id >= Items.Count || id >= _stateItems.Length)
        {
            return;
        }

        var item = Items[id];
        if (isOpendCover)
        {
            item.SetVisibleCover(false);
        }

        // A repeated event for an open field skips this block but still stores the string and
        // checks for completion, so listeners of TicketCompleted must cope with more than one call
        // for the same ticket.
        if (_stateItems[id] != OpendState)
        {
            // The mark is set before the events go out, so the counts passed to SectorOpened, and
            // any sum a listener asks for, already include this field.
            _stateItems[id] = OpendState;
            if (item.IsWining)
            {
                TotalWinUpdated?.Invoke(item.AmountCoins);
            }

            SectorOpened?.Invoke(ModelContainer.Instance?.Lottery.TicketsCout ?? 0, GetAmountOpendWinItems(), GetAmountOpendItems());
        }

        // The key is the serial number of the ticket in play, and the string is written after the
        // mark so that it holds the new opening.
        if (GetTicket(false) is { } ticket)
        {
            LotteryGUI.SetTicketState(ticket.SerialNumber, StateString);
        }

        if (item.IsWining)
        {
            item.SetVisibleBorder(true);
        }

        if (IsOpendTicket())
        {
            TicketCompleted?.Invoke();
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        Scratch(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        Scratch(eventData);
    }

    private void Scratch(PointerEventData eventData)
    {
        if (!IsAllowedTicket)
        {
            return;
        }

        // The erase sound holds while the finger keeps moving and stops a moment after it rests.
        if (_isEaraseWin)
        {
            _cooldownTime = EraseCooldown;
        }
        else
        {
            StartEarase();
        }

        for (var i = 0; i < Items.Count; i++)
        {
            // The panel does not work out which field lies under the pointer; it offers the point
            // to each of them and leaves the hit to their covers.
            Items[i].UpdateCover(eventData.Position);
        }
    }

    protected override void Update()
    {
        if (!_isEaraseWin)
        {
            return;
        }

        // Unscaled time lets the cooldown run out even while the game's time scale is zero.
        _cooldownTime -= Engine.Timing.Time.UnscaledDeltaTime;
        if (_cooldownTime <= 0f)
        {
            StopEarase();
        }
    }

    private void StartEarase()
    {
        _isEaraseWin = true;
        _cooldownTime = EraseCooldown;
        if (LotterySoundController.Instance is { } sounds)
        {
            sounds.StartPlayClip(sounds.EraseWin, 1f);
        }
    }

    private void StopEarase()
    {
        _isEaraseWin = false;
        LotterySoundController.Instance?.StopPlayClip();
    }

    protected override void OnDestroy()
    {
        for (var i = 0; i < _itemHandlers.Count && i < Items.Count; i++)
        {
            Items[i].ItemClickedEvent -= _itemHandlers[i];
        }
    }
}
