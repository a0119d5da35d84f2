namespace SlotClient.Game.State;

/// <summary>When the player runs out of coins in a slot: the first available of six choices opens, else the coins offer or the shop.</summary>
public static class NotEnoughCoinsHelper
{
    private static List<ShowVerifierBase>? _verifiers;

    public static IReadOnlyList<ShowVerifierBase> Verifiers => _verifiers ??=
    [
        new PopupChangeBetShowVerifier(),
        new RewardedVideoShowVerifier(),
        new FbOfferShowVerifier(),
        new PopupBonusSceneShowVerifier(),
        new ShopShowVerifier(),
        new OfferShowVerifier(),
    ];

    /// <summary>A new run builds its chain afresh on first use: the old verifiers stop counting, no popup waits.</summary>
    public static void Reset()
    {
        for (var i = 0; _verifiers is not null && i < _verifiers.Count; i++)
        {
            _verifiers[i].Drop();
        }

        _verifiers = null;
        LastShown = null;
        ShowVerifierBase.ClearQueued();
    }

    /// <summary>The verifier shown last.</summary>
    public static ShowVerifierBase? LastShown { get; private set; }

    public static void NotEnoughCoins()
    {
        if (!PlayHooks.SlotPresent() || !PlayHooks.SpinOver())
        {
            return;
        }

        var verifiers = Verifiers;
        var chosen = verifiers[^1];
        foreach (var verifier in verifiers)
        {
            if (verifier.IsAvailable())
            {
                chosen = verifier;
                break;
            }
        }

        LastShown = chosen;
        chosen.Show();
        foreach (var verifier in verifiers)
        {
            verifier.Reset();
        }
    }
}
