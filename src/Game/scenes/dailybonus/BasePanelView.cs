using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>
/// A panel of the daily bonus that explains how many pointers its wheel gets: it picks the cell that matches the
/// player, then flies a particle from that cell to each pointer and lights it. A skip lights them all at once.
/// </summary>
public abstract class BasePanelView : Component
{
    public const float ParticlesDelayTime = 3f;

    private Tween? _pendingParticles;
    private Sequence? _particleSequence;

    /// <summary>Raised when the panel has finished presenting.</summary>
    public Action? OnFinish { get; set; }

    /// <summary>True while the panel is still presenting.</summary>
    public bool IsActive { get; protected set; }

    public Wheel? Wheel { get; set; }

    /// <summary>Makes one flying particle under a parent.</summary>
    public Func<Transform, GameObject>? ParticleTemplate { get; set; }

    public WheelModel? WheelModel { get; protected set; }

    /// <summary>The cell that matched the player, or none.</summary>
    public BasePanelSection? ActiveSection { get; protected set; }

    public List<BasePanelSection> Sections { get; } = [];

    public bool InstaShowFlag { get; private set; }

    /// <summary>Whether a particle flight is under way.</summary>
    public bool IsFlying => _particleSequence is { IsActive: true };

    public void ShowPanel()
    {
        // The wheel's model is attached first, so a panel shown at once after a skip lights the right pointers too.
        WheelModel = ModelContainer.Instance?.Bonus.DailyBonusModel.GetWheelModel(Wheel?.WheelType ?? WheelType.Red);
        BeforeShowing();
        if (InstaShowFlag)
        {
            InstaShow();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Lights the pointers at once: a pending flight runs now, a running one completes.</summary>
    public void Skip()
    {
        if (_pendingParticles is { IsActive: true } pending)
        {
            pending.Kill();
            _pendingParticles = null;
            SpawnArrowParticles();
        }

        if (_particleSequence is { IsActive: true } sequence)
        {
            sequence.Complete();
            sequence.Kill();
        }

        _particleSequence = null;
        InstaShowFlag = true;
    }

    public void ShowParticlesDelayed(float delay) => _pendingParticles = Tween.DelayedCall(delay, SpawnArrowParticles, GameObject);

    /// <summary>One particle per win value from the active cell to its pointer; without a cell the pointers light at once.</summary>
    public void SpawnArrowParticles()
    {
        _pendingParticles = null;
        var count = WheelModel?.WinValues?.Count ?? 0;
        var sequence = Tween.Sequence().SetLink(GameObject);
        for (var i = 0; i < count; i++)
        {
            var index = i;
            if (ActiveSection is null || ParticleTemplate is null || Wheel is null || index >= Wheel.Arrows.Count)
            {
                Log.Error("[BasePanelView] No active section; skip particle magic.");
                Wheel?.EnableArrow(index);
                PlayFinish();
                continue;
            }

            var parent = ActiveSection.Flag?.Transform ?? ActiveSection.Transform;
            var particle = ParticleTemplate(parent);
            var target = Wheel.Arrows[index].Transform.Position;
            sequence.Join(particle.Transform.TweenMove(target, 1f).OnComplete(() =>
            {
                Wheel.EnableArrow(index);
                PlayFinish();
                particle.SetActive(false);
            }));
        }

        sequence.OnComplete(() => IsActive = false);
        sequence.OnKill(() => IsActive = false);
        _particleSequence = sequence;
        if (sequence.Duration <= 0f)
        {
            sequence.Kill();
            IsActive = false;
        }
    }

    /// <summary>Shown after a skip: every pointer lights at once.</summary>
    public void InstaShow()
    {
        var count = WheelModel?.WinValues?.Count ?? 0;
        for (var i = 0; i < count; i++)
        {
            Wheel?.EnableArrow(i);
            PlayFinish();
        }

        IsActive = false;
        InstaShowFlag = false;
    }

    public virtual void BeforeShowing()
    {
    }

    /// <summary>Schedules the particles and picks the active cell.</summary>
    public virtual void Show()
    {
        IsActive = true;
        ShowParticlesDelayed(ParticlesDelayTime);
        ChooseActiveSection();
    }

    protected abstract void ChooseActiveSection();

    private static void PlayFinish() =>
        WheelSoundController.Instance?.PlayClip(WheelSoundController.Instance.PatricleFinish, 0.5f, WheelSoundController.DelayedMaxVolume);
}
