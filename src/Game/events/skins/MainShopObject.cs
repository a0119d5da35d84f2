namespace SlotClient.Game.Events.Skins;

/// <summary>The parent of an event shop's cell labels and the panel that carries its percents, switched together.</summary>
public readonly record struct MainShopObject(GameObject? ShopItemValuesObject, GameObject? AdditionalPanel)
{
    public bool IsInitialized => ShopItemValuesObject is not null && AdditionalPanel is not null;

    public void SetActive(bool isActive)
    {
        ShopItemValuesObject?.SetActive(isActive);
        AdditionalPanel?.SetActive(isActive);
    }
}
