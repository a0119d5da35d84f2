namespace SlotClient.Game.Frame.Presentation;

/// <summary>A selectable control that remembers the first UI behaviour on its object.</summary>
public abstract class UIBehaviourController : Selectable
{
    /// <summary>The first UI behaviour on the same object, found when the component wakes.</summary>
    public UIBehaviour? UIBehaviour { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        UIBehaviour = GetComponent<UIBehaviour>();
    }
}
