using R3;
using SlotClient.Game.Gui.Panels.Tournaments;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.State;

namespace SlotClient.Game.Events;

/// <summary>
/// Polls the tournament standings while the player may take part: every 10 s inside a common or VIP slot, once when
/// he leaves it. Tournaments stop (and the panels are told) below the unlock level or while a jackpot runs.
/// </summary>
public sealed class TournamentRequestHelper : Component
{
    public const float DelayInterval = 10f;

    private static readonly WaitForSeconds PollDelay = new(DelayInterval);

    private readonly List<IDisposable> _subscriptions = [];
    private bool _isActive;
    private bool _levelIsCorrect;
    private Routine? _polling;

    /// <summary>Raised when the tournaments become inactive (the level falls below the unlock level, or a jackpot runs).</summary>
    public event Action? DisableTournament;

    public bool IsActive => _isActive;

    /// <summary>Raises <see cref="DisableTournament"/>.</summary>
    public void RaiseDisableTournament()
    {
        TournamentsPanel.Instance?.DisablePanel();
        DisableTournament?.Invoke();
    }

    /// <summary>Queues one standings request when the player has an id; one of its kind at a time.</summary>
    public void SendTournamentRequest()
    {
        if ((ModelContainer.Instance?.User.UserId.Value ?? 0) > 0)
        {
            SendQueueRequest<TournamentRequest>.CreateRequest(new TournamentRequest(), true);
        }
    }

    public void SendRequest()
    {
        if (_isActive)
        {
            SendTournamentRequest();
        }
    }

    public void StopTournamentRequests()
    {
        StopRoutine(_polling);
        _polling = null;
    }

    /// <summary>Disposes the subscriptions and removes the helper's object.</summary>
    public void Delete()
    {
        Unsubscribe();
        Destroy(GameObject);
    }

    protected override void Start()
    {
        if (ModelContainer.Instance is not { } models)
        {
            return;
        }

        _subscriptions.Add(models.User.Level.Subscribe(OnLevel));
        _subscriptions.Add(models.Jackpot.JackpotSlotList.Subscribe(_ => OnJackpots()));
        _subscriptions.Add(models.Scene.CurrentScene.Subscribe(OnScene));
    }

    protected override void OnDestroy() => Unsubscribe();

    private void OnLevel(int level)
    {
        _levelIsCorrect = level >= (ModelContainer.Instance?.User.RestrictModel.TournamentUnlockLevel ?? int.MaxValue);
        SetActive(_levelIsCorrect);
    }

    private void OnJackpots()
    {
        if (_levelIsCorrect)
        {
            SetActive(!JackpotUtil.IsJackpotActive());
        }
    }

    private void SetActive(bool active)
    {
        if (active == _isActive)
        {
            return;
        }

        if (!active)
        {
            RaiseDisableTournament();
        }
        else if (IsTournamentSlot())
        {
            StartPolling();
        }

        _isActive = active;
    }

    private void OnScene(string scene)
    {
        if (IsTournamentSlot())
        {
            StartPolling();
            return;
        }

        StopTournamentRequests();
        SendRequest();
    }

    private static bool IsTournamentSlot() =>
        (ResourcesManager.Instance?.IsCommonOrVipSlot(ModelContainer.Instance?.Scene.CurrentScene.Value) ?? false)
        && EventHelper.Instance?.GetEventWithFeatured() is null;

    private void StartPolling()
    {
        StopTournamentRequests();
        if (GameObject.ActiveInHierarchy)
        {
            _polling = StartRoutine(Poll());
        }
    }

    private IEnumerator Poll()
    {
        while (true)
        {
            SendRequest();
            yield return PollDelay;
        }
    }

    private void Unsubscribe()
    {
        StopTournamentRequests();
        for (var i = 0; i < _subscriptions.Count; i++)
        {
            _subscriptions[i].Dispose();
        }

        _subscriptions.Clear();
    }
}
