using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>
/// The choice of totem before free spins: each totem shows one of the server's options (free spins, the second and the
/// fourth reel's multipliers), rebuilt from the model's list every time the popup shows; a totem without an option
/// hides. One choice is sent at a time: every totem takes no tap from the first send until the answer.
/// </summary>
public sealed class WolvesFSPopup : Component
{
    /// <summary>Name prefix of the totems, as a player's click finds them: "Totem" and its place from 1.</summary>
    public const string TotemTag = "Totem";

    private readonly Action _hide;
    private readonly Queue<FreeSpinValues> _data = new();
    private bool _isShow;

    public WolvesFSPopup() => _hide = () => Show(false);

    /// <summary>The totems, in option order.</summary>
    public List<Totem> Items { get; } = [];

    /// <summary>The choice shows and waits for the player.</summary>
    public bool IsShow => _isShow;

    /// <summary>A choice has been sent and not yet answered; the totems take no tap.</summary>
    public bool IsChoiceOnItsWay { get; private set; }

    public void Show(bool show)
    {
        _isShow = show;
        GameObject.SetActive(show);
        if (show)
        {
            Init();
        }
    }

    /// <summary>The totems from the model's options, in order.</summary>
    public void Init()
    {
        FillingData();
        InitFreeGameItems();
    }

    /// <summary>One offer per well-formed option of the server's list; an option of fewer than three numbers is left out with a warning.</summary>
    public void FillingData()
    {
        _data.Clear();
        foreach (var option in ModelContainer.Instance?.Slot.Mechanics?.wolvesFreeSpinList ?? [])
        {
            if (option is not { Count: >= 3 } || option[0] < 1)
            {
                Log.Warning("[WolvesFSPopup] A free-spin option of the server's list is malformed; it is left out");
                continue;
            }

            _data.Enqueue(new FreeSpinValues(option[0], option[1], option[2]));
        }
    }

    /// <summary>Each totem takes the next offer; totems beyond the offers hide.</summary>
    public void InitFreeGameItems()
    {
        if (_data.Count < Items.Count)
        {
            Log.Warning("[WolvesFSPopup] The server offers fewer options than there are totems; the others hide");
        }

        foreach (var totem in Items)
        {
            var offered = _data.TryDequeue(out var values);
            totem.GameObject.SetActive(offered);
            if (offered)
            {
                totem.Init(values!, _hide);
            }
        }

        IsChoiceOnItsWay = false;
        SetInteractable(true);
    }

    internal void ChoiceSent()
    {
        IsChoiceOnItsWay = true;
        SetInteractable(false);
    }

    internal void ChoiceAnswered()
    {
        IsChoiceOnItsWay = false;
        SetInteractable(true);
    }

    private void SetInteractable(bool interactable)
    {
        foreach (var totem in Items)
        {
            if (totem.Button is { } button)
            {
                button.Interactable = interactable;
            }
        }
    }
}
