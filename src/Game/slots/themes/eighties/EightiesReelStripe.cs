using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Eighties;

/// <summary>An Eighties reel: when a nudge has shown a tall ten whole during free spins, the music pauses for a moment.</summary>
public sealed class EightiesReelStripe : TallSymbolReelStripe<EightiesIcon>
{
    /// <summary>Seconds of the music's gap.</summary>
    public const float MusicGapSeconds = 2.5f;

    private readonly Action _onStopShowingWholeTripleIcon;

    public EightiesReelStripe() => _onStopShowingWholeTripleIcon = OnStopShowingWholeTripleIcon;

    /// <summary>A gap in the background music while free spins remain.</summary>
    public void OnStopShowingWholeTripleIcon()
    {
        if ((ModelContainer.Instance?.Slot.Freespins.Value ?? 0) > 0)
        {
            CommonMusicController.Instance?.SetGapInBackgroudMusic(0f, MusicGapSeconds, 0f);
        }
    }

    protected override void Start()
    {
        OnStopRespin -= _onStopShowingWholeTripleIcon;
        OnStopRespin += _onStopShowingWholeTripleIcon;
        base.Start();
    }
}
