using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>
/// The reels of a machine whose every cell turns on its own: fifteen reels of three cells, reel c × 3 + r in column c
/// and row r (0 the top). Each row of the window has a camera of its own that sees only that row's reels through the
/// row's strip of the window, so a reel's hidden cells never show over its neighbours above and below.
/// </summary>
public static class OneCellReelWindows
{
    /// <summary>Cells of a one-cell reel: a hidden one below, the visible one, a hidden one above.</summary>
    public const int CellsPerReel = 3;

    /// <summary>List index of the visible cell.</summary>
    public const int VisibleCell = 1;

    /// <summary>Rows of the window, each a reel a column.</summary>
    public const int Rows = 3;

    /// <summary>Columns of the window.</summary>
    public const int Columns = 5;

    /// <summary>Layer of the top row's reels; the rows below take the next ones.</summary>
    public const int FirstRowLayer = 21;

    // Under the reel window's own camera, which draws the pay lines over the cells.
    private const float RowCameraDepth = 0.5f;

    /// <summary>The id of the reel in column <paramref name="column"/> and row <paramref name="row"/> (0 the top).</summary>
    public static int ReelId(int column, int row) => (column * Rows) + row;

    /// <summary>Builds the fifteen reels into the group in id order, and the row cameras; the main camera stops drawing the rows' layers.</summary>
    public static void Build(ReelGroup group, Camera main, float cellSize, Func<string, IntrigueReelStripe> buildReel)
    {
        ArgumentNullException.ThrowIfNull(group);
        ArgumentNullException.ThrowIfNull(main);
        ArgumentNullException.ThrowIfNull(buildReel);
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var id = ReelId(column, row);
                var reel = buildReel("Reel " + id.ToString(CultureInfo.InvariantCulture));
                reel.Transform.LocalPosition = new Vector3((column - 2) * cellSize, (1 - row) * cellSize, 0f);
                reel.ReelId = id;
                SetLayer(reel.Transform, FirstRowLayer + row);
                group.ReelStripes.Add(reel);
            }
        }

        for (var row = 0; row < Rows; row++)
        {
            var layer = FirstRowLayer + row;
            main.CullingMask &= ~(1 << layer);
            var cameraObject = new GameObject("Row Camera " + row.ToString(CultureInfo.InvariantCulture));
            var camera = cameraObject.AddComponent<Camera>();
            camera.Depth = RowCameraDepth;
            camera.ClearFlags = CameraClearFlags.Nothing;
            camera.CullingMask = 1 << layer;
            var window = cameraObject.AddComponent<ReelWindowCamera>();
            window.MainCamera = main;
            window.WindowCentre = new Vector2(0f, (1 - row) * cellSize);
            window.WindowSize = new Vector2(Columns * cellSize, cellSize);
        }
    }

    private static void SetLayer(Transform transform, int layer)
    {
        transform.GameObject.Layer = layer;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            SetLayer(transform.GetChild(i), layer);
        }
    }
}
