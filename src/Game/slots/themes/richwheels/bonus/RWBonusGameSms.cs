using SlotClient.Engine.Input;

namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>
/// The phone message that tells the driver what comes next: a flavour message, police ahead, a road block ahead or
/// the last stretch. It opens in 0.75 s and waits 3 s or a tap, then closes in 0.5 s and runs its continuation,
/// exactly once whatever closed it; a tap before it has opened does nothing.
/// </summary>
public sealed class RWBonusGameSms : Component
{
    /// <summary>Seconds a message waits before it closes by itself.</summary>
    public const float WaitSeconds = 3f;

    /// <summary>Seconds it takes to open.</summary>
    public const float OpenSeconds = 0.75f;

    /// <summary>Seconds it takes to close.</summary>
    public const float CloseSeconds = 0.5f;

    private Action? _callbackAction;
    private Tween? _sequence;

    /// <summary>What a message announces.</summary>
    public enum SmsType
    {
        Message = 0,
        Police = 1,
        RoadBlock = 2,
        LastStep = 3,
    }

    /// <summary>The flavour messages, one picked at random.</summary>
    public List<GameObject> SmsObjs { get; } = [];

    public GameObject? SmsPolice { get; set; }

    public GameObject? SmsRoad { get; set; }

    public GameObject? SmsLastStep { get; set; }

    /// <summary>The message shown last, or null.</summary>
    public GameObject? Shown { get; private set; }

    /// <summary>A message waits for its time or a tap.</summary>
    public bool IsWaiting => _sequence is not null;

    /// <summary>Shows the message of a type; <paramref name="callback"/> runs once when it closes.</summary>
    public void Show(SmsType type, Action? callback)
    {
        ResetSms();
        GameObject.SetActive(true);
        Shown = type switch
        {
            SmsType.Police => SmsPolice,
            SmsType.RoadBlock => SmsRoad,
            SmsType.LastStep => SmsLastStep,
            _ => SmsObjs.Count > 0 ? SmsObjs[EngineRuntime.Current.Random.Range(0, SmsObjs.Count)] : null,
        };
        Shown?.SetActive(true);
        _callbackAction = callback;
        Transform.TweenScale(1f, OpenSeconds).SetLink(GameObject).OnComplete(() =>
        {
            _sequence = Tween.DelayedCall(WaitSeconds, HideSms, this);
        });
    }

    /// <summary>Closes a waiting message at once and runs its continuation; nothing while none waits.</summary>
    public void HideSms()
    {
        if (_sequence is not { } wait)
        {
            return;
        }

        _sequence = null;
        wait.Kill();
        Transform.TweenScale(0f, CloseSeconds).SetLink(GameObject).OnComplete(() =>
        {
            ResetSms();
            CallAndResetCallBack();
        });
    }

    /// <summary>Runs the stored continuation, if any, and forgets it.</summary>
    public void CallAndResetCallBack()
    {
        var callback = _callbackAction;
        _callbackAction = null;
        callback?.Invoke();
    }

    /// <summary>Hidden, every message off, at no size.</summary>
    public void ResetSms()
    {
        Transform.KillTweens();
        foreach (var message in SmsObjs)
        {
            message.SetActive(false);
        }

        SmsPolice?.SetActive(false);
        SmsRoad?.SetActive(false);
        SmsLastStep?.SetActive(false);
        Transform.LocalScale = Vector3.Zero;
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (Input.GetPointerButtonDown(0))
        {
            HideSms();
        }
    }

    protected override void OnDestroy()
    {
        _sequence?.Kill();
        _sequence = null;
        _callbackAction = null;
        base.OnDestroy();
    }
}
