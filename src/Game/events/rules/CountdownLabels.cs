namespace SlotClient.Game.Events.Rules;

/// <summary>The countdown labels of a rule event: each tick writes them from the last to the first, dropping labels whose objects are gone.</summary>
public sealed class CountdownLabels
{
    private readonly List<Text> _labels = [];

    public int Count => _labels.Count;

    /// <summary>Adds a label and writes the current time left into it at once.</summary>
    public void Add(Text label, long secondsLeft)
    {
        ArgumentNullException.ThrowIfNull(label);
        _labels.Add(label);
        label.Value = RuleCountdown.Format(secondsLeft);
    }

    public void Write(long secondsLeft)
    {
        if (_labels.Count == 0)
        {
            return;
        }

        var text = RuleCountdown.Format(secondsLeft);
        for (var i = _labels.Count - 1; i >= 0; i--)
        {
            if (EngineObject.IsAlive(_labels[i]))
            {
                _labels[i].Value = text;
            }
            else
            {
                _labels.RemoveAt(i);
            }
        }
    }
}
