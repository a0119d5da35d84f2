using SlotClient.Game.Slots.Themes.Cascade;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Dogs;

/// <summary>
/// One respin step of the Dogs base game: the previous step's winning cells are hidden on every reel and the current
/// step's icons drop in; 1.3 s after the hide starts the callback advances the respin cells, and the event ends once
/// no reel turns. Made right after the slot model has moved to the step, with the pay lines of the step before.
/// </summary>
public sealed class DogsHidePaylinesEvent : CascadeExplodePaylinesEvent<DogsGraphicsDrawer>
{
    /// <summary>Seconds from the hide's start to the callback.</summary>
    public const float CallbackDelay = 1.3f;

    private const int Reels = 5;

    private Action? _callback;

    public DogsHidePaylinesEvent(List<Payline> paylinesToHide, Action? callback)
        : base(paylinesToHide) => _callback = callback;

    public override IEnumerator NextFrame()
    {
        if (Drawer?.ReelGroup is not { } group)
        {
            RunCallback();
            OnFinish();
            yield break;
        }

        var next = NextReels;
        for (var i = 0; i < Reels && i < group.ReelStripes.Count; i++)
        {
            if (group.ReelStripes[i] is not DogsReelStripe stripe)
            {
                continue;
            }

            stripe.HideIcons(IconsToExplode[i]);
            if (i < next.Count && next[i].Count >= 3)
            {
                stripe.LoadIcons(next[i][2], next[i][1], next[i][0]);
            }
        }

        var timer = Time.DeltaTime;
        while (timer < CallbackDelay)
        {
            yield return null;
            timer += Time.DeltaTime;
        }

        RunCallback();
        while (Drawer.IsReelsRotating())
        {
            yield return null;
        }

        OnFinish();
    }

    private void RunCallback()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }
}
