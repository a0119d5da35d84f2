namespace SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

/// <summary>The sounds of the Pharaoh bonus stages: a door that opens on treasure or on nothing, a coffin that holds gold or the mummy.</summary>
public sealed class FarraohBGSoundController : SoundController<FarraohBGSoundController>
{
    public AudioClip? DoorWin { get; set; } = PlaceholderSound.Clip("pharaoh door win");

    public AudioClip? DoorLose { get; set; } = PlaceholderSound.Clip("pharaoh door lose");

    public AudioClip? CoffinWin { get; set; } = PlaceholderSound.Clip("pharaoh coffin win");

    public AudioClip? CoffinLose { get; set; } = PlaceholderSound.Clip("pharaoh coffin lose");

    public static void PlayDoorWin() => Play(Instance?.DoorWin);

    public static void PlayDoorLose() => Play(Instance?.DoorLose);

    public static void PlayCoffinWin() => Play(Instance?.CoffinWin);

    public static void PlayCoffinLose() => Play(Instance?.CoffinLose);

    private static void Play(AudioClip? clip) => Instance?.PlayClip(clip, 1f, DelayedMaxVolume);
}
