namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>
/// How one machine of the lightning family looks: its coin, its Mini, Minor and Major symbols, the storm the bolts
/// come from, the bolts' glow and its panels' colours. The mechanics are the same on all three.
/// </summary>
/// <param name="SlotName">The machine's key name.</param>
/// <param name="Coin">Picture of the coin symbols: a value coin's glyph and colour.</param>
/// <param name="JackpotPictures">Pictograms on the Mini, Minor and Major symbols.</param>
/// <param name="JackpotColours">Colours of those three medallions, as 0xRRGGBB.</param>
/// <param name="Storm">Pictogram over the reels that the bolts strike from.</param>
/// <param name="BoltColour">The bolts' glow, as 0xRRGGBB.</param>
/// <param name="PanelColour">Background of the two round panels.</param>
/// <param name="TextColour">Colour of the panels' captions and figures.</param>
/// <param name="CoinTextColour">Colour of the amount on a coin.</param>
public sealed record LightningLook(
    string SlotName,
    string Coin,
    IReadOnlyList<string> JackpotPictures,
    IReadOnlyList<uint> JackpotColours,
    string Storm,
    uint BoltColour,
    Color PanelColour,
    Color TextColour,
    Color CoinTextColour)
{
    /// <summary>Storm clouds, silver bolt coins and electric blue.</summary>
    public static LightningLook Lightning { get; } = new(
        "lightning", "value_coin_bolt:B8D0F0", ["comet", "crystal_ball", "gem_brilliant"], [0x3A8AFF, 0x8A3AE0, 0xE03A6A], "storm_cloud", 0x5AB0FF,
        new Color(0.05f, 0.07f, 0.2f), new Color(0.75f, 0.88f, 1f), new Color(0.8f, 0.92f, 1f));
}
