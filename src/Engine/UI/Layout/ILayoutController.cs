namespace SlotClient.Engine.UI.Layout;

/// <summary>Sets rectangles during layout: its children's (groups) or its own (fitters). Widths are set before heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
