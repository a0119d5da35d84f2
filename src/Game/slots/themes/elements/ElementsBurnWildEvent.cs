using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// The fire wilds of a fire free spin burn their neighbours: the start clip plays when any fire wild is on the board,
/// each fire wild that burns something throws a flame at each of its cells 0.45 s after its clip, and the event ends
/// when every flame is out.
/// </summary>
public sealed class ElementsBurnWildEvent : GameEvent
{
    private const float NearClipDelay = 0.45f;

    private readonly List<ElementsFireParent> _wildParents;
    private readonly Func<int, int, Icon?> _cellAt;
    private readonly Sprite? _flame;
    private readonly Transform? _parent;
    private readonly List<ElementsFireWildAnim> _wildsAnim = [];

    public ElementsBurnWildEvent(List<ElementsFireParent> wildParents, Func<int, int, Icon?> cellAt, Sprite? flame, Transform? parent)
    {
        _wildParents = wildParents;
        _cellAt = cellAt;
        _flame = flame;
        _parent = parent;
    }

    /// <summary>The flames thrown so far.</summary>
    public int FlamesThrown { get; private set; }

    public override void StartEvent()
    {
        OnStart();
        if (_wildParents.Count == 0)
        {
            return;
        }

        ElementsSounds.Play(ElementsClip.IconWildFireStart);
        for (var p = 0; p < _wildParents.Count; p++)
        {
            var parent = _wildParents[p];
            if (parent.Children.Count == 0 || _cellAt(parent.Position.ReelId, parent.Position.IconId) is not { } from)
            {
                continue;
            }

            Tween.DelayedCall(NearClipDelay, static () => ElementsSounds.Play(ElementsClip.IconWildFireNear)).SetLink(from);
            for (var c = 0; c < parent.Children.Count; c++)
            {
                if (_cellAt(parent.Children[c].ReelId, parent.Children[c].IconId) is { } child)
                {
                    SpawnFireWild(from, child);
                }
            }
        }
    }

    public override IEnumerator NextFrame()
    {
        while (AnimPlaying())
        {
            yield return null;
        }

        OnFinish();
    }

    /// <summary>Whether some flame still burns.</summary>
    public bool AnimPlaying()
    {
        for (var i = 0; i < _wildsAnim.Count; i++)
        {
            if (EngineObject.IsAlive(_wildsAnim[i]) && _wildsAnim[i].Animated)
            {
                return true;
            }
        }

        return false;
    }

    private void SpawnFireWild(Icon from, Icon child)
    {
        var flame = new GameObject("ElementsFireWildAnim", _parent) { Layer = from.GameObject.Layer };
        flame.Transform.Position = from.Transform.Position + new Vector3(0f, 0f, -0.05f);
        var picture = flame.AddComponent<SpriteRenderer>();
        picture.Sprite = _flame;
        picture.SortingOrder = 6;
        var anim = flame.AddComponent<ElementsFireWildAnim>();
        anim.Init(child);
        _wildsAnim.Add(anim);
        FlamesThrown++;
    }
}
