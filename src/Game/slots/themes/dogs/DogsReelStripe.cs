using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Dogs;

/// <summary>
/// A Dogs reel: the avalanche with every reel hopping at once, icons parked three cells above their own, a drop-in
/// that slows towards its cell and lands to one of five snow sounds. A respin step hides the winning cells with the
/// icons' own hide effect instead of an explosion.
/// </summary>
public sealed class DogsReelStripe : AvalancheReelStripe
{
    /// <summary>Name pattern of the landing sounds, numbered 1 to 5.</summary>
    public const string StopSpinFormat = "spin_stop_snow_0{0}";

    /// <summary>How many landing sounds there are.</summary>
    public const int StopSounds = 5;

    private const float HideSeconds = 1.5f;
    private const int LandingVibration = 250;

    private static readonly string[] StopSoundNames = BuildStopSoundNames();

    /// <summary>The landing sound of the last drop-in.</summary>
    public string LastStopSound { get; private set; } = string.Empty;

    /// <summary>The names of every landing sound.</summary>
    public static IReadOnlyList<string> StopSoundList => StopSoundNames;

    /// <summary>Hides the cells of pay-line rows (1 the top) for a respin step; the hide sounds once, also with nothing to hide.</summary>
    public void HideIcons(IReadOnlyList<int> iconsToHide)
    {
        ArgumentNullException.ThrowIfNull(iconsToHide);
        SlotSoundController.Instance?.PlayAdditionalSound("icon_hide", 0f, 0.5f, SlotSoundController.MaxVolume);
        ExplodeIcons(iconsToHide);
    }

    protected override float HopDelayPerReel => 0f;

    protected override float ParkingRise => 3f * IconSize;

    protected override float FallOutDepth(int count) => IconSize * (count + 1);

    // The hidden icon keeps its size while its own hide effect plays; the tween only times the wait.
    protected override Vector3 ExplodedScale => Vector3.One;

    protected override float ExplodeDuration => HideSeconds;

    protected override int StopVibration => LandingVibration;

    // Each frame closes the same share of what is left of the fall, so the drop slows towards its cell.
    protected override float DropPosition(float current, float start, float target, float t) => current + ((target - current) * t);

    protected override void PlayDropSound()
    {
        LastStopSound = StopSoundNames[EngineRuntime.Current.Random.Range(0, StopSounds)];
        SlotSoundController.Instance?.PlayAdditionalSound(LastStopSound, 0f, 0.5f, SlotSoundController.MaxVolume);
    }

    protected override void Explode(Engine.Reels.Icon icon)
    {
        if (icon is DogsIcon dog)
        {
            dog.Hide();
        }
    }

    private static string[] BuildStopSoundNames()
    {
        var names = new string[StopSounds];
        for (var i = 0; i < StopSounds; i++)
        {
            names[i] = string.Format(System.Globalization.CultureInfo.InvariantCulture, StopSpinFormat, i + 1);
        }

        return names;
    }
}
