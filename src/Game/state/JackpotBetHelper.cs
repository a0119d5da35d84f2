using R3;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>
/// Puts the minimum bets of the lowest and the highest pot into the slot's bet list and, when the player bets below
/// the highest pot's minimum, offers the jackpot bet popup after a spin.
/// </summary>
public sealed class JackpotBetHelper : IDisposable
{
    private static readonly Vector3 PopupScale = new(0.77f, 0.77f, 0.77f);

    private readonly JackpotHelper _jackpotHelper;
    private readonly Action _showPopupHandler;
    private readonly Action<string> _slotLoadedHandler;
    private readonly IDisposable? _listSubscription;
    private long _lowBet;
    private long _highBet;
    private bool _waitsForSpin;

    public JackpotBetHelper(JackpotHelper jackpotHelper)
    {
        _jackpotHelper = jackpotHelper;
        _showPopupHandler = ShowPopup;
        _slotLoadedHandler = _ => OnSlotLoaded();
        PlayHooks.SlotLoaded += _slotLoadedHandler;
        _listSubscription = ModelContainer.Instance?.Jackpot.JackpotSlotList.Subscribe(_ => OnNewList());
    }

    /// <summary>The pots' minimum bets last applied.</summary>
    public (long Low, long High) AppliedBets => (_lowBet, _highBet);

    public long GetColossalBet()
    {
        var scene = ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty;
        var entry = !JackpotUtil.IsJackpotActive() && JackpotUtil.IsVipJackpotActive() ? JackpotHelper.Find(JackpotUtil.VipSlot) : JackpotHelper.Find(scene);
        return MinBet(entry?.potList, JackpotName.colossal);
    }

    public static bool IsValidPreviousScene() =>
        !(ModelContainer.Instance?.Scene.PreviousScene.Value ?? string.Empty).Contains("BonusGame", StringComparison.Ordinal);

    /// <summary>Inserts the lowest and highest pots' minimum bets into the bet list; a change waits for the next spin's end to offer the popup.</summary>
    public void AddJackpotBet(List<JackpotInfo>? jackpotsInfo)
    {
        var bets = ModelContainer.Instance?.Slot.BetsList;
        if (bets is null)
        {
            return;
        }

        var low = MinBet(jackpotsInfo, JackpotName.minor);
        var high = MinBet(jackpotsInfo, JackpotName.colossal);
        if (low != _lowBet || high != _highBet)
        {
            if (!_waitsForSpin)
            {
                PlayHooks.SpinFinished += _showPopupHandler;
                _waitsForSpin = true;
            }

            _lowBet = low;
            _highBet = high;
        }

        // A pot list without these pots has no jackpot bets.
        if (low > 0 && !bets.Contains(low))
        {
            AddBet(bets, low);
        }

        if (high > 0 && !bets.Contains(high))
        {
            AddBet(bets, high);
        }
    }

    public void ShowPopup()
    {
        PlayHooks.SpinFinished -= _showPopupHandler;
        _waitsForSpin = false;
        var slot = ModelContainer.Instance?.Slot;
        if (slot is null || StateLinks.Waiting(StatePopup.JackpotSelectBet) || slot.HasBonus.Value || slot.Freespins.Value > 0 || !IsValidPreviousScene())
        {
            return;
        }

        var colossal = GetColossalBet();
        if (colossal <= 0 || slot.Bet.Value >= colossal)
        {
            return;
        }

        StateLinks.Show(StatePopup.JackpotSelectBet, null, PopupScale);
    }

    public void Dispose()
    {
        PlayHooks.SlotLoaded -= _slotLoadedHandler;
        PlayHooks.SpinFinished -= _showPopupHandler;
        _listSubscription?.Dispose();
    }

    /// <summary>Inserts the value right after the last smaller bet; with no smaller bet nothing is inserted.</summary>
    internal static void AddBet(List<long> bets, long value)
    {
        for (var i = bets.Count - 1; i >= 0; i--)
        {
            if (bets[i] < value)
            {
                bets.Insert(i + 1, value);
                return;
            }
        }
    }

    private static long MinBet(List<JackpotInfo>? pots, JackpotName name)
    {
        var text = name.ToString();
        foreach (var pot in pots ?? [])
        {
            if (pot.name == text)
            {
                return pot.minBet;
            }
        }

        return 0;
    }

    private void OnSlotLoaded()
    {
        if (_jackpotHelper.GetJackpotMapperForCurrentSlot() is { } entry)
        {
            AddJackpotBet(entry.potList);
            ShowPopup();
        }
    }

    private void OnNewList()
    {
        if (_jackpotHelper.GetJackpotMapperForCurrentSlot() is { } entry)
        {
            AddJackpotBet(entry.potList);
        }
    }
}
