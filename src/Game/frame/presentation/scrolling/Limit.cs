namespace SlotClient.Game.Frame.Presentation.Scrolling;

/// <summary>The values a recycling list shows: from index <see cref="A"/> up to the end bound <see cref="B"/>.</summary>
public readonly record struct Limit(int A, int B);
