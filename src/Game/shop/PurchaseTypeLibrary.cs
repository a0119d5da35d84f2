namespace SlotClient.Game.Shop;

/// <summary>The kinds of goods a position sells; the success popup and the page payment texts switch on them.</summary>
public static class PurchaseTypeLibrary
{
    public const string Coins = "coins";
    public const string OfferCoins = "offer_coins";

    /// <summary>Prefix of the booster page items; the full kind carries the multiplier ("booster_x" + multiplier).</summary>
    public const string AnyBooster = "booster_x";

    public const string BoosterPack = "booster_pack_chain";
    public const string Ticket = "ticket";
    public const string Safe = "safe";
    public const string DailyBonus = "daily";
    public const string Lotto = "lotto";
    public const string Pachinko = "pachinko";
    public const string Scratch1 = "scratch1";
    public const string Scratch2 = "scratch2";
    public const string Scratch3 = "scratch3";
    public const string Coindoser1 = "coindoser1";
    public const string Coindoser2 = "coindoser2";
    public const string Coindoser3 = "coindoser3";
}
