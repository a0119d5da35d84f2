namespace SlotClient.Game.Slots.Themes.Alcohol.Bonus;

/// <summary>How one glass looks in a stage: the glass, its three drink layers with their surfaces, and a decoration per snack.</summary>
public sealed class GlassesContainer
{
    public GlassesContainer(RectTransform glassObj, Animator animatorGlass)
    {
        GlassObj = glassObj ?? throw new ArgumentNullException(nameof(glassObj));
        AnimatorGlass = animatorGlass ?? throw new ArgumentNullException(nameof(animatorGlass));
    }

    public RectTransform GlassObj { get; }

    public Animator AnimatorGlass { get; }

    /// <summary>The snack decorations, by snack index.</summary>
    public List<Image> Decors { get; } = [];

    /// <summary>The drink layers, the lowest first.</summary>
    public List<Image> Layers { get; } = [];

    /// <summary>The surfaces of the drink layers, the lowest first.</summary>
    public List<Image> LayerTops { get; } = [];

    /// <summary>The layers that show a drink now.</summary>
    public int FilledLayers
    {
        get
        {
            var filled = 0;
            for (var i = 0; i < Layers.Count; i++)
            {
                filled += Layers[i].GameObject.ActiveSelf ? 1 : 0;
            }

            return filled;
        }
    }

    /// <summary>The layers the glass waits to take in the bottle stage (the look it is ready for); 0 before.</summary>
    public int ReadyForLayers { get; set; }

    /// <summary>Layer <paramref name="layer"/> (0 the lowest) takes a drink colour, given as red, green, blue and alpha from 0 to 255; its surface is opaque.</summary>
    public void Pour(int layer, Vector4 colour)
    {
        if (layer < 0 || layer >= Layers.Count)
        {
            return;
        }

        Layers[layer].Color = new Color(colour.X / 255f, colour.Y / 255f, colour.Z / 255f, colour.W / 255f);
        Layers[layer].GameObject.SetActive(true);
        if (layer < LayerTops.Count)
        {
            LayerTops[layer].Color = new Color(colour.X / 255f, colour.Y / 255f, colour.Z / 255f, 1f);
            LayerTops[layer].GameObject.SetActive(true);
        }
    }

    /// <summary>Every layer and decoration hidden: an empty glass.</summary>
    public void Empty()
    {
        for (var i = 0; i < Layers.Count; i++)
        {
            Layers[i].GameObject.SetActive(false);
        }

        for (var i = 0; i < LayerTops.Count; i++)
        {
            LayerTops[i].GameObject.SetActive(false);
        }

        for (var i = 0; i < Decors.Count; i++)
        {
            Decors[i].GameObject.SetActive(false);
        }
    }
}
