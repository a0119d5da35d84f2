namespace SlotClient.Art.Symbols;

/// <summary>What stands round a card plate behind it: beads, spikes, side ears, a crest on top, ribbon tails, a ring.</summary>
internal enum PlateTrim
{
    None,
    Beads,
    Spikes,
    Ears,
    Crest,
    Tails,
    Ring,
    Wings,
}
