namespace SlotClient.Engine.UI.Layout;

/// <summary>Something that tells layout groups how big it wants to be (a value below 0 means "no opinion").</summary>
public interface ILayoutElement
{
    /// <summary>Works out the widths below before they are read.</summary>
    void CalculateLayoutInputHorizontal();

    /// <summary>Works out the heights below before they are read (widths are final by then).</summary>
    void CalculateLayoutInputVertical();

    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    /// <summary>Among several elements on one object, the highest priority with an opinion wins.</summary>
    int LayoutPriority { get; }
}
