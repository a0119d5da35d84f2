using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>
/// Spins the spare reel in as the step's first reel, then reorders the reel list: the spare reel becomes reel 0, the
/// right-most reel the next spare one, and every visible reel takes the name, id and home place of its new index.
/// </summary>
public class RespinMechanicEvent : GameEvent
{
    /// <summary>Seconds the spare reel spins before it is told to stop.</summary>
    public const float SpinSeconds = 2f;

    /// <summary>Spin duration given to the spare reel.</summary>
    public const float SpareSpinDuration = 2.5f;

    /// <summary>Seconds after the reordering before the event ends.</summary>
    public const float SettleSeconds = 1f;

    private static readonly List<string> ReelNames = [];
    private readonly FakeReelGraphicsDrawer? _graphicsDrawer;
    private readonly SpinSteps.SpinStep? _currentSpin;
    private RespinState _state;

    public RespinMechanicEvent()
    {
        _graphicsDrawer = GraphicsDrawerBase.Current as FakeReelGraphicsDrawer;
        _currentSpin = ModelContainer.Instance?.Slot.SpinSteps.GetCurrentSpin();
    }

    /// <summary>Where the respin stands; themes move it, the base never does.</summary>
    public RespinState State
    {
        get => _state;
        set
        {
            _state = value;
            Log.Debug("[RespinMechanicEvent] State: " + value.ToString());
        }
    }

    /// <summary>The drawer's spare reel.</summary>
    public ReelStripe? FakeReelStripe
    {
        get => _graphicsDrawer?.FakeReelStripe;
        set
        {
            if (_graphicsDrawer is not null)
            {
                _graphicsDrawer.FakeReelStripe = value;
            }
        }
    }

    /// <inheritdoc/>
    public override void StartEvent()
    {
        Log.Debug("[RespinMechanicEvent] Start respin mechanic event");
        PopupsManager.HideActivePopups(true);
        OnStart();
    }

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        var spare = FakeReelStripe;
        var group = _graphicsDrawer?.ReelGroup;
        if (_graphicsDrawer is null || spare is null || group is null || group.ReelStripes.Count == 0)
        {
            OnFinish();
            yield break;
        }

        var timer = 0f;
        spare.SpinDuration = SpareSpinDuration;
        spare.StartSpin(false);
        if (_currentSpin is { Reels.Count: > 0 } step && step.Reels[0].Count >= 3)
        {
            spare.LoadIcons(step.Reels[0][2], step.Reels[0][1], step.Reels[0][0]);
        }

        while (timer < SpinSeconds)
        {
            timer += Time.DeltaTime;
            yield return null;
        }

        spare.StopSpin();
        while (spare.State == ReelStripeState.Spinning)
        {
            yield return null;
        }

        Reorder(_graphicsDrawer, spare);
        var settle = 0f;
        while (settle < SettleSeconds)
        {
            settle += Time.DeltaTime;
            yield return null;
        }

        OnFinish();
        IsActive = false;
    }

    /// <summary>A queue reset does not cut the respin short.</summary>
    public override void InterruptEvent()
    {
    }

    /// <summary>The spare reel becomes the first reel and the last reel the new spare one, every reel renamed and put home.</summary>
    public static void Reorder(FakeReelGraphicsDrawer drawer, ReelStripe spare)
    {
        ArgumentNullException.ThrowIfNull(drawer);
        ArgumentNullException.ThrowIfNull(spare);
        var reels = drawer.ReelGroup!.ReelStripes;
        spare.GameObject.Name = ReelName(1);
        reels.Insert(0, spare);
        var leaving = reels[^1];
        reels.RemoveAt(reels.Count - 1);
        drawer.FakeReelStripe = leaving;
        leaving.GameObject.Name = ShiftReelEvent.SpareReelName;
        leaving.Transform.LocalPosition = drawer.FakeReelPosition;
        for (var i = 0; i < drawer.ReelsPositions.Count && i < reels.Count; i++)
        {
            var reel = reels[i];
            reel.GameObject.Name = ReelName(i + 1);
            reel.ReelId = i;
            reel.Transform.LocalPosition = drawer.ReelsPositions[i];
            reel.Transform.Find("Sand")?.GameObject.SetActive(false);
        }

        drawer.EndShift();
    }

    private static string ReelName(int number)
    {
        while (ReelNames.Count <= number)
        {
            ReelNames.Add("Reel (" + ReelNames.Count.ToString(CultureInfo.InvariantCulture) + ")");
        }

        return ReelNames[number];
    }
}
