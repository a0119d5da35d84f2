/*
 * Checks the fades, number count-ups, group tinting and two-state bulb of the effects code. The
 * VisualEffects helpers start an effect by putting a tween component on the target's object. That
 * component then works frame by frame, calls back at its end and normally removes itself. The
 * tests therefore step the host and look at three things: the value shown, the number of callbacks
 * and whether the component is still there.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Effects;

namespace SlotClient.Game.Tests.Frame;

public sealed class VisualEffectsTests : FrameTestBase
{
    [Fact]
    public void AFadeShowsTheStartAlphaFirstAndTheTargetLast_ThenCallsBackAndGoes()
    {
        var label = GameObject.CreateUi("Label", null).AddComponent<Text>();
        label.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var done = 0;
        VisualEffects.UITextChangeAlpha(label, 1f, 0f, 1f, () => done++);

        Host.Step();
        // The first frame shows the start value untouched, so the fade's time counts from that
        // frame and not from the call.
        Assert.Equal(1f, label.Color.A);
        Host.StepSeconds(0.5);
        Assert.InRange(label.Color.A, 0.4f, 0.6f);
        // A fade may write the alpha and nothing else, which the three unequal colour channels
        // would reveal.
        Assert.Equal((0.2f, 0.4f, 0.6f), (label.Color.R, label.Color.G, label.Color.B));
        Host.StepSeconds(0.6);

        Assert.Equal(0f, label.Color.A);
        Assert.Equal(1, done);
        Assert.Null(label.GetComponent<UITextAlphaTweenText>());
    }

    [Fact]
    public void AFadeOfNoTimeCallsBackInItsFirstFrameAtTheTargetAlpha()
    {
        var image = GameObject.CreateUi("Image", null).AddComponent<Image>();
        var done = 0;
        VisualEffects.UIImageChangeAlpha(image, 1f, 0.25f, 0f, () => done++);

        Host.Step();

        // A duration of zero has no progress to compute, so the first frame goes straight to the
        // target and calls back. The component is checked for one frame later, with the callback
        // count still at 1.
        Assert.Equal((1, 0.25f), (done, image.Color.A));
        Host.Step();
        Assert.Null(image.GetComponent<UIImageAlphaTween>());
        Assert.Equal(1, done);
    }

    [Fact]
    public void ASecondFadeOfTheSameKindReTargetsTheFirst_AndTheAddedOneStaysIdle()
    {
        var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        var first = 0;
        var second = 0;
        VisualEffects.SpriteRendererChangeAlpha(sprite, 1f, 0f, 1f, () => first++);
        Host.StepSeconds(0.5);
        VisualEffects.SpriteRendererChangeAlpha(sprite, 0f, 1f, 1f, () => second++);

        // The first fade's clock keeps running: it ends about half a second later, at the new target.
        Host.StepSeconds(0.6);
        // The running fade took over the new target and the new callback, so the first callback is
        // lost. About 1.1 s have passed since the first call but only 0.6 s since the second, so
        // the end was reached on the first one's clock.
        Assert.Equal((0, 1), (first, second));
        Assert.Equal(1f, sprite.Color.A);
        // One tween is left on the sprite although the fade is over. Code that looks for this
        // component cannot take its presence as a sign of a running fade.
        Assert.Single(sprite.GameObject.GetComponents<UISpriteRendererAlphaTween>());
    }

    [Fact]
    public void AWorldLabelFades()
    {
        var label = new GameObject("Label").AddComponent<TextLabel>();
        // World labels are a different type from UI texts but go through the same helper name, and
        // a null callback is allowed.
        VisualEffects.UITextChangeAlpha(label, 0f, 1f, 0.5f, null);
        Host.Step();
        Assert.Equal(0f, label.Color.A);

        Host.StepSeconds(0.6);
        Assert.Equal(1f, label.Color.A);
    }

    [Fact]
    public void ACountUpShowsTruncatedValuesAndEndsOnTheFinish()
    {
        var label = GameObject.CreateUi("Score", null).AddComponent<Text>();
        var done = 0;
        VisualEffects.UITextChangeValue(label, 0, 1000, 1f, () => done++);
        Host.Step();
        Assert.Equal("0", label.Value);

        Host.StepSeconds(0.4);
        var partial = int.Parse(label.Value, System.Globalization.CultureInfo.InvariantCulture);
        // After 0.4 s of a one-second count to 1000 the value is near 400. It is written without
        // separators, which is why the end text is "1000" and not "1,000".
        Assert.InRange(partial, 350, 450);
        Host.StepSeconds(0.7);

        Assert.Equal(("1000", 1), (label.Value, done));
        Assert.Null(label.GetComponent<TextChangeValue>());
    }

    [Fact]
    public void ACountUpToZeroEndsEmpty_AndWithoutALabelNothingHappens()
    {
        var label = GameObject.CreateUi("Score", null).AddComponent<Text>();
        VisualEffects.UITextChangeValue(label, 0, 0, 0.1f, null);
        // A missing label must be ignored without an exception. The other call shows that an end
        // value of 0 leaves the label empty.
        VisualEffects.UITextChangeValue(null, 0, 5, 0.1f, null);
        Host.StepSeconds(0.3);

        Assert.Equal(string.Empty, label.Value);
    }

    [Fact]
    public void TheColourChangerTintsEverythingUnderIt_AndFadesOut_AndShowOfNoTimeChangesNothing()
    {
        var root = GameObject.CreateUi("Banner", null);
        var changer = root.AddComponent<CanvasNestedColorChanger>();
        var image = GameObject.CreateUi("Image", root.Transform).AddComponent<Image>();
        var hidden = GameObject.CreateUi("Hidden", root.Transform);
        var text = hidden.AddComponent<Text>();
        hidden.SetActive(false);
        var sprite = new GameObject("Sprite", root.Transform).AddComponent<SpriteRenderer>();
        image.Color = Color.Black;
        Host.Step();
        // The black set beforehand is overwritten, since the changer applies its own colour to its
        // descendants, including the text on an inactive object.
        Assert.Equal(Color.White, image.Color);
        Assert.Equal(Color.White, text.Color);

        changer.Hide(0.5f);
        Host.StepSeconds(0.25);
        Assert.InRange(sprite.Color.A, 0.3f, 0.7f);
        Host.StepSeconds(0.4);
        Assert.Equal(0f, image.Color.A);
        Assert.Equal(0f, sprite.Color.A);

        changer.Show(0f);
        Host.Step(2);
        // Unlike the image fade of zero length, which jumps to its target, Show with no time
        // leaves the changer at the alpha of 0 that Hide ended on.
        Assert.Equal(0f, changer.Color.A);
    }

    [Fact]
    public void ABulbShowsOneOfItsTwoImages()
    {
        var bulb = new GameObject("Bulb").AddComponent<Bulb>();
        bulb.OnBulb = GameObject.CreateUi("On", bulb.Transform).AddComponent<Image>();
        bulb.OffBulb = GameObject.CreateUi("Off", bulb.Transform).AddComponent<Image>();

        bulb.On();
        // The bulb switches the Enabled flag of the images, so the objects that hold them are not
        // deactivated.
        Assert.Equal((true, false), (bulb.OnBulb.Enabled, bulb.OffBulb.Enabled));
        bulb.Off();
        Assert.Equal((false, true), (bulb.OnBulb.Enabled, bulb.OffBulb.Enabled));
    }
}
