namespace SlotClient.Engine.UI;

/// <summary>Base of the UI components: lives on a UI object (one with a <see cref="Core.RectTransform"/>).</summary>
public abstract class UIBehaviour : Component
{
    /// <summary>The object's rect transform.</summary>
    public RectTransform RectTransform =>
        GameObject.RectTransform ?? throw new InvalidOperationException($"{GetType().Name} on {Name} needs a UI object (GameObject.CreateUi).");

    /// <summary>Enabled and on an active object.</summary>
    public virtual bool IsActive() => IsActiveAndEnabled;
}
