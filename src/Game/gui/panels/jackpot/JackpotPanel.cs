using R3;
using SlotClient.Game.Gui.Panels.Jackpot;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.Jackpot;

/// <summary>
/// The side panel of a jackpot slot: the slot's pots counting up, greyed out below the bet they need, with the
/// change-bet hint. It slides open and closed by its button; the player's choice holds for the whole run.
/// </summary>
public sealed class JackpotPanel : GUI<JackpotPanel>
{
    private static readonly JackpotHelper Jackpots = new();
    private readonly Action _open;
    private readonly Action<long> _onChangeBet;
    private IDisposable? _betSubscription;
    private bool _openOnEnable;
    private long _minorMinBet;

    public JackpotPanel()
    {
        _open = OpenJackpotPanel;
        _onChangeBet = OnChangeBet;
    }

    /// <summary>The player's open or closed choice, for the whole run.</summary>
    public static UserChoiceState Choice { get; private set; } = new();

    /// <summary>The jackpot list last handed to the panel.</summary>
    public List<JackpotSlotMapper>? JackpotList { get; private set; }

    public List<JackpotLabel> JackpotLabels { get; } = [];

    /// <summary>Opens and closes the panel.</summary>
    public Button? ActivatePanelButton { get; set; }

    public JackpotChangeBetHint? ChangeBetHint { get; set; }

    /// <summary>What shows while the panel is open.</summary>
    public GameObject? Body { get; set; }

    /// <summary>The panel's images that grey out below the minor pot's bet.</summary>
    public List<Image> GreyImages { get; } = [];

    public Color NormalImageColor { get; set; } = Color.White;

    public Color GreyImageColor { get; set; } = new(0.45f, 0.45f, 0.48f);

    /// <summary>Set by the panel set on a show; the panel's own start clears it.</summary>
    public bool IsInited { get; private set; }

    /// <summary>Whether the panel is slid open now.</summary>
    public bool IsOpen => GuiPanels.Instance?.GetOpenedJackpotPanel() ?? false;

    /// <summary>Forgets the player's choice (a new run, or a test).</summary>
    public static void ResetChoice() => Choice = new UserChoiceState();

    /// <summary>Takes the slots' jackpot list: the panel shows the current slot's pots, or hides without any.</summary>
    public void SetActiveJackpot(List<JackpotSlotMapper>? list)
    {
        JackpotList = list;
        var entry = Jackpots.GetJackpotMapperForCurrentSlot();
        GuiPanels.Instance?.SetActiveJackpotPanel(entry is not null);
        if (entry?.potList is not { } pots)
        {
            for (var i = 0; i < JackpotLabels.Count; i++)
            {
                JackpotLabels[i].Label.StopAnimation();
            }

            return;
        }

        foreach (var pot in pots)
        {
            if (pot.name == nameof(JackpotName.minor))
            {
                _minorMinBet = pot.minBet;
            }

            // A pot without a label of its name is skipped; a label without a pot keeps its value.
            for (var i = 0; i < JackpotLabels.Count; i++)
            {
                if (JackpotLabels[i].Name.ToString() == pot.name)
                {
                    JackpotLabels[i].Label.StartAnimation(pot);
                }
            }
        }

        ChangeBetHint?.Init();
    }

    /// <summary>Marks the panel initialised and applies the open state.</summary>
    public void StartJackpotPanel()
    {
        IsInited = true;
        ApplyOpenState();
    }

    /// <summary>After free spins or a bonus game: opens the panel unless the player closed it.</summary>
    public void OpenJackpotPanel()
    {
        if (GuiPanels.Instance is null)
        {
            return;
        }

        if (!GameObject.ActiveInHierarchy || IsOpen)
        {
            _openOnEnable = true;
            return;
        }

        ApplyOpenState();
        _openOnEnable = false;
    }

    public override void OnButtonClick()
    {
        Choice.Toggle(!IsOpen);
        ApplyOpenState();
    }

    /// <summary>Shows the open or the closed look.</summary>
    public void SetOpenLook(bool isOpen) => Body?.SetActive(isOpen);

    protected override void InitGUI()
    {
        IsInited = false;
        SetActiveJackpot(ModelContainer.Instance?.Jackpot.JackpotSlotList.Value);
        _betSubscription?.Dispose();
        _betSubscription = ModelContainer.Instance?.Slot.Bet.Subscribe(_onChangeBet);
    }

    protected override void EnableGUI()
    {
        if (_openOnEnable)
        {
            OpenJackpotPanel();
        }
    }

    protected override void AddHandlers()
    {
        ActivatePanelButton?.OnClick.AddListener(OnButtonClick);
        SlotActions.FinishFreeSpins += _open;
        SlotActions.FinishBonusGame += _open;
    }

    protected override void RemoveHandlers()
    {
        ActivatePanelButton?.OnClick.RemoveListener(OnButtonClick);
        SlotActions.FinishFreeSpins -= _open;
        SlotActions.FinishBonusGame -= _open;
        _betSubscription?.Dispose();
        _betSubscription = null;
    }

    // Until the player chooses, the panel opens: applying "the opposite of now" would close it again on its own start.
    private void ApplyOpenState() => GuiPanels.Instance?.SetOpenedJackpotPanel(Choice.IsOn(true));

    private void OnChangeBet(long bet)
    {
        ChangeBetHint?.CheckHintState(bet);
        var grey = bet < _minorMinBet;
        for (var i = 0; i < GreyImages.Count; i++)
        {
            GreyImages[i].Color = grey ? GreyImageColor : NormalImageColor;
        }

        for (var i = 0; i < JackpotLabels.Count; i++)
        {
            JackpotLabels[i].Label.OnChangeBet(bet);
        }
    }
}
