namespace SlotClient.Game.Slots.Themes.Eighties.Bonus;

/// <summary>The arcade hall's sounds, one source each, played by the intro's and the machines' animations.</summary>
public sealed class EightiesBonusGameAudioHelper : AudioHelper
{
    private static EightiesBonusGameAudioHelper? _instance;

    /// <summary>The hall's helper once it has started.</summary>
    public static EightiesBonusGameAudioHelper? Instance => IsAlive(_instance) ? _instance : null;

    public AudioItem BoyRespawnAndOut { get; set; } = new();

    public AudioItem CoinsWin { get; set; } = new();

    public AudioItem MachineCollect { get; set; } = new();

    public AudioItem MachineTap { get; set; } = new();

    public AudioItem MachinesTurnOn { get; set; } = new();

    public AudioItem TextRespawn { get; set; } = new();

    protected override void SafeStart()
    {
        _instance = this;
        AudioItemList = [BoyRespawnAndOut, CoinsWin, MachineCollect, MachineTap, MachinesTurnOn, TextRespawn];
        InitSoundSources();
    }
}
