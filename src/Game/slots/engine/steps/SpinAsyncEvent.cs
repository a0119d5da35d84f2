using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Runs the reels of one spin: starts them, waits for the answer's grid, and ends when every reel has stopped on it.</summary>
public class SpinAsyncEvent : GameEvent
{
    private readonly ReelGroup _reelGroup;
    private List<List<int>>? _result;
    private bool _resultLoaded;
    private bool _stopped;
    private bool _refused;

    public SpinAsyncEvent(ReelGroup reelGroup)
    {
        _reelGroup = reelGroup;
    }

    /// <summary>The answer's grid has been handed over.</summary>
    public bool HasResult => _result is not null;

    /// <summary>The answer has been handed over (the name themes know it by).</summary>
    public bool GetResponce => HasResult;

    /// <summary>The theme found an intrigue in the answer it handed over.</summary>
    public bool IsIntriguePresent { get; private set; }

    /// <summary>The theme found a second intrigue in the answer it handed over.</summary>
    public bool IsAdditionalIntriguePresent { get; private set; }

    /// <summary>The theme handed over the answer as a failed one.</summary>
    public bool IsErrorPresent { get; private set; }

    /// <summary>Hands over the answer: each inner list is one reel, top row first.</summary>
    public virtual void SetSpinResult(List<List<int>> reels)
    {
        Log.Debug("[SpinAsyncEvent] Set spin result!");
        _result = reels;
    }

    /// <summary>
    /// Hands over an answer a theme has already laid out as a grid [reel, row] (top row first), with what it found in it:
    /// a failure, an intrigue and the reel that brought the bonus or free-spin icons, a second intrigue.
    /// </summary>
    public void SetSpinResult(int[,] grid, bool isError, bool isIntrigue, int reelWithBonusOrScatter, bool isAdditionalIntrigue)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var reels = new List<List<int>>(grid.GetLength(0));
        for (var r = 0; r < grid.GetLength(0); r++)
        {
            var reel = new List<int>(grid.GetLength(1));
            for (var row = 0; row < grid.GetLength(1); row++)
            {
                reel.Add(grid[r, row]);
            }

            reels.Add(reel);
        }

        IsErrorPresent = isError;
        if (isIntrigue)
        {
            IsIntriguePresent = true;
            IsAdditionalIntriguePresent = isAdditionalIntrigue;
            if (Intrigue.Instance is { } intrigue)
            {
                intrigue.ReelWithBonusOrScatter = reelWithBonusOrScatter;
            }
        }

        SetSpinResult(reels);
    }

    /// <summary>The server refused the spin: the reels land on what they showed, at once, and the refusal's popup stays.</summary>
    public void RefuseSpin(List<List<int>> shown)
    {
        _refused = true;
        SetSpinResult(shown);
        InterruptEvent();
    }

    public override void StartEvent()
    {
        OnStart();
        _stopped = false;
        _reelGroup.StartSpin();
    }

    public override void InterruptEvent()
    {
        OnInterrupt();
        if (_resultLoaded)
        {
            StopReels();
        }
    }

    public override IEnumerator NextFrame() => Run();

    private IEnumerator Run()
    {
        // A popup or a notification may have faded the music down; every spin brings it back.
        if (CommonMusicController.Instance is { } music)
        {
            music.DisableTweensOfMusic();
            music.MusicVolume = 1f;
            music.FadeOnBackgroudMusic(1f, 0f);
        }

        while (_result is null)
        {
            yield return null;
        }

        LoadResult(_result);
        while (!_reelGroup.IsAllStripesIdle())
        {
            if (IsInterrupted)
            {
                StopReels();
            }

            yield return null;
        }

        _reelGroup.State = ReelGroupState.Idle;
        if (GraphicsDrawerBase.Current is { } drawer)
        {
            drawer.InterruptSpin = false;
        }

        // A spin the server refused leaves the popup that says so open.
        if (!_refused)
        {
            PopupsManager.HideActivePopups(true);
        }

        OnFinish();
    }

    // A quick stop: every spinning reel stops at once, with the all-reels-stop clip, once per spin.
    private void StopReels()
    {
        if (_stopped)
        {
            return;
        }

        _stopped = true;
        _reelGroup.Stop();
        if (SlotSoundController.Instance is { } sounds)
        {
            sounds.PlayClip(sounds.AllReelStop, 1f, SlotSoundController.MaxVolume);
        }
    }

    private void LoadResult(List<List<int>> reels)
    {
        var stripes = _reelGroup.ReelStripes;
        var grid = new int[stripes.Count, 3];
        for (var r = 0; r < stripes.Count && r < reels.Count; r++)
        {
            var reel = reels[r];
            for (var row = 0; row < 3; row++)
            {
                grid[r, row] = reel[row];
            }
        }

        // The drawer hands each reel its rows bottom first; the answer lists them from the top.
        if (GraphicsDrawerBase.Current is { ReelGroup: { } drawn } drawer && ReferenceEquals(drawn, _reelGroup))
        {
            drawer.SetAllIcons(grid);
        }
        else
        {
            for (var r = 0; r < stripes.Count && r < reels.Count; r++)
            {
                stripes[r].LoadIcons(grid[r, 2], grid[r, 1], grid[r, 0]);
            }
        }

        _reelGroup.SetCombination(grid);
        _resultLoaded = true;
    }
}
