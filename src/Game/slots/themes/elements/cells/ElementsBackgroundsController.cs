namespace SlotClient.Game.Slots.Themes.Elements.Cells;

/// <summary>The machine's backdrops, one per element and one for the plain game: the chosen one fades in over 1.5 s in front, the others fade out over 2 s behind it.</summary>
public sealed class ElementsBackgroundsController : Component
{
    /// <summary>Sorting order of the backdrop shown.</summary>
    public const int FrontSortingOrder = -10;

    /// <summary>Sorting order of the backdrops fading away.</summary>
    public const int BackSortingOrder = -15;

    /// <summary>The backdrops indexed by <see cref="ElementsState"/>.</summary>
    public List<SpriteRenderer> Backgrounds { get; } = [];

    /// <summary>The backdrop shown.</summary>
    public ElementsState Active { get; private set; }

    /// <summary>Shows the element's backdrop.</summary>
    public void ChangeBackground(ElementsState state)
    {
        Active = state;
        for (var i = 0; i < Backgrounds.Count; i++)
        {
            var active = i == (int)state;
            var background = Backgrounds[i];
            background.SortingOrder = active ? FrontSortingOrder : BackSortingOrder;
            background.TweenFade(active ? 1f : 0f, active ? 1.5f : 2f).SetLink(background);
        }
    }
}
