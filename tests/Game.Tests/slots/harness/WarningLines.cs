using SlotClient.Engine.Logging;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>
/// Keeps the warning and error lines a machine's run writes, so a run whose main path logs one fails; a test that
/// provokes a fault on purpose names the line it expects.
/// </summary>
public sealed class WarningLines : ILogSink
{
    private readonly List<string> _lines = [];
    private readonly List<string> _expected = [];
    private readonly Lock _lock = new();

    public void Write(LogLevel level, string message)
    {
        if (level < LogLevel.Warning)
        {
            return;
        }

        lock (_lock)
        {
            _lines.Add(level + " " + message);
        }
    }

    /// <summary>Lines containing this text are the run's own business and do not fail it.</summary>
    public void Expect(string text)
    {
        lock (_lock)
        {
            _expected.Add(text);
        }
    }

    /// <summary>The warning and error lines that no expectation covers.</summary>
    public IReadOnlyList<string> Unexpected()
    {
        lock (_lock)
        {
            return _lines.FindAll(line => !_expected.Exists(text => line.Contains(text, StringComparison.Ordinal)));
        }
    }

    /// <summary>Fails with every unexpected line.</summary>
    public void AssertNone()
    {
        var unexpected = Unexpected();
        Assert.True(unexpected.Count == 0, "the run logged warnings or errors:\n" + string.Join('\n', unexpected));
    }
}
