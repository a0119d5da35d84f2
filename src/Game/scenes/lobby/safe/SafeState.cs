namespace SlotClient.Game.Scenes.Lobby.Safe;

/// <summary>Where the coin safe is in its cycle.</summary>
public enum SafeState
{
    /// <summary>Filling.</summary>
    Close = 0,

    /// <summary>At 100 % or more.</summary>
    Full = 1,

    /// <summary>Bought: doors open, coins to collect.</summary>
    Open = 2,

    /// <summary>Purchase validated, opening.</summary>
    InBuy = 3,
}
