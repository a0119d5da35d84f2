using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.West.Bonus;

/// <summary>
/// The West safe disc: a turning disc of safe buttons under a marker. Each tap turns the disc until the tapped button
/// stands under the marker, the other way round each time, and the button shows the server's next prize: coins (and
/// the player taps again), the sheriff who collects, or the safe, which opens on its content. Then the buttons not
/// picked show what they held and the finish popup shows the server's total.
/// </summary>
public sealed class Stage2 : BonusGameBase
{
    public const float MaxRotationTime = 1.2f;
    public const float MinRotationTime = 0.5f;
    public const float MinAngle = 15f;
    public const float OneSegmentAngle = 30f;
    public const long LooseValue = 0;

    /// <summary>Seconds from the end of the game to the finish popup.</summary>
    public const float PopupDelay = 5f;

    /// <summary>Seconds from a coin prize to the next tap.</summary>
    public const float NextPickDelay = 1f;

    /// <summary>Seconds from a coin prize to its count-up.</summary>
    public const float CoinsDelay = 0.7f;

    private readonly Queue<long> _clickValues = new();
    private List<BonusGameplay> _bonusGameplayList = [];
    private bool _isInputAllowed;
    private bool _isClockwiseRotation;
    private bool _isOver;
    private int _pickedCount;
    private long _wonCount;
    private long _totalBet;
    private readonly Action _keepUpright;

    public Stage2() => _keepUpright = KeepUpright;

    /// <summary>The turning disc.</summary>
    public Transform? CircleTransform { get; set; }

    /// <summary>The marker over the disc.</summary>
    public Transform? TopMarker { get; set; }

    /// <summary>The buttons, in index order.</summary>
    public List<SafeButton> ButtonList { get; } = [];

    /// <summary>The win label.</summary>
    public Text? TotalWinLabel { get; set; }

    /// <summary>The label on the safe showing its content.</summary>
    public Text? SafeValueLabel { get; set; }

    /// <summary>The safe shut.</summary>
    public GameObject? SafeClosed { get; set; }

    /// <summary>The safe open.</summary>
    public GameObject? SafeOpened { get; set; }

    /// <summary>Taps are taken.</summary>
    public bool IsInputAllowed => _isInputAllowed;

    /// <summary>The disc turns clockwise on the next tap.</summary>
    public bool IsClockwiseRotation => _isClockwiseRotation;

    /// <summary>Picks so far (the safe's content counts as one).</summary>
    public int PickedCount => _pickedCount;

    /// <summary>The win shown so far.</summary>
    public long WonCount => _wonCount;

    /// <summary>The game is over; the finish popup follows.</summary>
    public bool IsOver => _isOver;

    /// <summary>The turn of the last tap in degrees, counter-clockwise positive; 0 when the disc did not turn.</summary>
    public float LastTurn { get; private set; }

    /// <summary>The seconds the last turn took.</summary>
    public float LastTurnSeconds { get; private set; }

    public override bool CheckRecord(BonusGameMapper? record) => WestBonusRecord.Fits(record);

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => WestBonusRecord.Total(record, totalBet);

    /// <summary>
    /// The turn, in degrees counter-clockwise, that brings a button at <paramref name="button"/> under the marker at
    /// <paramref name="marker"/>, both seen from the disc's centre: with <paramref name="clockwise"/> set the turn is
    /// made positive, otherwise negative, so consecutive taps turn the disc opposite ways.
    /// </summary>
    public static float TurnAngle(Vector2 centre, Vector2 button, Vector2 marker, bool clockwise)
    {
        var a = button - centre;
        var b = marker - centre;
        var angle = MathF.Atan2((a.X * b.Y) - (a.Y * b.X), (a.X * b.X) + (a.Y * b.Y)) * (180f / MathF.PI);
        if (clockwise)
        {
            return angle <= 0f ? angle + 360f : angle;
        }

        return angle >= 0f ? angle - 360f : angle;
    }

    /// <summary>Seconds a turn of that size takes.</summary>
    public static float TurnSeconds(float angle) => MathF.Max(MinRotationTime, MathF.Abs(angle) * MaxRotationTime / 360f);

    /// <summary>A tap on a button: the disc turns it under the marker, then its prize shows.</summary>
    public void OnItemClicked(int index)
    {
        if (!_isInputAllowed || PopupsManager.IsPopupShown || index < 0 || index >= ButtonList.Count)
        {
            return;
        }

        if (_pickedCount == 0 && Instructions is { } hint)
        {
            Tween.DelayedCall(0.8f, () => hint.SetActive(false)).SetLink(this);
        }

        _isInputAllowed = false;
        _pickedCount++;
        var angle = CircleTransform is { } disc && TopMarker is { } marker
            ? TurnAngle(Flat(disc.Position), Flat(ButtonList[index].Transform.Position), Flat(marker.Position), _isClockwiseRotation)
            : 0f;
        var size = MathF.Abs(angle);
        if (CircleTransform is { } circle && size > MinAngle && size != 360f)
        {
            WestBGSoundController.Play(size is >= OneSegmentAngle and <= OneSegmentAngle * 1.5f ? WestSoundClip.Bg2RotateShort : WestSoundClip.Bg2RotateLong);
            LastTurn = angle;
            LastTurnSeconds = TurnSeconds(angle);
            RotationStarted();
            circle.TweenLocalRotateBy(new Vector3(0f, 0f, angle), LastTurnSeconds)
                .SetEase(Ease.InOutQuad)
                .OnUpdate(_keepUpright)
                .OnComplete(() =>
                {
                    KeepUpright();
                    RotationEnded(index);
                })
                .SetLink(this);
            return;
        }

        LastTurn = 0f;
        LastTurnSeconds = 0f;
        RotationStarted();
        RotationEnded(index);
    }

    /// <summary>The turn starts: every arrow lights and points the way.</summary>
    public void RotationStarted()
    {
        SetButtonState(true);
        SetButtonDirection(_isClockwiseRotation);
    }

    /// <summary>The turn is over: the next turn goes the other way, and the tapped button shows its prize.</summary>
    public void RotationEnded(int buttonIndex)
    {
        _isClockwiseRotation = !_isClockwiseRotation;
        SetButtonState(false);
        SetButtonDirection(_isClockwiseRotation);
        MakeNextStep(buttonIndex);
    }

    /// <summary>The next prize of the server's list on the button: coins go on, "Collect" ends, "Safe" opens the safe.</summary>
    public void MakeNextStep(int buttonIndex)
    {
        if (_clickValues.Count == 0)
        {
            GameOver();
            return;
        }

        var value = _clickValues.Dequeue();
        ActivateButtonPrize(buttonIndex, value);
        if (value < 0)
        {
            OpenSafe();
        }
        else if (value == LooseValue)
        {
            GameOver();
        }
        else
        {
            AddWonCoins(value, CoinsDelay);
            Tween.DelayedCall(NextPickDelay, () => _isInputAllowed = !_isOver).SetLink(this);
        }
    }

    /// <summary>The button shows the prize.</summary>
    public void ActivateButtonPrize(int index, long value)
    {
        if (index < 0 || index >= ButtonList.Count)
        {
            return;
        }

        ButtonList[index].SetValue(value, true, 0f);
        ButtonList[index].ShowReward(true);
    }

    /// <summary>The safe opens; a second later it shows its content, the server's next step, and the win counts on.</summary>
    public void OpenSafe()
    {
        WestBGSoundController.Play(WestSoundClip.Bg2SafeOpen);
        if (SafeClosed is not null && SafeOpened is not null)
        {
            SafeClosed.SetActive(false);
            SafeOpened.SetActive(true);
            SafeOpened.Transform.TweenPunchScale(new Vector3(0.15f, 0.15f, 0f), 0.6f).SetLink(this);
            Tween.DelayedCall(1f, ShowSafeContent).SetLink(this);
        }

        GameOver();
    }

    /// <summary>After <paramref name="delayTime"/> seconds the coins sound and the win counts up by <paramref name="winValue"/> in a second.</summary>
    public void AddWonCoins(long winValue, float delayTime)
    {
        Tween.DelayedCall(delayTime, () =>
        {
            WestBGSoundController.Play(WestSoundClip.Bg2Coins);
            var from = _wonCount;
            _wonCount = from + winValue;
            if (TotalWinLabel is { } label)
            {
                var to = _wonCount;
                Tween.Value(from, to, 1f, v => label.SetText(WinFormatHelper.Format(v, false, WinFormatHelper.ShortenMinValue))).SetLink(this);
            }
        }).SetLink(this);
    }

    /// <summary>The game is over: the buttons not picked show what they held, and five seconds later the finish popup shows the server's total.</summary>
    public override void GameOver()
    {
        if (_isOver)
        {
            return;
        }

        _isOver = true;
        _isInputAllowed = false;
        ShowUnpickedCells();
        Tween.DelayedCall(PopupDelay, ShowFinishPopup).SetLink(this);
    }

    /// <summary>The list of the step at the picks' count feeds the buttons still active, in index order.</summary>
    public void ShowUnpickedCells()
    {
        if (_pickedCount < 0 || _pickedCount >= _bonusGameplayList.Count || _bonusGameplayList[_pickedCount]?.list is not { } list)
        {
            return;
        }

        for (var i = 0; i < ButtonList.Count && list.Count > 0; i++)
        {
            var button = ButtonList[i];
            if (button is null || !button.IsActive())
            {
                continue;
            }

            button.SetValue(WestBonusRecord.Coins(list[0], _totalBet), true, SafeButton.UnpickedDelay);
            button.DisableItem();
            button.ShowUnpickedValue();
            list.RemoveAt(0);
        }
    }

    /// <summary>Lights every arrow (clearing does nothing).</summary>
    public void SetButtonState(bool isActive)
    {
        for (var i = 0; i < ButtonList.Count; i++)
        {
            ButtonList[i]?.SetArrowActive(isActive);
        }
    }

    /// <summary>Points every arrow the way the disc turns.</summary>
    public void SetButtonDirection(bool isClockwise)
    {
        for (var i = 0; i < ButtonList.Count; i++)
        {
            ButtonList[i]?.SetArrowDirection(isClockwise);
        }
    }

    /// <summary>Lights the arrows and points them by the current direction.</summary>
    public void ToggleCircleDiscState(bool isActive)
    {
        SetButtonState(isActive);
        SetButtonDirection(_isClockwiseRotation);
    }

    protected override void Start()
    {
        for (var i = 0; i < ButtonList.Count; i++)
        {
            ButtonList[i]?.SetClickData(i, OnItemClicked);
        }

        base.Start();
        if (EndedOnEntry)
        {
            for (var i = 0; i < ButtonList.Count; i++)
            {
                ButtonList[i]?.Disable();
            }

            return;
        }

        Init();
    }

    private void Init()
    {
        var slot = ModelContainer.Instance!.Slot;
        _totalBet = slot.TotalBet;
        _bonusGameplayList = slot.BonusGame!.gamePlay!;
        for (var i = 1; i < _bonusGameplayList.Count; i++)
        {
            _clickValues.Enqueue(WestBonusRecord.Coins(_bonusGameplayList[i].value, _totalBet));
        }

        _wonCount = WestBonusRecord.Coins(_bonusGameplayList[0].value, _totalBet);
        TotalWinLabel?.SetText(WinFormatHelper.Format(_wonCount, false, WinFormatHelper.ShortenMinValue));
        SetButtonDirection(_isClockwiseRotation);
        _isInputAllowed = true;
    }

    // The safe shows its content, the server's step after the safe's, and the win counts on by it.
    private void ShowSafeContent()
    {
        if (SafeValueLabel is null)
        {
            return;
        }

        _pickedCount++;
        if (_pickedCount < _bonusGameplayList.Count)
        {
            var content = WestBonusRecord.Coins(_bonusGameplayList[_pickedCount].value, _totalBet);
            SafeValueLabel.SetText(WinFormatHelper.Format(content, true, WinFormatHelper.ShortenMinValue));
            AddWonCoins(content, 1f);
        }
    }

    private void ShowFinishPopup()
    {
        if (ModelContainer.Instance?.Slot is not { BonusGame: { } record } slot)
        {
            return;
        }

        BonusStageEnd.ShowFinishPopup(WestBonusRecord.Total(record, slot.TotalBet));
    }

    // The buttons' pictures and labels stay level while the disc turns under them.
    private void KeepUpright()
    {
        if (CircleTransform is not { } circle)
        {
            return;
        }

        var level = Quaternion.Inverse(circle.LocalRotation);
        for (var i = 0; i < ButtonList.Count; i++)
        {
            if (ButtonList[i]?.Content is { } content)
            {
                content.LocalRotation = level;
            }
        }
    }

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
