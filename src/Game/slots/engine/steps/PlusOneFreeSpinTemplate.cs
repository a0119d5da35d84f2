namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>The plus-one free-spin flight the game canvas puts over a slot: a "+1" label and the animator its flights report to.</summary>
public static class PlusOneFreeSpinTemplate
{
    private const float LabelSize = 0.5f;
    private const int LabelSortingOrder = 30;

    /// <summary>Registers the flight under its resource name, where the game canvas finds it.</summary>
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterTemplate(ResourcesStorage.PanelsFolder + nameof(ResourceName.PlusOneFreeSpin), Build);
    }

    /// <summary>Builds the flight under the parent.</summary>
    public static GameObject Build(Transform? parent)
    {
        var root = new GameObject(nameof(ResourceName.PlusOneFreeSpin), parent);
        var flight = root.AddComponent<PlusOneFreeSpin>();
        flight.Animator = root.AddComponent<Animator>();
        flight.Animator.Controller = new AnimatorControllerBuilder(nameof(PlusOneFreeSpin)).Bool(PlusOneFreeSpin.CompletedParameter).State("Idle").Build();
        var labelObject = new GameObject("Label", root.Transform);
        labelObject.Transform.LocalPosition = new Vector3(0f, 0f, -0.5f);
        var label = labelObject.AddComponent<TextLabel>();
        label.Size = LabelSize;
        label.Color = new Color(1f, 0.9f, 0.35f);
        label.SortingOrder = LabelSortingOrder;
        flight.Label = label;
        labelObject.SetActive(false);
        return root;
    }
}
