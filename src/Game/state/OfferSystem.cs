using R3;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>Keeps the active coins offer that the panels show.</summary>
public sealed class OfferSystem : Singleton<OfferSystem>
{
    /// <summary>The active coins offer; an <see cref="EmptyOffer"/> whenever there is none.</summary>
    public ReactiveProperty<Offer> ActiveOffer { get; } = new(new EmptyOffer());

    /// <summary>True for "single", "double" or "triple" (exact).</summary>
    public static bool IsCoinsOffer(string type) => type is "single" or "double" or "triple";

    /// <summary>The first coins offer of the offer model's list, else a new <see cref="EmptyOffer"/>.</summary>
    public Offer GetActiveCoinsOffer()
    {
        var list = ModelContainer.Instance?.Offer.OfferList;
        if (list is not null)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (IsCoinsOffer(list[i].Type))
                {
                    return list[i];
                }
            }
        }

        return new EmptyOffer();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ActiveOffer.Dispose();
    }
}
