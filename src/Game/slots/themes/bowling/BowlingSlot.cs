using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>
/// The Bowling machine. In the base game every wild shoots a ball at the pin meter's next dark pin until it is full,
/// and each pin spin the server then grants darkens one pin; a spin whose answer has a second step rolls a ball
/// through the reels that turns the changed cells wild, in the base game and in free spins. The meter hides while free
/// spins run. Its bonus game is the ball pick and the throws, a scene of its own.
/// </summary>
public sealed class BowlingSlot : SlotBase
{
    public const string SoundCollectWild = "icon_wild";
    public const string SoundBallRolling = "ball_flying_in_reel";
    public const string SoundBallJump = "ball_jump";
    public const string SoundTempleteSpawnWild = "ball_jump_icon_respawn_0{0}";
    public const string SoundBallRollingOnFs = "ball_flying_up_freespins";

    private readonly Action _hideMeter;
    private readonly Action _showMeter;

    public BowlingSlot()
    {
        IsFreeSpinPopup = true;
        _hideMeter = () => PinSpins?.SetActive(false);
        _showMeter = () => PinSpins?.SetActive(true);
    }

    /// <summary>The pin meter.</summary>
    public BowlingPinSpinsController? PinSpins { get; set; }

    /// <summary>Makes a new ball object (its root first) and returns its ball.</summary>
    public Func<BowlingBall>? BallTemplate { get; set; }

    /// <summary>Makes a burst under a parent.</summary>
    public Func<Transform, GameObject>? ParticleTemplate { get; set; }

    public override void SpecialMechanic()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            FreeSpinMechanic();
        }
        else
        {
            GeneralMechanic();
        }
    }

    public override void AfterFreespinsInit()
    {
        base.AfterFreespinsInit();
        GameEventsSystem.AddEvent(new ActionEvent(_hideMeter));
    }

    public override void StopFreespins()
    {
        base.StopFreespins();
        GameEventsSystem.AddEvent(new ActionEvent(_showMeter));
    }

    /// <summary>The pins follow the wilds or the pin spin, then a second step rolls its ball.</summary>
    public void GeneralMechanic()
    {
        GameEventsSystem.AddEvent(new BowlingUpdatePinsEvent(PinSpins, this));
        StageSecondStep(freeSpins: false);
    }

    /// <summary>A free spin's second step rolls its ball; the pins stay as they are.</summary>
    public void FreeSpinMechanic() => StageSecondStep(freeSpins: true);

    /// <summary>A new ball over the reels.</summary>
    public BowlingBall GetNewBall()
    {
        if (BallTemplate is { } make)
        {
            return make();
        }

        var root = new GameObject("BowlingBall");
        return new GameObject("Ball", root.Transform).AddComponent<BowlingBall>();
    }

    /// <summary>A burst at a point under a parent, gone 2 s later.</summary>
    public void SpawnParticleObject(Transform parent, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (ParticleTemplate is not { } make)
        {
            return;
        }

        var particle = make(parent);
        particle.Transform.LocalPosition = new Vector3(position.X, position.Y, 0f);
        particle.Transform.LocalRotation = Quaternion.Identity;
        Destroy(particle, 2f);
    }

    /// <summary>One of the machine's sounds, when the slot's sound controller is there.</summary>
    public static void PlaySound(string soundName, float delay) =>
        SlotSoundController.Instance?.PlayAdditionalSound(soundName, delay, 0.5f, SlotSoundController.MaxVolume);

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds(BowlingTheme.SlotName, [SoundCollectWild, SoundBallRolling, SoundBallJump, SoundBallRollingOnFs, "ball_jump_icon_respawn_01", "ball_jump_icon_respawn_02", "ball_jump_icon_respawn_03", "ball_jump_icon_respawn_04", "ball_jump_icon_respawn_05", "ball_jump_icon_respawn_06"]);
        base.SafeStart();
    }

    protected override void OnDestroy()
    {
        PinSpins = null;
        BallTemplate = null;
        ParticleTemplate = null;
        base.OnDestroy();
    }

    // Only one step change is staged, however many steps the answer has.
    private void StageSecondStep(bool freeSpins)
    {
        var steps = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (steps is null || steps.GetSpinCount() <= 1 || steps.IsLastStep())
        {
            return;
        }

        var first = steps.GetCurrentSpin();
        steps.NextSpin();
        var second = steps.GetCurrentSpin();
        GameEventsSystem.AddEvent(freeSpins ? new BowlingFreeSpinsEvent(first, second, this) : new BowlingGeneralNattySpinsEvent(first, second, this));
        AnimateShowFiveInARow();
        AnimateHighlightWinlines();
    }
}
