/*
 * Checks the quads a line renderer adds to a frame: how many there are, how they join, and how
 * width, colour and object position affect them. Tests create a three-point line, step the
 * headless host so the camera renders, then read the line's quads back from the last frame's draw
 * list in the order they were drawn. Corner positions are in screen pixels.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Effects;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Tests.Effects;

public sealed class LineRendererTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public LineRendererTests() => new GameObject("camera").AddComponent<Camera>();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void DrawsAQuadPerSegment(bool loop, int quads)
    {
        // Three points make two segments; closing the loop adds a third from the last point back
        // to the first.
        var line = CreateLine();
        line.Loop = loop;
        _host.Step();

        Assert.Equal(quads, Quads().Count);
    }

    [Fact]
    public void SegmentsMeetAtMitredJointsAndBlendAlongTheLength()
    {
        var line = CreateLine();
        line.StartColor = Color.Red;
        line.EndColor = Color.Blue;
        line.StartWidth = 0.2f;
        line.EndWidth = 0.6f;
        _host.Step();
        var quads = Quads();

        // The first segment's far corners are the second segment's near corners.
        AssertClose(quads[0].P2, quads[1].P1);
        AssertClose(quads[0].P3, quads[1].P0);
        // Colour runs from red at the start to blue at the end, so the earlier quad has more red
        // and less blue.
        Assert.True(quads[0].Color.R > quads[1].Color.R);
        Assert.True(quads[0].Color.B < quads[1].Color.B);

        // Width at the start is 0.2 world units: 72 px per unit on a 720 px tall screen with the default camera.
        Assert.Equal(0.2f * 72f, Vector2.Distance(quads[0].P0, quads[0].P1), 0.01f);
        Assert.Equal(0.6f * 72f, Vector2.Distance(quads[1].P2, quads[1].P3), 0.01f);
    }

    [Fact]
    public void LocalPointsFollowTheObject()
    {
        var line = CreateLine();
        line.UseWorldSpace = false;
        _host.Step();
        var before = Quads()[0].P0;
        line.Transform.Position = new Vector3(1f, 0f, 0f);
        _host.Step();

        // One world unit to the right is 72 px on screen.
        Assert.Equal(before.X + 72f, Quads()[0].P0.X, 0.01f);
    }

    private static LineRenderer CreateLine()
    {
        var line = new GameObject("line").AddComponent<LineRenderer>();
        // A right-angled bend, so the joint between the two segments really has to be mitred.
        line.SetPositions([new Vector3(-2f, 0f, 0f), new Vector3(0f, 0f, 0f), new Vector3(0f, 2f, 0f)]);
        return line;
    }

    private List<DrawCommand> Quads()
    {
        var result = new List<DrawCommand>();
        foreach (var command in _host.Runtime.Rendering.LastFrame.AsSpan())
        {
            // Source carries the name of the drawing object, so this text must match the name
            // given in CreateLine.
            if (command.Kind == DrawKind.Quad && command.Source == "line")
            {
                result.Add(command);
            }
        }

        return result;
    }

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
    }
}
