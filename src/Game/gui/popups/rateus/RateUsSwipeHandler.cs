/*
 * Tests each press against the stars in list order and activates the first one that contains it.
 * StarList is filled by whoever builds the row; while it is empty, a press only records its
 * position.
 */
namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>Lights the star a press lands on; dragging over the row chooses nothing, the star's own button does.</summary>
public sealed class RateUsSwipeHandler : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public const float MinimalSwapeDistance = 5.0f;

    private Vector2 _pressedPosition;

    public List<RateusStar> StarList { get; } = [];

    /// <summary>
    /// Where the latest press began, kept even when it hit no star.
    /// </summary>
    public Vector2 PressedPosition => _pressedPosition;

    public void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        _pressedPosition = eventData.Position;
        for (var i = 0; i < StarList.Count; i++)
        {
            if (StarList[i].IsPointInsideStar(eventData.Position))
            {
                StarList[i].Activate();
                return;
            }
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
    }

    public void OnDrag(PointerEventData eventData)
    {
    }
}
