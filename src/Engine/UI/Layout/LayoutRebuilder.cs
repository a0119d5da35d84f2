namespace SlotClient.Engine.UI.Layout;

/// <summary>Runs layout on demand. Layout also runs for every canvas each frame before drawing, so marking is only a hint.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out the groups and fitters at and below a rectangle now (sizes read afterwards are current).</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot) =>
        EngineRuntime.Current.GetSystem<CanvasSystem>().RunLayout(layoutRoot);

    /// <summary>Asks for a layout before the next drawing (it happens every frame anyway).</summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        _ = rect;
    }
}
