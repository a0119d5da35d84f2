/*
 * Records pointer callbacks as text, in the order they arrive, so a test can compare them with an
 * expected sequence. Recorders given the same list interleave their entries, which shows how
 * events pass between objects.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.Tests.UI;

/// <summary>Writes the pointer events its object receives into a shared log as "name:event".</summary>
internal sealed class PointerRecorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> Log { get; set; } = [];

    /// <summary>
    /// Copied from the event data of the latest click; it stays 0 until a click arrives.
    /// </summary>
    public int LastClickCount { get; private set; }

    public void OnPointerEnter(PointerEventData eventData) => Log.Add(Name + ":enter");

    public void OnPointerExit(PointerEventData eventData) => Log.Add(Name + ":exit");

    public void OnPointerDown(PointerEventData eventData) => Log.Add(Name + ":down");

    public void OnPointerUp(PointerEventData eventData) => Log.Add(Name + ":up");

    public void OnPointerClick(PointerEventData eventData)
    {
        LastClickCount = eventData.ClickCount;
        Log.Add(Name + ":click");
    }
}
