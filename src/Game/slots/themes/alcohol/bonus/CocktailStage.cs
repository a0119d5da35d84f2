namespace SlotClient.Game.Slots.Themes.Alcohol.Bonus;

/// <summary>One stage of the cocktail bar: its pickable objects (picked ones leave the list), its container, how each glass looks in it and its decoys.</summary>
public sealed class CocktailStage
{
    public CocktailStage(GameObject containerObj) => ContainerObj = containerObj ?? throw new ArgumentNullException(nameof(containerObj));

    /// <summary>The objects still to pick, in their order on the bar.</summary>
    public List<Animator> ObjectAnimators { get; } = [];

    /// <summary>Every object of the stage as it stood when it began (a bottle's index is its colour).</summary>
    public List<Animator> AllObjects { get; } = [];

    public GameObject ContainerObj { get; }

    /// <summary>How each glass looks in this stage, by glass index (none in a picking stage of glasses).</summary>
    public List<GlassesContainer> FinGlasses { get; } = [];

    /// <summary>The values the objects not picked reveal, used from the front.</summary>
    public List<long> LoosePositions { get; } = [];

    /// <summary>The title over the stage.</summary>
    public Text? Title { get; set; }
}
