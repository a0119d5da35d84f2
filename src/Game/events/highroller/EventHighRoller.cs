using R3;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Events.HighRoller;

/// <summary>
/// Higher bets in the regular slots while the event runs: they join the slot's bet list, a high bet carries a total-bet
/// decoration, the max-bet button hints at them once, and when the event ends in a slot the slot's state is read again
/// and the high bets are taken away.
/// </summary>
public sealed class EventHighRoller : EventBase
{
    public const string HintAsset = "MaxBetHighRollerHint";
    public const string TotalBetAsset = "TotalBetHighRoller";

    private IDisposable? _betSubscription;
    private TotalBetDecoration? _totalBetDecoration;
    private MaxBetHint? _maxBetHint;
    private bool _popupShown;
    private bool _hintShown;
    private Action<string, GameObject>? _spawnHandler;

    /// <summary>The theme's bets, in server order.</summary>
    public long[] HighBets { get; private set; } = [];

    /// <summary>The smallest high bet; 0 for a theme without bets.</summary>
    public long MinHighBet { get; private set; }

    public override void Init(Theme theme)
    {
        base.Init(theme);
        HighBets = theme.BetList ?? [];
        MinHighBet = HighBets.Length == 0 ? 0 : HighBets.Min();
        _betSubscription = ModelContainer.Instance?.Slot.Bet.Subscribe(bet =>
        {
            if (IsAlive(_totalBetDecoration))
            {
                _totalBetDecoration!.SetBet(bet);
            }
        });
    }

    /// <summary>The announcement comes once per event.</summary>
    public override void ShowEventPopup()
    {
        if (_popupShown)
        {
            return;
        }

        _popupShown = true;
        PopupsManager.ShowPopup<PopupHighRoller>(null, true, false);
    }

    /// <summary>A common or lightning slot that is not itself a high-roller slot.</summary>
    public static bool IsSceneCorrect()
    {
        var scene = ModelContainer.Instance?.Scene.CurrentScene.Value;
        var resources = ResourcesManager.Instance;
        return resources is not null && resources.IsCommonOrLightningSlot(scene) && !resources.IsHighRollerSlot(scene);
    }

    public override void OnMaxBetClicked(Action? action)
    {
        if (IsSceneCorrect() && !_hintShown && IsAlive(_maxBetHint))
        {
            _hintShown = true;
            _maxBetHint!.ShowHint();
        }

        action?.Invoke();
    }

    public override void OnBetListModified() => UpdateBets();

    public override void OnLevelUpBetListUpdated(LevelInfo level, Action? action)
    {
        ArgumentNullException.ThrowIfNull(level);
        if (!IsSceneCorrect())
        {
            action?.Invoke();
            return;
        }

        var index = HighBets.Length == 0 || level.bet is null ? -1 : level.bet.IndexOf(HighBets[0]);
        if (index > 0 && ModelContainer.Instance?.Slot is { } slot)
        {
            slot.Bet.Value = level.bet![index - 1];
            UpdateBets();
        }
    }

    public override AbstractDecorator? AddAndReturnDecoratorToSlotBottomPanel(BottomPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var scene = ModelContainer.Instance?.Scene.CurrentScene.Value;
        if (ResourcesManager.Instance?.IsCommonOrLightningSlot(scene) != true)
        {
            return base.AddAndReturnDecoratorToSlotBottomPanel(panel);
        }

        var decorator = AddAndReturnDecoratorToNode<SlotBottomPanelHighRollerDecorator>(panel.GameObject);
        _spawnHandler ??= OnBottomPanelObjectSpawned;
        decorator.EventObjectSpawned += _spawnHandler;
        return decorator;
    }

    /// <summary>A regular lobby icon of a released machine that is not itself a high-roller slot carries the mark.</summary>
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyLevelIcon(LobbyLevelIconBase icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (icon is LobbyLevelIcon && !LobbyLevelIcon.IsComingSoonName(icon.SlotName)
            && ResourcesManager.Instance?.IsHighRollerSlot(icon.SlotName) == false)
        {
            return AddAndReturnDecoratorToNode<LobbyLevelIconHighRollerDecorator>(icon.GameObject);
        }

        return base.AddAndReturnDecoratorToLobbyLevelIcon(icon);
    }

    /// <summary>Appends the high bets to the slot's list, each once, in ascending order, and refreshes the bet buttons.</summary>
    public void UpdateBets()
    {
        if (ModelContainer.Instance?.Slot is not { } slot)
        {
            return;
        }

        slot.BetsList = MergeBets(slot.BetsList ?? [], HighBets);
        BottomPanelGui.Instance?.CheckBetButtons(slot.Bet.Value);
    }

    public static List<long> MergeBets(IReadOnlyList<long> bets, IReadOnlyList<long> highBets)
    {
        ArgumentNullException.ThrowIfNull(bets);
        ArgumentNullException.ThrowIfNull(highBets);
        var merged = new List<long>(bets.Count + highBets.Count);
        Append(merged, bets);
        Append(merged, highBets);
        merged.Sort();
        return merged;
    }

    /// <summary>The list without the high bets, each remaining value once, ascending.</summary>
    public static List<long> RemoveBets(IReadOnlyList<long> bets, IReadOnlyList<long> highBets)
    {
        ArgumentNullException.ThrowIfNull(bets);
        ArgumentNullException.ThrowIfNull(highBets);
        var kept = new List<long>(bets.Count);
        for (var i = 0; i < bets.Count; i++)
        {
            if (!kept.Contains(bets[i]) && !highBets.Contains(bets[i]))
            {
                kept.Add(bets[i]);
            }
        }

        kept.Sort();
        return kept;
    }

    /// <summary>Ends the event; inside a regular slot the player is told, the state is read again and the high bets go.</summary>
    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        _betSubscription?.Dispose();
        _betSubscription = null;
        var machine = SlotBase.Instance;
        if (!IsSceneCorrect() || machine is null || ModelContainer.Instance?.Slot.Expire != 0)
        {
            return;
        }

        PopupsManager.ShowPopup<EventIsOverPopup>(null, true, false);
        var highBets = HighBets;
        var slotName = machine.SlotName;
        GameEventsSystem.AddEvent(new ActionEvent(() =>
        {
            GreenPreloader.ShowGreenPreloader();
            new SlotGetStateRequest(slotName).Send(() => TakeBetsAway(highBets));
        }));
    }

    protected override void OnDestroy()
    {
        _betSubscription?.Dispose();
        base.OnDestroy();
    }

    private static void TakeBetsAway(long[] highBets)
    {
        GreenPreloader.HideGreenPreloader();
        if (ModelContainer.Instance?.Slot is not { } slot)
        {
            return;
        }

        var wasHigh = Array.IndexOf(highBets, slot.Bet.Value) >= 0;
        var bets = RemoveBets(slot.BetsList ?? [], highBets);
        slot.BetsList = bets;
        if (wasHigh && bets.Count > 0)
        {
            slot.Bet.Value = bets[^1];
        }

        BottomPanelGui.Instance?.CheckBetButtons(slot.Bet.Value);
    }

    private static void Append(List<long> target, IReadOnlyList<long> values)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (!target.Contains(values[i]))
            {
                target.Add(values[i]);
            }
        }
    }

    private void OnBottomPanelObjectSpawned(string assetName, GameObject spawned)
    {
        if (assetName == TotalBetAsset)
        {
            var bet = ModelContainer.Instance?.Slot.Bet.Value ?? 0;
            BottomPanelGui.Instance?.CheckBetButtons(bet);
            _totalBetDecoration = spawned.GetComponent<TotalBetDecoration>();
            if (_totalBetDecoration is not null)
            {
                _totalBetDecoration.MinHighBet = MinHighBet;
                _totalBetDecoration.SetBet(bet);
            }
        }
        else if (assetName == HintAsset)
        {
            _maxBetHint = spawned.GetComponent<MaxBetHint>();
            _hintShown = false;
        }
    }
}
