using SlotClient.Game.Shop;
using SlotClient.Game.Social;
using SlotClient.Game.Social.Video;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>The bottom panel's centre row: shows the buttons that apply and bounces one of them every 10 seconds.</summary>
public sealed class CenterContent : Component
{
    private readonly WaitForSeconds _preIdleTime = new(3f);
    private readonly WaitForSeconds _postIdleTime = new(7f);
    private readonly List<ButtonAbstract> _availableButtonList = [];
    private readonly List<ButtonAbstract> _idleCandidates = [];
    private readonly Action<ShopPosition> _purchaseHandler;
    private readonly Action _videoHandler;
    private IPurchaseService? _purchases;
    private Routine? _idleRoutine;
    private bool _handlersAdded;

    public CenterContent()
    {
        _purchaseHandler = _ => UpdateButtons();
        _videoHandler = UpdateButtons;
    }

    /// <summary>The row's buttons in row order (set in the scene).</summary>
    public List<ButtonAbstract> ButtonList { get; } = [];

    /// <summary>The buttons found available at the last update.</summary>
    public IReadOnlyList<ButtonAbstract> AvailableButtons => _availableButtonList;

    /// <summary>Re-evaluates every button in row order.</summary>
    public void UpdateButtons()
    {
        _availableButtonList.Clear();
        for (var i = 0; i < ButtonList.Count; i++)
        {
            var button = ButtonList[i];
            button.UpdateButton();
            if (button.IsButtonAvailable())
            {
                _availableButtonList.Add(button);
            }
        }
    }

    /// <summary>Follows rewards, withdrawn videos and validated purchases, and starts the idle animation.</summary>
    public void AddHandlers()
    {
        _handlersAdded = true;
        RewardedVideoHelper.OnRewardReceived -= _videoHandler;
        RewardedVideoHelper.OnRewardReceived += _videoHandler;
        RewardedVideoHelper.OnRewardedVideoDisabled -= _videoHandler;
        RewardedVideoHelper.OnRewardedVideoDisabled += _videoHandler;
        _purchases = PurchaseSystem.Instance;
        if (_purchases is not null)
        {
            _purchases.PurchaseValidated -= _purchaseHandler;
            _purchases.PurchaseValidated += _purchaseHandler;
        }

        if (_idleRoutine is null && GameObject.ActiveInHierarchy)
        {
            _idleRoutine = StartRoutine(IdleAnimation());
        }
    }

    public void RemoveHandlers()
    {
        _handlersAdded = false;
        RewardedVideoHelper.OnRewardReceived -= _videoHandler;
        RewardedVideoHelper.OnRewardedVideoDisabled -= _videoHandler;
        if (_purchases is not null)
        {
            _purchases.PurchaseValidated -= _purchaseHandler;
            _purchases = null;
        }
    }

    /// <summary>One of the buttons that want an idle animation, picked uniformly; null when none does.</summary>
    public ButtonAbstract? GetRandomAvailableButton()
    {
        _idleCandidates.Clear();
        for (var i = 0; i < ButtonList.Count; i++)
        {
            if (ButtonList[i].NeedIdleAnimate())
            {
                _idleCandidates.Add(ButtonList[i]);
            }
        }

        if (_idleCandidates.Count == 0)
        {
            return null;
        }

        var pick = _idleCandidates[Engine.Runtime.EngineRuntime.Current.Random.Range(0, _idleCandidates.Count)];
        _idleCandidates.Clear();
        return pick;
    }

    protected override void Start() => UpdateButtons();

    protected override void OnDisable() => _idleRoutine = null;

    protected override void OnEnable()
    {
        // Routines die with deactivation; a row shown again resumes its rhythm.
        if (_handlersAdded && _idleRoutine is null)
        {
            _idleRoutine = StartRoutine(IdleAnimation());
        }
    }

    private IEnumerator IdleAnimation()
    {
        while (true)
        {
            yield return _preIdleTime;
            GetRandomAvailableButton()?.ShowIdleAnim();
            yield return _postIdleTime;
        }
    }
}
