using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>The lobby's timed coin bonus: counts down to the next one, and a tap collects a ready one.</summary>
public sealed class RegularBonus : Component
{
    /// <summary>Coins that fly from the bonus to the balance on a collect.</summary>
    public const int FlyingCoins = 20;

    private readonly Action _clickHandler;
    private readonly Action<string> _countHandler;
    private readonly Action _readyHandler;
    private readonly Action _receivedHandler;
    private RegularBonusHelper? _helper;
    private bool _wired;

    public RegularBonus()
    {
        _clickHandler = OnBonusClicked;
        _countHandler = OnUpdateRegularCount;
        _readyHandler = BonusCollected;
        _receivedHandler = OnBonusReceived;
    }

    /// <summary>Raised when the bonus is tapped.</summary>
    public static event Action? ButtonClicked;

    public Text? CoinCountLabel { get; set; }

    public Text? TimeLeftLabel { get; set; }

    public Button? BonusButton { get; set; }

    /// <summary>Shown while the bonus is ready to collect (set in the scene).</summary>
    public GameObject? ReadyLook { get; set; }

    /// <summary>Shown while the bonus counts down (set in the scene).</summary>
    public GameObject? WaitingLook { get; set; }

    /// <summary>The coin flight of a collect (set in the scene).</summary>
    public RegularBonusCoinsFly? CoinsFly { get; set; }

    /// <summary>Gets the triggers "Active" and "NonActive" when the scene gives one.</summary>
    public Animator? BonusAnimator { get; set; }

    /// <summary>Whether the bonus shows its ready state.</summary>
    public bool IsReadyShown { get; private set; }

    /// <summary>Shows the helper's time left as it comes.</summary>
    public void OnUpdateRegularCount(string currentTimeLeft)
    {
        if (TimeLeftLabel is not null)
        {
            TimeLeftLabel.Value = currentTimeLeft;
        }
    }

    /// <summary>The helper's timer ran out: the bonus is ready.</summary>
    public void BonusCollected()
    {
        BonusAnimator?.SetTrigger("Active");
        ShowReady(true);
        ShowAmount();
    }

    /// <summary>Collects the bonus; the button stays locked until the request has finished.</summary>
    public void OnBonusClicked()
    {
        if (BonusButton is not null)
        {
            BonusButton.Interactable = false;
        }

        ButtonClicked?.Invoke();
        var helper = RegularBonusHelper.Instance;
        if (helper is null)
        {
            OnBonusReceived();
            return;
        }

        helper.CollectRegularBonus(_receivedHandler);
    }

    /// <summary>The collect finished: the balance follows the server's, coins fly, the bonus waits again.</summary>
    public void OnBonusReceived()
    {
        var models = ModelContainer.Instance;
        if (models is not null)
        {
            var balance = BalanceService.Instance;
            if (balance is not null)
            {
                balance.AddDelayedCoins(BalanceOpType.Synchronize, models.User.Balance.Value, 1f, 2f, Ease.Linear);
            }
            else
            {
                models.User.SynchronizeBalance();
            }
        }

        CoinsFly?.GetPath()?.SpawnParticles(FlyingCoins);
        LobbySoundController.Instance?.PlayHourlyBonusCoins();
        BonusAnimator?.SetTrigger("NonActive");
        if (BonusButton is not null)
        {
            BonusButton.Interactable = true;
        }

        // The server's new timestamp restarts the helper; until it does the bonus is not ready.
        ShowReady(_helper?.IsReady ?? false);
    }

    protected override void Start()
    {
        BonusButton?.OnClick.AddListener(_clickHandler);
        ShowAmount();
        _helper = RegularBonusHelper.Instance;
        if (_helper is not null)
        {
            _helper.OnCountUpdate += _countHandler;
            _helper.OnBonusCollected += _readyHandler;
            _wired = true;

            // The helper may have run out (or ticked) before this view existed.
            if (_helper.IsReady)
            {
                BonusCollected();
            }
            else
            {
                ShowReady(false);
                OnUpdateRegularCount(_helper.TimeLeftText);
            }
        }
        else
        {
            ShowReady(false);
        }
    }

    protected override void OnDestroy()
    {
        BonusButton?.OnClick.RemoveAllListeners();
        if (_wired && _helper is not null)
        {
            _helper.OnCountUpdate -= _countHandler;
            _helper.OnBonusCollected -= _readyHandler;
        }

        _wired = false;
    }

    private void ShowAmount()
    {
        var models = ModelContainer.Instance;
        if (CoinCountLabel is not null && models is not null)
        {
            CoinCountLabel.Value = ConvertUtil.ConvertN0(models.Bonus.HourlyBonusModel.Regular);
        }
    }

    private void ShowReady(bool ready)
    {
        IsReadyShown = ready;
        WaitingLook?.SetActive(!ready);
        var look = ReadyLook;
        if (look is null)
        {
            return;
        }

        look.SetActive(ready);
        look.Transform.KillTweens();
        look.Transform.LocalScale = System.Numerics.Vector3.One;
        if (ready && BonusAnimator is null)
        {
            // Without an animator the ready label breathes, so a waiting bonus is seen.
            look.Transform.TweenScale(1.12f, 0.55f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }
}
