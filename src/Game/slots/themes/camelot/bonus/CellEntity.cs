using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>One square of the siege field: grass in its idle colour, lit when aimed at; a tap on it aims there.</summary>
public sealed class CellEntity : Component, IPointerClickHandler
{
    /// <summary>The square's row and column.</summary>
    public Coord2 Coord { get; set; }

    /// <summary>The square's idle colour.</summary>
    public Color IdleColor { get; set; } = new(0.46f, 0.66f, 0.3f, 0.9f);

    /// <summary>The colour of an aimed-at square.</summary>
    public Color SelectColor { get; set; } = new(1f, 0.78f, 0.3f, 1f);

    /// <summary>The square's picture.</summary>
    public Image? SpriteRenderer { get; set; }

    /// <summary>Where taps go.</summary>
    public CamelotInput? Input { get; set; }

    /// <summary>The square is aimed at.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Lit when aimed at, idle otherwise.</summary>
    public void SetActive(bool state)
    {
        IsActive = state;
        if (SpriteRenderer is { } picture)
        {
            picture.Color = state ? SelectColor : IdleColor;
        }
    }

    public void OnPointerClick(PointerEventData eventData) => Input?.ActivateSelect(Coord);

    protected override void OnDestroy()
    {
        SpriteRenderer = null;
        Input = null;
    }
}
