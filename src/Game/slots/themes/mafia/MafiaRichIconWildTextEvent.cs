using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>
/// The shots of a wild spin: a second after it starts the first hole is shot, then one every 0.3 s, each turning its
/// cell into a bullet hole with a bang; two seconds after the last the event is over (three seconds with no hole).
/// </summary>
public sealed class MafiaRichIconWildTextEvent : GameEvent
{
    /// <summary>Seconds before the first shot.</summary>
    public const float FirstShotDelay = 1f;

    /// <summary>Seconds between two shots.</summary>
    public const float ShotPause = 0.3f;

    /// <summary>Seconds the holes stay in sight before the lines.</summary>
    public const float AfterShots = 2f;

    private readonly List<(int Reel, int Row)> _holes;
    private readonly GraphicsDrawerBase? _drawer;
    private readonly Action? _shotGun;

    /// <param name="holes">The holes to shoot; copied, so holes that become wild holes meanwhile are shot as well.</param>
    public MafiaRichIconWildTextEvent(IReadOnlyList<(int Reel, int Row)> holes, GraphicsDrawerBase? drawer, Action? shotGun = null)
    {
        ArgumentNullException.ThrowIfNull(holes);
        _holes = [.. holes];
        _drawer = drawer;
        _shotGun = shotGun;
    }

    /// <summary>The cells to shoot, in the holes' order; found when the event starts.</summary>
    public List<MafiaIcon> IconsToShot { get; } = [];

    public override void StartEvent()
    {
        base.StartEvent();
        IconsToShot.Clear();
        var reels = _drawer?.ReelGroup?.ReelStripes;
        if (reels is null)
        {
            return;
        }

        foreach (var (reel, row) in _holes)
        {
            if (reel < 0 || reel >= reels.Count || row < 0 || row > 2)
            {
                continue;
            }

            var index = _drawer!.ConvertIconId(row + 1, reels[reel]);
            if (index >= 0 && index < reels[reel].Icons.Count && reels[reel].Icons[index] is MafiaIcon icon)
            {
                IconsToShot.Add(icon);
            }
        }
    }

    public override IEnumerator NextFrame()
    {
        var waited = 0f;
        var wait = FirstShotDelay;
        for (var i = 0; i < IconsToShot.Count; i++)
        {
            while (waited < wait)
            {
                yield return null;
                waited += Time.DeltaTime;
            }

            waited -= wait;
            wait = ShotPause;
            Shoot(IconsToShot[i]);
        }

        wait = IconsToShot.Count == 0 ? FirstShotDelay + AfterShots : AfterShots;
        while (waited < wait)
        {
            yield return null;
            waited += Time.DeltaTime;
        }

        OnFinish();
    }

    private void Shoot(MafiaIcon icon)
    {
        _shotGun?.Invoke();
        icon.SetShot();
        SlotSoundController.Instance?.PlayAdditionalSound("shot", 0f, 0.5f, SlotSoundController.MaxVolume);
    }
}
