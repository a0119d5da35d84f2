/*
 * Shows how much of the current mission pack is done and decides when the waiting callback may
 * run. Init stores the callback and the completed count, then switches on the toggles of done
 * missions; FillSlider relies on both, so Init has to run first. Init only readies toggles whose
 * animation is still unseen, while FillSlider triggers them one after another and eases the bar.
 * Both ask MissionHelper with the same place, index and expiry.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>
/// The pack's progress: one toggle per completed mission, each animated once per pack and place, and a bar that fills
/// with them; once every mission is complete and shown, its callback runs.
/// </summary>
public sealed class TogglesSlider : Component
{
    public const string ActiveTrigger = "Active";

    /// <summary>
    /// Start delays in seconds for successive new toggles; the entry after the last toggle also
    /// times the callback.
    /// </summary>
    private static readonly float[] AnimActivatedTiming = [0f, 0.25f, 0.5f, 0.75f];
    /// <summary>
    /// Bar fill for one, two and three done missions; these have to equal the Stops in
    /// TogglesSliderTemplate, or the bar ends beside its toggle.
    /// </summary>
    private static readonly float[] SliderValues = [0.23f, 0.615f, 1f];

    private Action? _callback;
    private int _countCompletedMissions;

    public List<Animator> ToggleAnimators { get; } = [];

    public Image? SliderImage { get; set; }

    /// <summary>Names the place in the keys that remember shown animations.</summary>
    public string PlaceName { get; set; } = string.Empty;

    public AudioClip? ToggleShowSound { get; set; }

    public void Init(Action? callback)
    {
        _callback = callback;
        var pack = ModelContainer.Instance?.MissionsPack;
        var count = pack?.MissionCount ?? 0;
        // Capped at the pack's mission count; without a pack both are zero, so all toggles are
        // hidden and the callback is held back.
        _countCompletedMissions = Math.Min(count, pack?.CompletedCount ?? 0);
        var expire = pack?.ExpireAt ?? 0;
        var waiting = false;
        for (var i = 0; i < ToggleAnimators.Count; i++)
        {
            var toggle = ToggleAnimators[i];
            var done = i < _countCompletedMissions;
            toggle.GameObject.SetActive(done);
            if (!done)
            {
                continue;
            }

            if (MissionHelper.NeedShowToggleAnim(PlaceName, i, expire))
            {
                toggle.Enabled = true;
                waiting = true;
            }
            else if (SliderImage is not null)
            {
                SliderImage.FillAmount = SliderValue(_countCompletedMissions);
            }
        }

        // With nothing left to animate, a finished pack reports at once; otherwise the callback
        // stays stored for FillSlider. An empty pack never counts as finished here.
        if (!waiting && _countCompletedMissions >= count && count > 0)
        {
            // Cleared before the call, so one Init leads to at most one run.
            var run = _callback;
            _callback = null;
            run?.Invoke();
        }
    }

    public void FillSlider()
    {
        var expire = ModelContainer.Instance?.MissionsPack.ExpireAt ?? 0;
        var k = 0;
        for (var i = 0; i < ToggleAnimators.Count && i < _countCompletedMissions; i++)
        {
            if (!MissionHelper.NeedShowToggleAnim(PlaceName, i, expire))
            {
                continue;
            }

            var toggle = ToggleAnimators[i];
            Tween.DelayedCall(Timing(k), () =>
            {
                toggle.SetTrigger(ActiveTrigger);
                CommonSoundController.Instance?.PlayClip(ToggleShowSound, 1f, 0.6f);
            }, this, ignoreTimeScale: true);
            // Recorded when the trigger is scheduled, not when it fires, so k counts only toggles
            // that are new in this call.
            MissionHelper.ToggleAnimIsShown(PlaceName, i, expire);
            k++;
        }

        // With three new toggles the triggers come at 0, 0.25 and 0.5 s and the callback at 0.75
        // s; with none new its delay is 0.
        if (_countCompletedMissions >= ToggleAnimators.Count && _callback is { } callback)
        {
            _callback = null;
            Tween.DelayedCall(Timing(k), callback, this, ignoreTimeScale: true);
        }

        if (_countCompletedMissions > 0 && SliderImage is { } image)
        {
            Tween.To(() => image.FillAmount, v => image.FillAmount = v, SliderValue(_countCompletedMissions), 1f).SetLink(GameObject);
        }
    }

    private static float Timing(int k) => AnimActivatedTiming[Math.Min(k, AnimActivatedTiming.Length - 1)];

    /// <summary>
    /// One mission gives index 0 and 0.23, two give 0.615, three or more give 1; zero is clamped to
    /// index 0 as well, so callers check for it first.
    /// </summary>
    private static float SliderValue(int completed) => SliderValues[Math.Clamp(completed - 1, 0, SliderValues.Length - 1)];
}
