/*
 * Swaps an event background into the lobby's parallax and takes it out again.
 * FillWrappersParametersList finds the controller and queues the asset; Init relies on that field,
 * hands over the spawned object and subscribes to the static Started event. CleanResources
 * restores the default background.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;

namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>
/// An event background the lobby's parallax moves instead of its own, handed over again whenever the parallax starts;
/// when the event ends the lobby's own backdrop comes back.
/// </summary>
public abstract class LobbyContentWithParalaxDecorator : LobbyContentBaseDecorator
{
    private LobbyParalaxController? _parallaxController;
    private Action? _setEventParallax;

    /// <summary>The background asset of the event's bundle.</summary>
    public virtual string BackgroundPrefabName { get; set; } = string.Empty;

    public override void FillWrappersParametersList()
    {
        _parallaxController = GetLobbyContent()?.LobbyBackground?.GetComponent<LobbyParalaxController>();
        if (_parallaxController is null)
        {
            return;
        }

        WrappersParameters.Add(new WrapperObjectParameters
        {
            AssetName = BackgroundPrefabName,
            SpawnParent = _parallaxController.EventSpot ?? _parallaxController.Transform,
            SpawnPosition = Vector3.Zero,
        });
    }

    public override void Init(Theme decoratorTheme)
    {
        base.Init(decoratorTheme);
        // With no live spawned object, parallax and lobby music both stay untouched.
        if (!IsAlive(EventObject))
        {
            return;
        }

        if (_parallaxController is not null)
        {
            _setEventParallax ??= SetEventParallax;
            // Removing the same cached delegate before adding it keeps a single subscription if
            // Init runs again.
            LobbyParalaxController.Started -= _setEventParallax;
            LobbyParalaxController.Started += _setEventParallax;
            // Started may already have fired, so the background is also set now.
            SetEventParallax();
        }

        EventLobbyMusic.Apply(this);
    }

    public void SetEventParallax()
    {
        // Started can fire after either object is destroyed, hence both checks.
        if (IsAlive(_parallaxController) && IsAlive(EventObject))
        {
            _parallaxController!.SetEventBackground(EventObject!.GetComponent<LobbyParallaxBackground>());
        }
    }

    public override void CleanResources()
    {
        // Unsubscribing first stops a later Started from replacing the restored default.
        if (_setEventParallax is not null)
        {
            LobbyParalaxController.Started -= _setEventParallax;
        }

        if (IsAlive(_parallaxController))
        {
            _parallaxController!.SetDefaultBackground();
        }
    }

    protected override void OnDestroy()
    {
        // The static event would otherwise keep this decorator referenced; removing an absent
        // handler does nothing.
        if (_setEventParallax is not null)
        {
            LobbyParalaxController.Started -= _setEventParallax;
        }

        base.OnDestroy();
    }
}
