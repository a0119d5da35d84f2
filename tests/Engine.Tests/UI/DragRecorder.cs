/*
 * Records drag and scroll callbacks as text so a test can compare them with an expected sequence.
 * A test attaches it to a UI object and points Log at its own list; recorders sharing that list
 * show who handled an event and in what order.
 */
using System.Globalization;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.Tests.UI;

/// <summary>Writes the drag and scroll events its object receives into a shared log as "name:event".</summary>
internal sealed class DragRecorder : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public List<string> Log { get; set; } = [];

    public void OnInitializePotentialDrag(PointerEventData eventData) => Log.Add(Name + ":potentialDrag");

    public void OnBeginDrag(PointerEventData eventData) => Log.Add(Name + ":beginDrag");

    public void OnDrag(PointerEventData eventData) => Log.Add(Name + ":drag");

    public void OnEndDrag(PointerEventData eventData) => Log.Add(Name + ":endDrag");

    /// <summary>
    /// Invariant formatting keeps the numbers the same under any machine culture; a delta of (0,
    /// -2) is logged as "scroll(0,-2)".
    /// </summary>
    public void OnScroll(PointerEventData eventData) =>
        Log.Add(string.Create(CultureInfo.InvariantCulture, $"{Name}:scroll({eventData.ScrollDelta.X},{eventData.ScrollDelta.Y})"));
}
