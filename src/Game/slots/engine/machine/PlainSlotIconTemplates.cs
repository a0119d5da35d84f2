/*
 * Supplies a factory for icon objects whose win is played by an animator. Each object has a root
 * holding the animator and a child holding the picture, and the clips scale that child by its
 * name. The controller rests in an idle state, plays the win once on a trigger, and returns to
 * idle when the clip ends or an interrupt arrives.
 */
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>The plain machine's animated icon: the bonus icon, drawn by a template whose animator plays its win instead of a frame list.</summary>
internal static class PlainSlotIconTemplates
{
    /// <summary>Seconds of the bonus icon's win: three swells of its picture.</summary>
    public const float PlaySeconds = 1.8f;

    private const string PictureName = "Picture";

    /// <summary>The template of an icon drawn with the given picture.</summary>
    public static Func<Transform?, GameObject> Template(Sprite picture, int sortingOrder)
    {
        // Built once per template, outside the returned function, so the icons it creates share
        // one controller.
        var controller = Controller();
        return parent =>
        {
            var root = new GameObject("AnimatedIcon", parent) { Tag = "Icon" };
            if (parent is not null)
            {
                root.Layer = parent.GameObject.Layer;
            }

            // The clips find this child by PictureName, so its name and its place directly under
            // the root must match them.
            var pictureObject = new GameObject(PictureName, root.Transform) { Layer = root.Layer };
            var renderer = pictureObject.AddComponent<SpriteRenderer>();
            renderer.Sprite = picture;
            renderer.SortingOrder = sortingOrder;
            root.AddComponent<Animator>().Controller = controller;
            root.AddComponent<IconContainer>();
            return root;
        };
    }

    private static AnimatorController Controller()
    {
        // Peaks of 1.22 fall at 0.3, 0.9 and 1.5 seconds, with a return to 1 after each. The last
        // key uses PlaySeconds, which must stay above 1.5 to keep the keys in order.
        var swell = ClipCurve.Linear((0f, 1f), (0.3f, 1.22f), (0.6f, 1f), (0.9f, 1.22f), (1.2f, 1f), (1.5f, 1.22f), (PlaySeconds, 1f));
        var play = new AnimationClip(Icon.PlayTrigger, PlaySeconds).SetVectorCurves<Transform>(PictureName, nameof(Transform.LocalScale), swell, swell);
        // Holds the scale at 1, so a win interrupted mid-swell does not leave the picture
        // enlarged.
        var rest = new AnimationClip(Icon.IdleState, 0.1f).SetVectorCurves<Transform>(PictureName, nameof(Transform.LocalScale), ClipCurve.Constant(1f), ClipCurve.Constant(1f));
        return new AnimatorControllerBuilder("AnimatedIcon")
            .Trigger(Icon.PlayTrigger)
            .Trigger(Icon.InterruptTrigger)
            .Int(IconContainer.PSetIcon)
            .Int(IconContainer.PPlayIcon, -1)
            .Bool(IconContainer.PAnimTimer, true)
            .State(Icon.IdleState, rest).Default()
            .State(Icon.PlayTrigger, play)
            .Transition(Icon.IdleState, Icon.PlayTrigger).If(Icon.PlayTrigger)
            .Transition(Icon.PlayTrigger, Icon.IdleState).ExitTime(1f)
            .FromAnyState(Icon.IdleState).If(Icon.InterruptTrigger)
            .Build();
    }
}
