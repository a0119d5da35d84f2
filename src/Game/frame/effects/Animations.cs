namespace SlotClient.Game.Frame.Effects;

/// <summary>One-shot animations added to objects.</summary>
public static class Animations
{
    /// <summary>Scales the object linearly to a target over some seconds; the tween removes itself when done.</summary>
    public static void ScaleTo(GameObject obj, Vector3 target, float time, Action? onComplete)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var scale = obj.AddComponent<Scale>();
        scale.Target = target;
        scale.Time = time;
        scale.OnComplete = onComplete;
        scale.StartAnimation();
    }
}
