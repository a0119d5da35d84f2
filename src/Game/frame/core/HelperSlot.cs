namespace SlotClient.Game.Frame.Core;

/// <summary>
/// One helper the helper manager makes: the child object's name and how the helper is added to it. Adding answers
/// the living helper, which for a singleton that already lives elsewhere is that one (its new copy removes itself).
/// </summary>
public readonly record struct HelperSlot(string Name, Func<GameObject, Component?> Add)
{
    /// <summary>The slot of a helper component type, its child named after the class.</summary>
    public static HelperSlot Of<T>()
        where T : Component, new() => new(typeof(T).Name, static child =>
        {
            var helper = child.AddComponent<T>();
            return EngineObject.IsAlive(helper) ? helper : GameObject.FindObjectOfType<T>();
        });
}
