/*
 * Places ten windows on the house's outer walls and draws each as four boxes around one shared
 * centre. Build picks the wall through AlongX or AlongZ, which add the common height and the turn,
 * and Window lays out the boxes. The boxes are not solid and cut no opening; they pass through the
 * wall and show on both faces.
 */
using System.Numerics;

namespace Satchel.Scenes.Main.House;

/// <summary>Windows on the outer walls: a white frame, a blue pane and a cross of bars, drawn over the wall on both sides.</summary>
internal static class HouseWindows
{
    /// <summary>
    /// Height of the window's centre, not of its lower edge: with a frame 1.1 high, the window
    /// reaches from 1.10 to 2.20.
    /// </summary>
    private const float SillHeight = 1.65f;
    private static readonly Vector2 FrameSize = new(1.3f, 1.1f);
    private static readonly Vector2 PaneSize = new(1.1f, 0.9f);
    private const float FrameDepth = WorldKit.WallThickness + 0.06f;
    /// <summary>
    /// Each layer must be deeper than the last, or their faces would share a plane and flicker: the
    /// frame stands 0.03 out of either wall face, the pane 0.04, the bars 0.045.
    /// </summary>
    private const float PaneDepth = FrameDepth + 0.02f;
    private const float BarWidth = 0.06f;

    public static void Build(Scene scene, Transform parent)
    {
        AlongX(scene, parent, "KitchenWindow", 2.2f, HousePlan.South);
        AlongX(scene, parent, "TvRoomWindow", 11f, HousePlan.South);
        AlongX(scene, parent, "BedroomWindow", 2.4f, HousePlan.North);
        AlongX(scene, parent, "BathroomWindow", 10f, HousePlan.North);
        // For AlongZ the wall's x comes first and the place along it second, the reverse of
        // AlongX.
        AlongZ(scene, parent, "BedroomSideWindow", HousePlan.West, 12.2f);
        AlongZ(scene, parent, "HallWestWindow", HousePlan.West, 8f);
        AlongZ(scene, parent, "KitchenSideWindow", HousePlan.West, 3.4f);
        AlongZ(scene, parent, "BathroomSideWindow", HousePlan.East, 12.6f);
        AlongZ(scene, parent, "HallEastWindow", HousePlan.East, 8f);
        AlongZ(scene, parent, "TvRoomSideWindow", HousePlan.East, 1.4f);
    }

    private static void AlongX(Scene scene, Transform parent, string name, float x, float z) =>
        Window(scene, parent, name, new Vector3(x, SillHeight, z), turned: false);

    private static void AlongZ(Scene scene, Transform parent, string name, float x, float z) =>
        Window(scene, parent, name, new Vector3(x, SillHeight, z), turned: true);

    private static void Window(Scene scene, Transform parent, string name, Vector3 center, bool turned)
    {
        // Swaps width and depth for walls that run along z, so the 1.3 frame width lies along x on
        // the south wall and along z on the west one.
        Vector3 Size(float along, float up, float depth) => turned ? new(depth, up, along) : new(along, up, depth);
        WorldKit.Box(scene, parent, name, center, Size(FrameSize.X, FrameSize.Y, FrameDepth), SceneryColors.Fence, solid: false);
        WorldKit.Box(scene, parent, name + " pane", center, Size(PaneSize.X, PaneSize.Y, PaneDepth), SceneryColors.Glass, solid: false);
        WorldKit.Box(scene, parent, name + " bar", center, Size(BarWidth, PaneSize.Y, PaneDepth + 0.01f), SceneryColors.Fence, solid: false);
        WorldKit.Box(scene, parent, name + " rail", center, Size(PaneSize.X, BarWidth, PaneDepth + 0.01f), SceneryColors.Fence, solid: false);
    }
}
