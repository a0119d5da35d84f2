namespace SlotClient.Game.Events.Skins;

/// <summary>A skin that only dresses the shop: the coin cells keep their own labels.</summary>
public class BasicShop : AbstractShop
{
    public override void SetActiveLabels(bool isActive)
    {
    }
}
