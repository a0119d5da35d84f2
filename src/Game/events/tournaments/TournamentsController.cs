using R3;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Gui.Panels.Tournaments;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Events;

/// <summary>
/// Keeps one local countdown per tournament type. When a round ends (locally, or because the server already reports a
/// later end) it asks for fresh standings and for the player's winnings, shows the round's winner in the tournaments
/// hint and queues the player's win popups whenever the screen is free.
/// </summary>
public sealed class TournamentsController : Singleton<TournamentsController>
{
    /// <summary>Seconds the winner hint may wait for a screen that can show it.</summary>
    public const int MaxHintDelay = 30;

    /// <summary>Seconds before a round whose end the server has not moved on is asked about again.</summary>
    public const float StaleRetrySeconds = 30f;

    private static readonly WaitForSeconds StaleRetry = new(StaleRetrySeconds);

    private readonly List<TournamentWinData> _tournamentsWinList = [];
    private readonly List<TournamentTimerData> _timers = [];
    private readonly Action _answeredHandler;
    private readonly Action _checkWinPopup;
    private readonly Action _popupHidden;
    private readonly Func<string, int> _timeLeftOf;
    private IDisposable? _bonusSubscription;
    private Routine? _staleRetry;
    private int _delayTimeLeft;

    public TournamentsController()
    {
        SingletonType = SingletonType.Indestructible;
        _answeredHandler = CheckTimer;
        _checkWinPopup = CheckWinPopup;
        _popupHidden = OnPopupHidden;
        _timeLeftOf = type => GetTimerByType(type)?.TimeLeft ?? 0;
    }

    /// <summary>Wins waiting for their popup, oldest first.</summary>
    public IReadOnlyList<TournamentWinData> PendingWins => _tournamentsWinList;

    /// <summary>One countdown per tournament type, in the order first seen.</summary>
    public IReadOnlyList<TournamentTimerData> TournamentsTimerData => _timers;

    /// <summary>How often the countdowns were checked against the tournaments model.</summary>
    public int TimerChecks { get; private set; }

    /// <summary>The standings poller, made by <see cref="Init"/>.</summary>
    public TournamentRequestHelper? RequestHelper { get; private set; }

    /// <summary>The controller of the run, made (kept across scenes) when there is none yet.</summary>
    public static TournamentsController GetOrCreate()
    {
        if (Instance is { } existing)
        {
            return existing;
        }

        var holder = new GameObject(nameof(TournamentsController));
        DontDestroyOnLoad(holder);
        return holder.AddComponent<TournamentsController>();
    }

    /// <summary>Creates the standings poller under the controller, once per log-in.</summary>
    public void Init()
    {
        if (IsAlive(RequestHelper))
        {
            return;
        }

        RequestHelper = new GameObject(nameof(TournamentRequestHelper), Transform).AddComponent<TournamentRequestHelper>();
    }

    /// <summary>Removes the standings poller (a social log-in or a log-out).</summary>
    public void Disable()
    {
        if (IsAlive(RequestHelper))
        {
            RequestHelper!.Delete();
        }

        RequestHelper = null;
    }

    /// <summary>The countdown of that type, or null.</summary>
    public TournamentTimerData? GetTimerByType(string type)
    {
        for (var i = 0; i < _timers.Count; i++)
        {
            if (_timers[i].GetTournamentType() == type)
            {
                return _timers[i];
            }
        }

        return null;
    }

    /// <summary>
    /// After each standings answer: a countdown per tournament. A server end more than 10 s beyond the local countdown
    /// means a new round began, so the old one is closed first. A countdown that has stopped restarts only when the
    /// server moved the end forward; a stale end is asked about again later.
    /// </summary>
    public void CheckTimer()
    {
        TimerChecks++;
        var list = ModelContainer.Instance?.Tournaments.TournamentsList.Value;
        if (list is null)
        {
            return;
        }

        var stale = false;
        for (var i = 0; i < list.Count; i++)
        {
            var info = list[i];
            var remaining = GetTimeLeft(info.expireAt);
            var timer = GetTimerByType(info.type);
            if (timer is null)
            {
                timer = new TournamentTimerData(info.type) { Index = i, TimeLeft = remaining, ExpireAt = info.expireAt };
                _timers.Add(timer);
                timer.Routine = StartRoutine(Countdown(timer));
                continue;
            }

            if (remaining - 10 > timer.TimeLeft)
            {
                TournamentIsOver(timer);
            }

            var movedOn = info.expireAt > timer.ExpireAt;
            timer.TimeLeft = remaining;
            timer.ExpireAt = info.expireAt;
            if (timer.Routine is null)
            {
                if (movedOn)
                {
                    timer.Routine = StartRoutine(Countdown(timer));
                }
                else
                {
                    stale = true;
                }
            }
        }

        if (stale && _staleRetry is null)
        {
            _staleRetry = StartRoutine(AskAgainLater());
        }
    }

    /// <summary>Queues the wins (a record without a place is dropped), then tries to show the first.</summary>
    public void AddWinPopup(List<TournamentWinData>? wins)
    {
        if (wins is not null)
        {
            for (var i = 0; i < wins.Count; i++)
            {
                if (wins[i].place < 1)
                {
                    Log.Warning("[TournamentsController] Win record without a place dropped: " + wins[i].type);
                    continue;
                }

                _tournamentsWinList.Add(wins[i]);
            }
        }

        CheckWinPopup();
    }

    /// <summary>Shows the oldest waiting win as a popup when a slot or lobby is up and nothing else shows.</summary>
    public void CheckWinPopup()
    {
        if (_tournamentsWinList.Count == 0 || !ScreenAllowsTournaments())
        {
            return;
        }

        if ((PopupsCanvas.Instance?.IsShowingPopup() ?? false)
            || (CachedPopupCanvas.Instance?.IsCachedPopupActive() ?? false)
            || LoadLevelSystem.IsLoadingActive)
        {
            return;
        }

        var win = _tournamentsWinList[0];
        _tournamentsWinList.RemoveAt(0);
        PopupsManager.ShowPopup<TournamentsWinPopup>(win, addToQueue: true, addAfterCurrent: false);
    }

    /// <summary>Drops every countdown.</summary>
    public void UpdateTournamentsData()
    {
        for (var i = _timers.Count - 1; i >= 0; i--)
        {
            StopRoutine(_timers[i].Routine);
        }

        _timers.Clear();
    }

    protected override void AddEvents()
    {
        TournamentsPanel.TimeLeftSource = _timeLeftOf;
        TournamentRequest.Answered += _answeredHandler;
        LoadLevelSystem.FinishLevelLoading += _checkWinPopup;
        LobbyAbstract<Lobby>.Loaded += _checkWinPopup;
        PopupsCanvas.HidePopup += _popupHidden;
        SlotActions.FinishSpin += _checkWinPopup;
        _bonusSubscription = GlobalSlotMachineState.IsBonusGameActive.Subscribe(active =>
        {
            if (!active)
            {
                CheckWinPopup();
            }
        });
    }

    protected override void RemoveEvents()
    {
        if (TournamentsPanel.TimeLeftSource == _timeLeftOf)
        {
            TournamentsPanel.TimeLeftSource = null;
        }

        TournamentRequest.Answered -= _answeredHandler;
        LoadLevelSystem.FinishLevelLoading -= _checkWinPopup;
        LobbyAbstract<Lobby>.Loaded -= _checkWinPopup;
        PopupsCanvas.HidePopup -= _popupHidden;
        SlotActions.FinishSpin -= _checkWinPopup;
        _bonusSubscription?.Dispose();
        _bonusSubscription = null;
        StopAllRoutines();
    }

    private static int GetTimeLeft(int expireAt) => (int)(expireAt - TimeHelpers.GetTimeNow());

    private static bool ScreenAllowsTournaments()
    {
        if (SlotBase.Instance is not null)
        {
            return SlotBase.CanShowTournamentHint();
        }

        return LobbyAbstract<Lobby>.CanShowTournamentHint();
    }

    // Closes the round: fresh standings, the player's winnings, and the countdown stops until an answer restarts it.
    private void TournamentIsOver(TournamentTimerData timer)
    {
        RequestHelper?.SendTournamentRequest();
        SendQueueRequest<TournamentWinRequest>.CreateRequest(new TournamentWinRequest(), false);
        StopRoutine(timer.Routine);
        timer.Routine = null;
    }

    private IEnumerator Countdown(TournamentTimerData timer)
    {
        while (true)
        {
            if (timer.TimeLeft < 1)
            {
                StartWinnerHint(timer);
                TournamentIsOver(timer);
                yield break;
            }

            timer.TimeLeft--;
            yield return WaitForSeconds.OneSecond;
        }
    }

    // The winner is looked up by the tournament's type, so a list that changed order or size since the countdown was
    // made never points at another tournament; with no players nobody is announced.
    private void StartWinnerHint(TournamentTimerData timer)
    {
        var list = ModelContainer.Instance?.Tournaments.TournamentsList.Value;
        if (list is null)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].type == timer.GetTournamentType())
            {
                if (list[i].list is { Count: > 0 } players)
                {
                    var winner = players[0];
                    StartRoutine(WinnerHint(new TournamentsWinnerInfo { id = winner.id, type = winner.type, prizeAmount = winner.value, titleTournaments = list[i].type }));
                }

                return;
            }
        }
    }

    private IEnumerator WinnerHint(TournamentsWinnerInfo info)
    {
        _delayTimeLeft = MaxHintDelay;
        while (_delayTimeLeft > 0)
        {
            if (!ScreenAllowsTournaments())
            {
                _delayTimeLeft--;
                yield return WaitForSeconds.OneSecond;
                continue;
            }

            if (TournamentsHint.Instance is { } hint)
            {
                HintsHelper.AddToList(hint, () => hint.NewTournamentWinner(info), TournamentsHint.MaxLifetime);
            }

            yield break;
        }
    }

    // The canvas tells of a hidden popup while it still holds it; the next popup is looked at a frame later.
    private void OnPopupHidden()
    {
        if (_tournamentsWinList.Count > 0 && GameObject.ActiveInHierarchy)
        {
            StartRoutine(CheckWinPopupNextFrame());
        }
    }

    private IEnumerator CheckWinPopupNextFrame()
    {
        yield return null;
        CheckWinPopup();
    }

    private IEnumerator AskAgainLater()
    {
        yield return StaleRetry;
        _staleRetry = null;
        RequestHelper?.SendTournamentRequest();
    }
}
