/*
 * Each AddValue overload builds a counter and appends it to one shared list, which Update walks
 * every frame. A counter's Duration doubles as its time left, so the pass shrinks it until it runs
 * out. The counter then lands on its end value, leaves the list and runs its end action.
 */
namespace SlotClient.Game.Frame.Core;

/// <summary>Counts numeric labels linearly to their end values, all in one per-frame pass.</summary>
public sealed class IncreaseValueManager : Singleton<IncreaseValueManager>
{
    /// <summary>The running counters, in the order they were added.</summary>
    public List<IncreaseValue> IncreaseValues { get; } = [];

    public IncreaseValue AddValue(long value, long endValue, TextLabel? text, float duration, bool hideZero) =>
        Add(new IncreaseValue(value, endValue, text, duration, hideZero));

    public IncreaseValue AddValue(long endValue, TextLabel? text, float duration, bool hideZero) =>
        Add(new IncreaseValue(endValue, text, duration, hideZero));

    public IncreaseValue AddValue(long value, long endValue, TextLabel? text, float duration, bool isConvertToN0, bool hideZero) =>
        Add(new IncreaseValue(value, endValue, text, duration, isConvertToN0, hideZero));

    public IncreaseValue AddValue(long endValue, TextLabel? text, float duration, bool isConvertToN0, bool hideZero) =>
        Add(new IncreaseValue(endValue, text, duration, isConvertToN0, hideZero));

    public IncreaseValue AddValue(long value, long endValue, TextLabel? text, float duration, bool isConvertToN0, Action? action, bool hideZero) =>
        Add(new IncreaseValue(value, endValue, text, duration, isConvertToN0, action, hideZero));

    public IncreaseValue AddValue(long endValue, TextLabel? text, float duration, bool isConvertToN0, Action? action, bool hideZero) =>
        Add(new IncreaseValue(endValue, text, duration, isConvertToN0, action, hideZero));

    protected override void Update()
    {
        var deltaTime = Time.DeltaTime;

        // The count is read live: a counter that follows one removed this frame still advances, as do ones added by an end action.
        for (var i = 0; i < IncreaseValues.Count; i++)
        {
            var counter = IncreaseValues[i];
            if (counter.Duration > 0f)
            {
                // Dividing the remaining gap by the remaining time keeps the pace even: from 0 to
                // 100 with 2 left and a delta of 0.5, the steps are 25, then 75 / 1.5 * 0.5 = 25
                // again. The cast drops fractions, which stay in the gap for later frames.
                counter.Value += (long)((counter.EndValue - counter.Value) / (double)counter.Duration * deltaTime);
                Write(counter, counter.Format(counter.Value));
            }

            counter.Duration -= deltaTime;
            if (counter.Duration > 0f)
            {
                continue;
            }

            // Assigning the end value absorbs truncation, a last step longer than the time left,
            // and a duration of zero or less.
            counter.Value = counter.EndValue;
            Write(counter, counter.HideZero && counter.EndValue == 0 ? string.Empty : counter.Format(counter.EndValue));
            // Removal comes before the end action, so the action sees a list without this counter;
            // stepping the index back keeps the next one from being skipped.
            IncreaseValues.RemoveAt(i);
            i--;
            counter.EndAction?.Invoke();
        }
    }

    private static void Write(IncreaseValue counter, string text)
    {
        // A missing or destroyed label only skips the text; the count and its end action still
        // run.
        if (EngineObject.IsAlive(counter.Text))
        {
            counter.Text!.Text = text;
        }
    }

    /// <summary>
    /// The caller gets the listed instance itself, so later changes to it affect the running count.
    /// </summary>
    private IncreaseValue Add(IncreaseValue counter)
    {
        IncreaseValues.Add(counter);
        return counter;
    }
}
