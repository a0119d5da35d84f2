namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>A top-panel leaf whose pieces come from <see cref="DecoratorLooks"/>; lobby-only pieces stay out of the slots.</summary>
public abstract class TopPanelLookDecorator : TopPanelBaseDecorator
{
    public override void FillWrappersParametersList() => DecoratorLooks.Fill(this, Anchor);

    public override void SpawnWrapper(WrapperObjectParameters? parameters)
    {
        if (parameters is not null && DecoratorLooks.MayShow(this, parameters.AssetName))
        {
            base.SpawnWrapper(parameters);
        }
    }

    private Transform? Anchor(string name) => name switch
    {
        DecoratorLooks.ShopButton => GetTopPanel()?.ShopButton?.Transform,
        _ => Transform,
    };
}
