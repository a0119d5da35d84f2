using SlotClient.Game.Net.Models;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>
/// One wheel of the daily bonus: shows the server's sector values, is switched on or off by its model, carries the
/// pointers the panels light, and turns whole turns plus the angle that brings the server's win sector under the
/// pointer. Nothing here decides a result; the wheel only stages the one its model holds.
/// </summary>
public class Wheel : Component
{
    public const float DefaultSpinDuration = 7.5f;

    /// <summary>The lamps' trigger when the wheel wakes: every lamp lit.</summary>
    public const string LampsLightsAllTrigger = "LampsLightsAll";

    /// <summary>The lamps' trigger while the wheel turns: a chasing garland.</summary>
    public const string LampsLightsGarlandTrigger = "LampsLightsGarland";
    public const float DefaultSpinPerSecond = 0.6f;
    public const string EmptyText = "EMPTY";

    /// <summary>How fast a switched-on wheel turns from the player's tap until its spin to the server's sector starts.</summary>
    public const float IdleDegreesPerSecond = 45f;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private WheelModel? _model;

    public AudioSource? Audio { get; set; }

    /// <summary>The slow variant: slow clips, and the stop clip starts earlier.</summary>
    public bool IsSlow { get; set; }

    public List<WheelSector> Sectors { get; } = [];

    /// <summary>The angle of one sector, in degrees.</summary>
    public float Offset { get; set; } = 45f;

    /// <summary>Where the pointer stands, in sectors.</summary>
    public float WinOffset { get; set; }

    public WheelType WheelType { get; set; }

    public List<ArrowBehaviour> Arrows { get; } = [];

    public Transform? WheelToRotate { get; set; }

    public GameObject? RotationParticle { get; set; }

    public Animator? LampsAnim { get; set; }

    public Image? LockIconImage { get; set; }

    public Image? BorderImage { get; set; }

    public Image? CenterImage { get; set; }

    /// <summary>Overlays shown on the win positions after the stop, one per pointer index.</summary>
    public List<GameObject> WinSectors { get; } = [];

    public Color BigSectorColor { get; set; } = new(1f, 0.85f, 0.2f);

    public GameObject? Hint { get; set; }

    public float SpinDuration { get; private set; } = DefaultSpinDuration;

    public float SpinPerSecond { get; private set; } = DefaultSpinPerSecond;

    public bool IsSpinning { get; private set; }

    /// <summary>Whether the wheel turns on its own while the panels and the announcement run before its spin.</summary>
    public bool IsIdleTurning { get; private set; }

    /// <summary>Whether the wheel is switched on.</summary>
    public bool IsOn { get; private set; }

    public WheelModel? Model => _model;

    /// <summary>Raised when the rotation ends.</summary>
    public event Action<Wheel>? OnComplete;

    /// <summary>The sectors between two win sectors.</summary>
    public virtual void IncreaseNextWinSectorIndex(ref int index) => index += 2;

    /// <summary>Divides the spin duration; a running rotation keeps its own.</summary>
    public void SpeedUpWheelRotate(float accelerator)
    {
        if (accelerator > 0f)
        {
            SpinDuration /= accelerator;
        }
    }

    /// <summary>Seconds from the start to the stop clip.</summary>
    public float GetDelayForStopSound() => SpinDuration - (SpinPerSecond * (IsSlow ? 3 : 2));

    public void EnableArrow(int index)
    {
        if (index >= 0 && index < Arrows.Count)
        {
            Arrows[index].Enable();
        }
    }

    public void ActivateLampAnimations() => LampsAnim?.SetTrigger(LampsLightsAllTrigger);

    /// <summary>Re-reads the model after a daily answer: without progress the wheel is on exactly when it has win values.</summary>
    public void ShowWheelIfNeed()
    {
        _model = DailyModel()?.GetWheelModel(WheelType);
        ToggleWheel(_model is null || _model.ProgressBarValue >= 1 || HasWinValues());
    }

    public void ToggleWheel(bool isOn)
    {
        IsOn = isOn;
        IsIdleTurning &= isOn;
        Hint?.SetActive(!isOn);
        LockIconImage?.GameObject.SetActive(!isOn);
        var tint = isOn ? Color.White : Grey;
        if (BorderImage is not null)
        {
            BorderImage.Color = tint;
        }

        if (CenterImage is not null)
        {
            CenterImage.Color = tint;
        }

        foreach (var sector in Sectors)
        {
            sector.SetColor(tint);
        }
    }

    /// <summary>
    /// Turns a switched-on wheel steadily from the player's tap on, so something moves at once; the spin takes over from
    /// wherever it stands (the win angle is measured from there).
    /// </summary>
    public void StartIdleTurn() => IsIdleTurning = IsOn && !IsSpinning && WheelToRotate is not null;

    public void StopIdleTurn() => IsIdleTurning = false;

    /// <summary>Spins to the model's win sector; nothing without win values.</summary>
    public void StartWheel()
    {
        IsIdleTurning = false;
        if (!HasWinValues() || WheelToRotate is null)
        {
            return;
        }

        IsSpinning = true;
        RotationParticle?.SetActive(true);
        var sounds = WheelSoundController.Instance;
        if (Audio is not null && sounds is not null)
        {
            Audio.Stop();
            Audio.Clip = IsSlow ? sounds.WheelStartAndRotationSlow : sounds.WheelStartAndRotation;
            Audio.Play();
        }

        var stopDelay = GetDelayForStopSound();
        if (stopDelay <= 0f)
        {
            PlayStopClip();
        }
        else
        {
            Tween.DelayedCall(stopDelay, PlayStopClip, GameObject);
        }

        WheelToRotate.TweenLocalRotateBy(new Vector3(0f, 0f, GetWinAngle()), SpinDuration)
            .SetEase(Ease.InOutQuart)
            .SetLink(GameObject)
            .OnComplete(RotationEnded);
        if (LampsAnim is not null)
        {
            Log.Info("[Wheel] Set Trigger Daily bonus LampsLightsGarland");
            LampsAnim.SetTrigger(LampsLightsGarlandTrigger);
        }
    }

    /// <summary>The relative turn that leaves the win sector under the pointer, negative (clockwise).</summary>
    public float GetWinAngle()
    {
        var turns = MathF.Round(SpinDuration / SpinPerSecond, MidpointRounding.ToEven);
        var angle = turns * 360f;
        WheelSector? win = null;
        for (var i = 0; i < Sectors.Count; i++)
        {
            if (Sectors[i].SectorId == (_model?.WinIndex ?? -1))
            {
                win = Sectors[i];
            }
        }

        if (win is null)
        {
            Log.Info("[Wheel] Cant Find Win Sector");
            return -angle;
        }

        var z = win.Transform.EulerAngles.Z % 360f;
        if (z < 0f)
        {
            z += 360f;
        }

        return -(angle + z + (Offset * WinOffset));
    }

    /// <summary>Plays the stop thud, shows the overlays of the lit pointers and greys the sectors that won nothing.</summary>
    public void HighlightWinSectors()
    {
        WheelSoundController.Instance?.PlayClip(WheelSoundController.Instance.WheelStop, 1f, WheelSoundController.DelayedMaxVolume);
        for (var i = 0; i < Arrows.Count && i < WinSectors.Count; i++)
        {
            if (Arrows[i].IsEnabled)
            {
                WinSectors[i].SetActive(true);
            }
        }

        HideLoseSector();
    }

    /// <summary>The ids of the win sectors: the win index, then one step on per further win value.</summary>
    public List<int> WinSectorIds()
    {
        var ids = new List<int>();
        var count = _model?.WinValues?.Count ?? 0;
        if (count == 0 || _model is null)
        {
            return ids;
        }

        var index = _model.WinIndex;
        ids.Add(index);
        while (ids.Count < count && Sectors.Count > 0)
        {
            IncreaseNextWinSectorIndex(ref index);
            if (index >= Sectors.Count)
            {
                index -= Sectors.Count;
            }

            ids.Add(index);
        }

        return ids;
    }

    public void HideLoseSector()
    {
        var ids = WinSectorIds();
        foreach (var sector in Sectors)
        {
            if (!ids.Contains(sector.SectorId))
            {
                sector.SetColor(Grey);
            }
        }
    }

    public void HideWinSectors()
    {
        for (var i = 0; i < Arrows.Count && i < WinSectors.Count; i++)
        {
            if (Arrows[i].IsEnabled)
            {
                WinSectors[i].SetActive(false);
            }
        }
    }

    public void ActivateWinSector(GameObject target) => target.SetActive(true);

    public bool HasWinValues() => _model?.WinValues is { Count: > 0 };

    protected override void Start()
    {
        IsSpinning = false;
        var daily = DailyModel();
        _model = daily?.GetWheelModel(WheelType);
        foreach (var arrow in Arrows)
        {
            arrow.Disable();
        }

        var values = _model?.Sectors;
        long min = long.MaxValue;
        for (var i = 0; values is not null && i < values.Count; i++)
        {
            min = Math.Min(min, values[i]);
        }

        for (var i = 0; i < Sectors.Count; i++)
        {
            var sector = Sectors[i];
            sector.Transform.LocalEulerAngles = new Vector3(0f, 0f, Offset * i);
            var hasValue = values is not null && i < values.Count;
            var value = hasValue ? values![i] : 0L;
            var text = hasValue ? ConvertUtil.ConvertN0(value) : EmptyText;
            var big = false;
            if (WheelType == WheelType.Red)
            {
                big = hasValue && value >= 5 * min;
            }
            else if (WheelType == WheelType.Yellow)
            {
                big = hasValue && value > 4;
                text = "x" + text;
            }

            if (big)
            {
                sector.SetBigStyle(BigSectorColor);
            }

            sector.Create(i, text);
        }

        ToggleWheel((_model?.ProgressBarValue ?? 0) >= 1 || (daily?.PaidCount ?? 0) > 0);
        if (WheelType == WheelType.Red && WheelToRotate is not null)
        {
            WheelToRotate.EulerAngles = new Vector3(0f, 0f, -Offset);
        }
    }

    protected override void Update()
    {
        if (IsIdleTurning && WheelToRotate is { } turned)
        {
            var angles = turned.LocalEulerAngles;
            turned.LocalEulerAngles = angles with { Z = angles.Z - (IdleDegreesPerSecond * Time.DeltaTime) };
        }
    }

    private static DailyBonusModel? DailyModel() => ModelContainer.Instance?.Bonus.DailyBonusModel;

    private void PlayStopClip()
    {
        var sounds = WheelSoundController.Instance;
        if (Audio is not null && sounds is not null)
        {
            Audio.Stop();
            Audio.Clip = IsSlow ? sounds.WheelOutQuartSlow : sounds.WheelOutQuart;
            Audio.Play();
        }
    }

    private void RotationEnded()
    {
        IsSpinning = false;
        RotationParticle?.SetActive(false);
        Tween.DelayedCall(0.5f, HighlightWinSectors, GameObject);
        OnComplete?.Invoke(this);
    }
}
