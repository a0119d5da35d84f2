/*
 * Drives buttons, toggles, sliders, input fields, dropdowns and text labels through simulated
 * pointer and keyboard input, and checks their state, their events and what they draw. The
 * constructor prepares a scene with one canvas and fixed-width font metrics, and the tests attach
 * controls to it. Input queued on the headless input object takes effect when the host steps,
 * while the host's own Click, ClickAt, Drag and PressKey need no separate Step here. Listeners
 * collect events into lists, so both their number and their order can be compared.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Input;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Tests.Text;
using SlotClient.Engine.UI;
using UiText = SlotClient.Engine.UI.Text;

namespace SlotClient.Engine.Tests.UI;

/// <summary>
/// xUnit creates a new instance for each test, so no control, focus or pointer position carries
/// over from one to the next.
/// </summary>
public sealed class ControlsTests : IDisposable
{
    /// <summary>
    /// The initializer runs before the constructor body, so the scene exists by the time the canvas
    /// is created and the fonts are replaced.
    /// </summary>
    private readonly UiScene _scene = new();
    private readonly Canvas _canvas;

    public ControlsTests()
    {
        _canvas = UiScene.CreateCanvas();
        // Gives every character the same width, which makes the text widths below countable by
        // hand.
        _scene.Host.Headless!.HeadlessRenderer.Fonts = new MonoFontMetrics();
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void AControlFollowsEveryChangeOfTheGroupsAboveIt()
    {
        var panel = UiScene.CreateImage("Panel", _canvas.Transform, Vector2.Zero, new Vector2(300f, 300f));
        var locked = UiScene.CreateImage("Locked", _canvas.Transform, new Vector2(400f, 0f), new Vector2(100f, 100f));
        var lockedGroup = locked.GameObject.AddComponent<CanvasGroup>();
        lockedGroup.Interactable = false;
        var image = UiScene.CreateImage("Button", panel.Transform, Vector2.Zero, new Vector2(100f, 50f));
        var button = image.GameObject.AddComponent<Button>();
        _scene.Host.Step();
        // This is the only Step in the test. The later checks follow their changes directly, so a
        // group's change has to reach the button at once and not on the next frame.
        Assert.True(button.IsInteractable());

        // A group added above, switched, disabled and destroyed.
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        Assert.False(button.IsInteractable());
        // A disabled group must count as absent, even though its Interactable is still false.
        group.Enabled = false;
        Assert.True(button.IsInteractable());
        group.Enabled = true;
        Assert.False(button.IsInteractable());
        EngineObject.DestroyImmediate(group);
        Assert.True(button.IsInteractable());

        // Moved under a locked group and out again; a group below the lock that ignores its parents.
        image.Transform.SetParent(locked.Transform);
        Assert.False(button.IsInteractable());
        var own = image.GameObject.AddComponent<CanvasGroup>();
        // Ignoring the parents cuts off the locked group above, leaving only this group, which is
        // itself interactable.
        own.IgnoreParentGroups = true;
        Assert.True(button.IsInteractable());
        own.IgnoreParentGroups = false;
        Assert.False(button.IsInteractable());
        image.Transform.SetParent(panel.Transform);
        Assert.True(button.IsInteractable());

        // A group switched while the control was inactive.
        image.GameObject.SetActive(false);
        // The button gets no notice while it is inactive, so it has to look at its groups afresh
        // once reactivated. The lock then comes from a new group on the panel, the earlier one
        // having been destroyed.
        own.Enabled = false;
        image.GameObject.SetActive(true);
        panel.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        Assert.False(button.IsInteractable());
    }

    [Fact]
    public void ButtonTintsItsGraphicForEachState()
    {
        var image = UiScene.CreateImage("Button", _canvas.Transform, Vector2.Zero, new Vector2(100f, 50f));
        var button = image.GameObject.AddComponent<Button>();
        var colors = ColorBlock.Default;
        // Without a fade the tint reaches its target at once; otherwise the checks after two steps
        // could read a colour halfway between two states.
        colors.FadeDuration = 0f;
        button.Colors = colors;
        var input = _scene.Host.Headless!.Input;

        input.MovePointer(UiScene.Screen(0f, 0f));
        _scene.Host.Step(2);
        Assert.Equal(colors.HighlightedColor, image.TintColor);

        // A drag that starts and ends on the same point is a press held for a while: pressed after
        // two steps, released after two more. The pointer never leaves the button, so it returns
        // to highlighted, not to normal.
        input.Drag(UiScene.Screen(0f, 0f), UiScene.Screen(0f, 0f), steps: 1);
        _scene.Host.Step(2);
        Assert.Equal(colors.PressedColor, image.TintColor);
        _scene.Host.Step(2);
        Assert.Equal(colors.HighlightedColor, image.TintColor);

        button.Interactable = false;
        _scene.Host.Step();
        Assert.Equal(colors.DisabledColor, image.TintColor);
        // The state colours go into TintColor, and the image's own Color stays as it was.
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void ToggleGroupKeepsOneOnAndNotifiesChanges()
    {
        var group = _canvas.GameObject.AddComponent<ToggleGroup>();
        var toggles = new Toggle[3];
        var log = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // A for loop has a single variable shared by all its lambdas; without this copy every
            // listener would log 3.
            var index = i;
            toggles[i] = UiScene.CreateImage("Toggle" + i, _canvas.Transform, new Vector2(-200f + (200f * i), 0f), new Vector2(100f, 100f)).GameObject.AddComponent<Toggle>();
            toggles[i].Group = group;
            toggles[i].OnValueChanged.AddListener(on => log.Add($"{index}:{on}"));
        }

        _scene.Host.Step();
        // No toggle was switched on by hand: the group turns on its first one. The listeners were
        // added before the step, so this is also the first log entry, 0:True.
        Assert.True(toggles[0].IsOn);

        _scene.Host.Click("Toggle1");
        _scene.Host.Click("Toggle1");
        // With its listener gone, the third toggle still switches on but logs nothing, so the log
        // ends at 1:False.
        toggles[2].OnValueChanged.RemoveAllListeners();
        _scene.Host.Click("Toggle2");

        // The toggle being replaced reports before the one replacing it: 0:False comes ahead of
        // 1:True.
        Assert.Equal(["0:True", "0:False", "1:True", "1:False"], log);
        Assert.Equal([false, false, true], Array.ConvertAll(toggles, t => t.IsOn));
    }

    [Fact]
    public void SliderFollowsThePointerAndMovesItsFill()
    {
        var background = UiScene.CreateImage("Slider", _canvas.Transform, Vector2.Zero, new Vector2(400f, 40f));
        var slider = background.GameObject.AddComponent<Slider>();
        var area = UiScene.CreateRect("FillArea", background.Transform, Vector2.Zero, new Vector2(400f, 40f));
        // The fill has no size of its own; its extent comes from the anchors that the slider moves
        // inside the area.
        var fill = UiScene.CreateRect("Fill", area, Vector2.Zero, Vector2.Zero);
        slider.FillRect = fill;
        slider.MinValue = 0f;
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;
        var values = new List<float>();
        // Added after the range is set, so that setup cannot put a value into the list.
        slider.OnValueChanged.AddListener(values.Add);

        _scene.Host.ClickAt(UiScene.Screen(100f, 0f));
        // The slider spans -200 to 200, so x = 100 is 300 / 400 = 0.75 of the way. That is 7.5 of
        // 10, rounded to 8, and the fill's anchor follows the rounded value, not the pointer.
        Assert.Equal(8f, slider.Value);
        Assert.Equal(0.8f, fill.AnchorMax.X, 4);

        _scene.Host.Drag(UiScene.Screen(100f, 0f), UiScene.Screen(-300f, 0f), steps: 4);
        // The drag ends 100 units beyond the left edge, where the value stops at the minimum.
        Assert.Equal(0f, slider.Value);
        Assert.Equal(8f, values[0]);
        Assert.Equal(0f, values[^1]);
    }

    [Fact]
    public void InputFieldTakesTypedCharactersUpToTheLimitAndSubmitsOnEnter()
    {
        var box = UiScene.CreateImage("Email", _canvas.Transform, Vector2.Zero, new Vector2(300f, 40f));
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = GameObject.CreateUi("Text", box.Transform).AddComponent<UiText>();
        var placeholder = GameObject.CreateUi("Placeholder", box.Transform).AddComponent<UiText>();
        placeholder.Value = "e-mail";
        field.Placeholder = placeholder;
        field.CharacterLimit = 6;
        field.ContentType = InputContentType.EmailAddress;
        var submitted = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);
        var input = _scene.Host.Headless!.Input;

        _scene.Host.Step();
        Assert.True(placeholder.Enabled);
        // The field has no focus yet, so these characters must be lost and not kept for later.
        input.Type("ab c");
        _scene.Host.Step();
        Assert.Equal(string.Empty, field.Text);

        Assert.True(_scene.Host.Click("Email"));
        Assert.True(field.IsFocused);
        input.Type("ab c@d.ef");
        _scene.Host.Step();
        // An e-mail field refuses the space, and a refused character does not count towards the
        // limit: a, b, c, @, d and the point make six, and e and f are dropped.
        Assert.Equal("abc@d.", field.Text);
        Assert.Equal("abc@d.", _scene.Host.ReadLabel("Email/Text"));
        Assert.False(placeholder.Enabled);

        _scene.Host.PressKey(KeyCode.Backspace);
        Assert.Equal("abc@d", field.Text);
        _scene.Host.PressKey(KeyCode.Enter);
        // Enter submits the text as it stands after the backspace, once, and gives up the focus.
        Assert.Equal(["abc@d"], submitted);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void ClickingElsewhereEndsEditing()
    {
        var field = UiScene.CreateImage("Name", _canvas.Transform, Vector2.Zero, new Vector2(300f, 40f)).GameObject.AddComponent<InputField>();
        var ended = 0;
        field.OnEndEdit.AddListener(_ => ended++);

        _scene.Host.Click("Name");
        // The point is near the window's corner, far from the 300 × 40 box at its centre. Losing
        // the focus must raise the end of editing exactly once.
        _scene.Host.ClickAt(new Vector2(5f, 5f));

        Assert.False(field.IsFocused);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void DropdownOpensAListAndChoosesAnOption()
    {
        var box = UiScene.CreateImage("Bets", _canvas.Transform, new Vector2(0f, 200f), new Vector2(200f, 40f));
        var dropdown = box.GameObject.AddComponent<Dropdown>();
        dropdown.CaptionText = GameObject.CreateUi("Caption", box.Transform).AddComponent<UiText>();
        dropdown.AddOptions(["100", "500", "1000"]);
        var chosen = new List<int>();
        dropdown.OnValueChanged.AddListener(chosen.Add);

        Assert.True(_scene.Host.Click("Bets"));
        Assert.True(dropdown.IsExpanded);
        // Items are numbered from zero, so Item 1 is the second option, 500.
        Assert.True(_scene.Host.Click("Item 1"));

        Assert.False(dropdown.IsExpanded);
        Assert.Equal([1], chosen);
        Assert.Equal("500", _scene.Host.ReadLabel("Bets/Caption"));

        _scene.Host.Click("Bets");
        // A click away from the open list closes it without choosing: the list of choices still
        // holds only the first one.
        _scene.Host.ClickAt(new Vector2(5f, 700f));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal([1], chosen);
    }

    [Fact]
    public void TextDrawsStyledSegmentsAndReportsTheTextWithoutTags()
    {
        var label = GameObject.CreateUi("Win", _canvas.Transform).AddComponent<UiText>();
        label.RectTransform.SizeDelta = new Vector2(400f, 100f);
        label.Value = "You won <color=#FFD700>5,000</color> <b>coins</b>";
        label.FontSize = 20f;
        label.Color = Color.White;
        label.Alignment = Engine.Text.TextAnchor.MiddleCenter;

        _scene.Host.Step();

        Assert.Equal("You won 5,000 coins", _scene.Host.ReadLabel("Win"));
        var texts = new List<DrawCommand>();
        foreach (var command in _scene.Host.Runtime.Rendering.LastFrame.AsSpan())
        {
            texts.Add(command);
        }

        // A new segment starts wherever the style changes, so the plain space between the two
        // tagged words is drawn on its own. The tags themselves reach neither the commands nor the
        // label.
        Assert.Equal(["You won ", "5,000", " ", "coins"], texts.ConvertAll(t => t.Text));
        Assert.Equal(Color.FromBytes(0xFF, 0xD7, 0x00), texts[1].Color);
        // Bold is drawn as an outline around the glyphs.
        Assert.True(texts[3].OutlineWidth > 0f);
        Assert.Equal(new Vector2(640f - 95f, 350f), texts[0].P0);
        Assert.Equal(190f, label.RenderedWidth);
        // The line fits the 400-unit box, so the preferred and the rendered width agree.
        Assert.Equal(190f, label.PreferredWidth);
    }
}
