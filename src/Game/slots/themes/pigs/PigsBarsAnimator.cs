namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>
/// The cues of the three pig bars: a trigger is the pig's colour name and "Active" (the bar just filled) or
/// "Progress" (one more symbol); the bar answers with a bounce, a big one when it fills.
/// </summary>
public sealed class PigsBarsAnimator : Component
{
    /// <summary>The triggers set, in order, since the slot started.</summary>
    public List<string> Triggers { get; } = [];

    public void SetTrigger(PigsRichIconWildProgressBar bar, string trigger)
    {
        ArgumentNullException.ThrowIfNull(bar);
        ArgumentNullException.ThrowIfNull(trigger);
        Triggers.Add(trigger);
        var full = trigger.EndsWith("Active", StringComparison.Ordinal);
        bar.Transform.KillTweens(complete: true);
        bar.Transform.TweenPunchScale(Vector3.One * (full ? 0.35f : 0.12f), full ? 0.8f : 0.35f, 6, 0.6f).SetLink(this);
    }
}
