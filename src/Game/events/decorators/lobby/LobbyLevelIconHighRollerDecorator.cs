/*
 * Queues one prefab for the lobby icon the decorator finds, parented to that icon and placed at
 * one of two fixed positions.
 */
namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The high-roller mark on a lobby slot icon, placed by the icon's size.</summary>
public sealed class LobbyLevelIconHighRollerDecorator : LobbyLevelIconBaseDecorator
{
    public const string DecorationPrefabName = "LobbyIconDecoration";

    public static readonly Vector3 BigIconPosition = new(-152f, -400f, 0f);

    public static readonly Vector3 RegularIconPosition = new(-155f, -140f, 0f);

    public override void FillWrappersParametersList()
    {
        // With no icon there is no parent to spawn under, so the list stays as it was.
        if (GetLobbyLevelIcon() is not { } icon)
        {
            return;
        }

        // A big icon puts the mark at y -400, any other at -140.
        WrappersParameters.Add(new WrapperObjectParameters
        {
            AssetName = DecorationPrefabName,
            SpawnParent = icon.Transform,
            SpawnPosition = icon.IsBigIcon ? BigIconPosition : RegularIconPosition,
            SpawnScale = Vector3.One,
        });
    }
}
