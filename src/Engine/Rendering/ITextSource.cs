namespace SlotClient.Engine.Rendering;

/// <summary>A component that shows text; hosts and tests read labels through it.</summary>
public interface ITextSource
{
    /// <summary>The text as shown (rich-text tags removed where the component has them).</summary>
    string DisplayedText { get; }
}
