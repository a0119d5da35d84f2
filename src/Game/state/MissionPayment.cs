/*
 * Chooses where a purchase mission leads by its subject alone, and builds the picture and title
 * keys from type and subject together.
 */
namespace SlotClient.Game.State;

/// <summary>A purchase mission: the coins offer or the shop, the booster tab, the lottery or the coin safe, by subject.</summary>
public sealed class MissionPayment(string type, string subject) : MissionModelAbstract(type, subject)
{
    public override void Go()
    {
        // An empty or unlisted subject matches no case, so nothing opens.
        switch (Subject)
        {
            case "coins":
                // A running coins offer goes before the shop; without an offer system the shop
                // opens too.
                if (OfferSystem.Instance is { } offers && offers.IsExistCoinsOffer())
                {
                    offers.ShowCoinsOffer(OfferHelper.OtherShowTrigger);
                }
                else
                {
                    StateLinks.Shop(0);
                }

                break;
            case "booster":
                StateLinks.Shop(2);
                break;
            case "ticket":
                LoadLevelSystem.Instance?.LoadLevel(SceneName.Lottery, SceneRequests.GetCommonRequestList());
                break;
            case "safe":
                StateLinks.Safe("mission");
                break;
        }
    }

    /// <summary>
    /// Type "payment" with subject "coins" gives "payment_coins", where the base class would return
    /// just "payment".
    /// </summary>
    public override string GetResourcesType() => Type + "_" + Subject;

    public override string GetLocalizationLabel() => Type + "_" + Subject + "_label";
}
