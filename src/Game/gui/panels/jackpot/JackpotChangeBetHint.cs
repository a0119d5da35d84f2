using SlotClient.Engine.Input;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.Jackpot;

/// <summary>
/// Tells the player which bet the jackpots need: it pops up when the bet crosses into another band (below the
/// minor pot's minimum, below the colossal pot's, or enough for all) and any tap closes it.
/// </summary>
public sealed class JackpotChangeBetHint : Component
{
    private static readonly JackpotHelper Jackpots = new();
    private string? _lastShown;
    private bool _activatedThisFrame;

    public GameObject? AllRightObject { get; set; }

    public GameObject? NeedChangeBetObject { get; set; }

    public GameObject? ColossalChangeBetObject { get; set; }

    public Text? MinBetText { get; set; }

    public Text? ColossalBetText { get; set; }

    /// <summary>The minor pot's minimum bet per line.</summary>
    public long MinorMinBet { get; private set; }

    /// <summary>The colossal pot's minimum bet per line.</summary>
    public long ColossalMinBet { get; private set; }

    /// <summary>Takes the minimum bets of the current slot's pots and writes the total bets they need.</summary>
    public void Init()
    {
        if (Jackpots.GetJackpotMapperForCurrentSlot() is not { potList: { } pots })
        {
            return;
        }

        foreach (var pot in pots)
        {
            if (pot.name == nameof(JackpotName.minor))
            {
                MinorMinBet = pot.minBet;
            }
            else if (pot.name == nameof(JackpotName.colossal))
            {
                ColossalMinBet = pot.minBet;
            }
        }

        ConvertUtil.WriteN0(MinBetText, MinorMinBet * SlotModel.LinesBet);

        ConvertUtil.WriteN0(ColossalBetText, ColossalMinBet * SlotModel.LinesBet);
    }

    /// <summary>Shows the band of the bet per line when it differs from the band shown last.</summary>
    public void CheckHintState(long bet)
    {
        var current = bet >= ColossalMinBet ? AllRightObject : bet >= MinorMinBet ? ColossalChangeBetObject : NeedChangeBetObject;
        Apply(AllRightObject, current);
        Apply(ColossalChangeBetObject, current);
        Apply(NeedChangeBetObject, current);
    }

    protected override void Update()
    {
        if (!_activatedThisFrame && Input.GetPointerButtonUp(0))
        {
            GameObject.SetActive(false);
        }

        _activatedThisFrame = false;
    }

    private void Apply(GameObject? state, GameObject? current)
    {
        if (state is null)
        {
            return;
        }

        var mayShow = _lastShown is null || state.Name != _lastShown;
        if (ReferenceEquals(state, current) && mayShow)
        {
            _lastShown = state.Name;
            GameObject.SetActive(true);
            _activatedThisFrame = true;
            state.SetActive(true);
        }
        else
        {
            state.SetActive(false);
        }
    }
}
