namespace SlotClient.Engine.Animation;

/// <summary>A clip resolved against one animator's object: tracks by target index and event receivers.</summary>
internal sealed class BoundClip
{
    public required AnimationClip Clip { get; init; }

    public required ClipCurve[] Curves { get; init; }

    /// <summary>Target index per track; -1 when the member was not found.</summary>
    public required int[] Targets { get; init; }

    public required int[] Channels { get; init; }

    /// <summary>Events in time order.</summary>
    public required AnimationEvent[] Events { get; init; }

    /// <summary>Receivers per event.</summary>
    public EventReceiver[][] Receivers { get; set; } = [];
}

/// <summary>One component that answers an event, and the compiled call.</summary>
internal readonly record struct EventReceiver(Core.Component Target, Action<Core.Component, AnimationEvent> Invoke);
