namespace SlotClient.Game.Frame.Core;

/// <summary>Where reports to analytics go: the registered sink, or nowhere before the analytics system is up.</summary>
public static class AnalyticsSink
{
    /// <summary>The live sink, or null when no analytics system runs.</summary>
    public static IAnalyticsSink? Current { get; private set; }

    /// <summary>Makes this sink the one reports go to.</summary>
    public static void Register(IAnalyticsSink sink) => Current = sink;

    /// <summary>Forgets the sink if it is still the registered one.</summary>
    public static void Unregister(IAnalyticsSink sink)
    {
        if (ReferenceEquals(Current, sink))
        {
            Current = null;
        }
    }
}
