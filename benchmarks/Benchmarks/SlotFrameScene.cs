using SlotClient.Game;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Benchmarks;

/// <summary>
/// The plain "pharaoh" slot scene with its top and bottom panels on the headless back end, at rest or with its
/// five reels turning (and the spin effect on) with no answer to land them.
/// </summary>
internal sealed class SlotFrameScene : IDisposable
{
    private const string Slot = "pharaoh";

    private readonly CannedGameServer _server = new();
    private readonly GameSceneHost _game;
    private readonly ReelGroup _group;

    public SlotFrameScene(bool spinning)
    {
        _game = new GameSceneHost(_server.BaseUrl);
        var host = _game.Host;
        SlotWiring.RegisterSlotResources(host.Runtime.Resources);
        PlainSlotSceneBuilder.RegisterAll(host.Runtime.Scenes);
        _game.Models.Slot.BetsList = [1, 2, 5, 10];
        _game.Models.Slot.Bet.Value = 1;
        host.Runtime.Scenes.LoadScene(Slot);
        if (!host.RunUntil(static () => TopPanelGui.Instance is { GuiElementShown: true } && BottomPanelGui.Instance is not null, 10))
        {
            throw new InvalidOperationException("the slot's panels did not come on");
        }

        // Past the panels' entry.
        host.StepSeconds(1.5);
        _group = SlotBase.Instance?.ReelGroup ?? throw new InvalidOperationException("the slot has no reels");
        if (spinning)
        {
            _group.StartSpin();
            VFXSystem.Instance?.ActivateSpinEffect();

            // Up to full speed.
            host.Step(120);
        }

        GameSceneHost.RequireMusicPlaying();
    }

    /// <summary>True while every reel turns.</summary>
    public bool AllSpinning
    {
        get
        {
            for (var i = 0; i < _group.ReelStripes.Count; i++)
            {
                if (_group.ReelStripes[i].State != ReelStripeState.Spinning || _group.ReelStripes[i].CurrentSpeed <= 0f)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>True while no reel turns.</summary>
    public bool AllIdle => _group.IsAllStripesIdle();

    /// <summary>Advances the manual clock by one 60 Hz frame and runs the frame, render pass included.</summary>
    public void Step() => _game.Host.Step();

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }
}
