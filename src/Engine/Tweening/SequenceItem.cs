namespace SlotClient.Engine.Tweening;

/// <summary>One entry of a sequence's timeline: a nested tween or a callback, at a start time.</summary>
internal struct SequenceItem
{
    public float Start;
    public float Span;
    public Tween? Tween;
    public Action? Callback;
}
