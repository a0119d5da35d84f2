namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>A lobby-content leaf whose pieces come from <see cref="DecoratorLooks"/>, placed behind the slot icons.</summary>
public abstract class LobbyContentLookDecorator : LobbyContentBaseDecorator
{
    public override void FillWrappersParametersList() => DecoratorLooks.Fill(this, Anchor);

    private Transform? Anchor(string name) => name switch
    {
        DecoratorLooks.LobbyBackground => GetLobbyContent()?.LobbyBackground?.Transform,
        _ => Transform,
    };
}
