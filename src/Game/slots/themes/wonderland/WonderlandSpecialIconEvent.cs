using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>
/// The looking glass of a free spin with a second step: the glass shows in the server's orientation, the first step's
/// wilds light up, and the second step's new wilds slide out of the glass onto their cells, each becoming the
/// mirrored wild when it arrives; after the staging's time everything is hidden again. An orientation the glass does
/// not know is none, with a warning: no glass and no slide, and the event still waits its time. Whatever the staging
/// showed, when it ends every new wild's cell shows the mirrored wild, so the screen agrees with the paid lines.
/// </summary>
public sealed class WonderlandSpecialIconEvent : GameEvent
{
    /// <summary>The id a mirrored wild gets.</summary>
    public const int MirrorWildId = 13;

    /// <summary>Name of the slot sound of sliding wilds.</summary>
    public const string WildMoveSound = "wildMove";

    /// <summary>Seconds of the staging.</summary>
    public const float AnimationTotalTime = 3f;

    /// <summary>Seconds a mirrored wild takes to slide in.</summary>
    public const int MirrorWildMoveSpeed = 2;

    private const int Reels = 5;
    private const int Rows = 3;

    private readonly SpinSteps.SpinStep _stepOne;
    private readonly SpinSteps.SpinStep _stepTwo;
    private readonly WonderlandGraphicsDrawer? _drawer;
    private readonly ReelGroup? _group;
    private readonly string? _mirrorUsed;
    private readonly bool _fastGame;
    private readonly List<Vector3> _wildsInStepOne = [];
    private readonly List<MirrorWildIcon> _wildsInStepTwo = [];
    private float _animationTotalTime = AnimationTotalTime;
    private int _mirrorWildMoveSpeed = MirrorWildMoveSpeed;

    public WonderlandSpecialIconEvent(SpinSteps.SpinStep stepOne, SpinSteps.SpinStep stepTwo, WonderlandGraphicsDrawer? drawer, ReelGroup? group, string? mirrorUsed, bool fastGame)
    {
        _stepOne = stepOne ?? throw new ArgumentNullException(nameof(stepOne));
        _stepTwo = stepTwo ?? throw new ArgumentNullException(nameof(stepTwo));
        _drawer = drawer;
        _group = group;
        _mirrorUsed = mirrorUsed;
        _fastGame = fastGame;
    }

    /// <summary>The orientation the glass took; <see cref="Positioning.None"/> when it showed none.</summary>
    public Positioning Shown { get; private set; }

    /// <summary>Seconds the staging lasts.</summary>
    public float TotalTime => _fastGame ? AnimationTotalTime / 2f : AnimationTotalTime;

    /// <summary>Seconds a mirrored wild slides.</summary>
    public int SlideSeconds => _fastGame ? MirrorWildMoveSpeed / 2 : MirrorWildMoveSpeed;

    /// <summary>The first step's wilds.</summary>
    public IReadOnlyList<Vector3> WildsInStepOne => _wildsInStepOne;

    /// <summary>The new wilds of the second step.</summary>
    public IReadOnlyList<MirrorWildIcon> WildsInStepTwo => _wildsInStepTwo;

    /// <summary>The orientation named by <paramref name="text"/> (any case); none for an empty, unknown or numeric name.</summary>
    public static Positioning Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return Positioning.None;
        }

        if (!char.IsLetter(text.Trim()[0]) || !Enum.TryParse<Positioning>(text.Trim(), ignoreCase: true, out var positioning) || !Enum.IsDefined(positioning))
        {
            Log.Warning("[WonderlandSpecialIconEvent] Unknown mirror orientation; no mirror is shown");
            return Positioning.None;
        }

        return positioning;
    }

    /// <summary>Where a new wild leaves the glass: on the glass's line in its own row or column, or at the glass's centre.</summary>
    public static Vector3 GetSpawnPosition(Positioning positioning, Vector3 mirror, Vector3 target) => positioning switch
    {
        Positioning.Vertical => new Vector3(mirror.X, target.Y, target.Z),
        Positioning.Horizontal => new Vector3(target.X, mirror.Y, target.Z),
        _ => new Vector3(mirror.X, mirror.Y, target.Z),
    };

    public override void StartEvent()
    {
        OnStart();
        _animationTotalTime = TotalTime;
        _mirrorWildMoveSpeed = SlideSeconds;
        if (string.IsNullOrEmpty(_mirrorUsed))
        {
            return;
        }

        var positioning = Parse(_mirrorUsed);
        if (positioning == Positioning.None || _drawer?.Mirror is not { } mirror || !mirror.SetPositioning(positioning))
        {
            CollectNewWilds(Positioning.None, Vector3.Zero);
            return;
        }

        Shown = positioning;
        CollectNewWilds(positioning, mirror.Transform.Position);
        ActivateOriginalWilds();
        ActivateMirrorWilds();
    }

    public override IEnumerator NextFrame()
    {
        while (_animationTotalTime > 0f)
        {
            _animationTotalTime -= Time.DeltaTime;
            yield return null;
        }

        DeactivateWildsAndMirror();
        OnFinish();
    }

    /// <summary>A mirrored wild arrived: its cell takes the mirrored wild's id.</summary>
    public void MoveFinished(MirrorWildIcon wild)
    {
        if (Cell(wild.ReelID, wild.IconNumber) is { } icon && icon.IconId != MirrorWildId)
        {
            icon.SetIcon(MirrorWildId);
        }
    }

    // The first step's wilds, and the second step's wilds the first did not have, row 0 the top row.
    private void CollectNewWilds(Positioning positioning, Vector3 mirror)
    {
        for (var reel = 0; reel < Reels; reel++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var iconNumber = row.ConvertIconNumber();
                var position = Cell(reel, iconNumber)?.Transform.Position ?? Vector3.Zero;
                var first = Id(_stepOne, reel, row);
                if (first == ReelIcons.Wild)
                {
                    _wildsInStepOne.Add(position);
                }
                else if (Id(_stepTwo, reel, row) == ReelIcons.Wild)
                {
                    _wildsInStepTwo.Add(new MirrorWildIcon(GetSpawnPosition(positioning, mirror, position), position, reel, iconNumber));
                }
            }
        }
    }

    private void ActivateOriginalWilds()
    {
        var highlights = _drawer?.OriginalWildAnimation ?? [];
        for (var i = 0; i < _wildsInStepOne.Count && i < highlights.Length; i++)
        {
            highlights[i].Transform.Position = _wildsInStepOne[i] with { Z = highlights[i].Transform.Position.Z };
            highlights[i].SetActive(true);
        }
    }

    private void ActivateMirrorWilds()
    {
        var sliders = _drawer?.MirrorWildsAnimation ?? [];
        for (var i = 0; i < _wildsInStepTwo.Count && i < sliders.Length; i++)
        {
            var wild = _wildsInStepTwo[i];
            var slider = sliders[i];
            slider.Transform.Position = wild.SpawnPosition with { Z = slider.Transform.Position.Z };
            slider.SetActive(true);
            slider.Transform.TweenMove(wild.TargetPosition with { Z = slider.Transform.Position.Z }, _mirrorWildMoveSpeed)
                .OnComplete(() => MoveFinished(wild))
                .SetLink(slider);
        }

        if (_wildsInStepTwo.Count > 0)
        {
            SlotSoundController.Instance?.PlayAdditionalSound(WildMoveSound, 0f, 0.5f, 0.6f);
        }
    }

    private void DeactivateWildsAndMirror()
    {
        for (var i = 0; i < _wildsInStepTwo.Count; i++)
        {
            MoveFinished(_wildsInStepTwo[i]);
        }

        _wildsInStepOne.Clear();
        _wildsInStepTwo.Clear();
        var highlights = _drawer?.OriginalWildAnimation ?? [];
        var sliders = _drawer?.MirrorWildsAnimation ?? [];
        for (var i = 0; i < highlights.Length; i++)
        {
            highlights[i].SetActive(false);
            if (i < sliders.Length)
            {
                sliders[i].SetActive(false);
            }
        }

        _drawer?.Mirror?.Activate(false);
    }

    private Icon? Cell(int reel, int iconNumber) =>
        _group is not null && reel < _group.ReelStripes.Count && iconNumber >= 0 && iconNumber < _group.ReelStripes[reel].Icons.Count
            ? _group.ReelStripes[reel].Icons[iconNumber]
            : null;

    private static int Id(SpinSteps.SpinStep step, int reel, int row) =>
        reel < step.Reels.Count && step.Reels[reel] is { } column && row < column.Count ? column[row] : -1;
}
