namespace SlotClient.Game.Slots.Themes.Dinner.Bonus;

/// <summary>The sounds of the Dinner machine pick: a machine serving and a broken one.</summary>
public sealed class DinnerBonusSoundController : SoundController<DinnerBonusSoundController>
{
    /// <summary>Loudest a machine's clip plays.</summary>
    public const float MachineVolumeCap = 0.6f;

    public AudioClip? NormalMachine { get; set; } = PlaceholderSound.Clip("dinner bonus normal machine");

    public AudioClip? BrokenMachine { get; set; } = PlaceholderSound.Clip("dinner bonus broken machine");

    public static void PlayNormalMachine() => Instance?.PlayClip(Instance.NormalMachine, 1f, MachineVolumeCap);

    public static void PlayBrokenMachine() => Instance?.PlayClip(Instance.BrokenMachine, 1f, MachineVolumeCap);
}
