using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Welcome;

/// <summary>
/// A welcome-offer leaf whose skin comes from <see cref="DecoratorLooks"/>, laid over the whole popup. Right after the
/// skin is made the popup gives way to it as <see cref="WelcomeOfferSkins"/> says: background, title and hostess.
/// </summary>
public abstract class WelcomeOfferLookDecorator : WelcomeOfferBaseDecorator
{
    private Action<string, GameObject>? _onSpawned;

    public override void Init(Theme decoratorTheme)
    {
        _onSpawned ??= WelcomeOfferEventObjectSpawned;
        EventObjectSpawned -= _onSpawned;
        EventObjectSpawned += _onSpawned;
        base.Init(decoratorTheme);
    }

    public override void FillWrappersParametersList() => DecoratorLooks.Fill(this, Anchor);

    public void WelcomeOfferEventObjectSpawned(string assetName, GameObject eventObject)
    {
        ArgumentNullException.ThrowIfNull(eventObject);
        if (GetWelcomeOffer() is not { } popup)
        {
            return;
        }

        // The skin stands behind the popup's window, whose own background gives way to it.
        if (popup.Transform.Find("Window") is { } window)
        {
            eventObject.Transform.SiblingIndex = window.SiblingIndex;
        }

        var skin = WelcomeOfferSkins.For(GetType().Name);
        if (skin.BackgroundFromSkin)
        {
            // Only a skin that brings its own picture changes the background.
            if (eventObject.GetComponent<ClovaneWelcomeOfferDecoration>() is { } decoration)
            {
                popup.SetOfferBackground(decoration.ClovaneWelcomeOfferBackground);
            }

            return;
        }

        popup.SetOfferBackground(null);
        popup.SetEnableTitle(false);
        if (skin.HideHostess)
        {
            popup.SetEnableGirl(false);
        }
    }

    private Transform? Anchor(string name) => Transform;
}
