using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>
/// A timed reel run inside one answer, for machines that play further runs after the first: the caller hands the
/// icons over and starts the reels from a start callback; the event stops them once its time is up.
/// </summary>
public class SpinEvent : GameEvent
{
    private const int StartDelays = 5;
    private readonly float _spinTime;
    private float _reelDelayStart;
    private float _reelDelayStartTimer;
    private float _spinTimer;

    public SpinEvent(float spinTime)
    {
        _spinTime = spinTime;
    }

    /// <summary>Hands a grid [reel, row] to the drawer.</summary>
    public void SetSpinResult(int[,] grid) => GraphicsDrawerBase.Current?.SetAllIcons(grid);

    /// <summary>Hands the reels of an answer (each a list of icon ids, top row first) to the drawer.</summary>
    public void SetSpinResult(List<List<int>> reels)
    {
        ArgumentNullException.ThrowIfNull(reels);
        SetSpinResult(SpinGrid.FromReels(reels));
    }

    public override void StartEvent()
    {
        OnStart();
        if (Intrigue.Instance is { } intrigue)
        {
            intrigue.IsIntriguePresent = false;
        }

        _reelDelayStart = 0.05f;
        _reelDelayStartTimer = 0f;
        _spinTimer = 0f;
    }

    public override IEnumerator NextFrame() => Run();

    private IEnumerator Run()
    {
        CommonMusicController.Instance?.FadeOnBackgroudMusic(2f, 0f);

        // The reels start one after another, so the run never ends before every start delay has passed.
        for (var i = 0; i < StartDelays; i++)
        {
            while (_reelDelayStartTimer < _reelDelayStart)
            {
                var dt = EngineRuntime.Current.Time.DeltaTime;
                _reelDelayStartTimer += dt;
                _spinTimer += dt;
                yield return null;
            }

            _reelDelayStartTimer = 0f;
        }

        while (_spinTimer < _spinTime && !IsInterrupted)
        {
            _spinTimer += EngineRuntime.Current.Time.DeltaTime;
            yield return null;
        }

        var drawer = GraphicsDrawerBase.Current;
        if (drawer?.ReelGroup is { } group)
        {
            var stripes = group.ReelStripes;
            for (var r = 0; r < stripes.Count; r++)
            {
                stripes[r].StopSpin();
            }
        }

        while (drawer is not null && drawer.IsReelsRotating())
        {
            yield return null;
        }

        if (drawer is not null)
        {
            drawer.InterruptSpin = false;
        }

        PopupsManager.HideActivePopups(true);
        OnFinish();
    }
}
