/*
 * Renders small scenes through SceneRenderer and judges them by pixel colours and by the
 * renderer's own counters. Each test builds its scene, opens the window, creates the renderer,
 * takes pictures with Frame and samples them at places worked out from the camera's geometry.
 * Changes to the scene are made between frames, so the next picture shows whether baked or kept
 * drawing went stale. The renderer must be disposed while the window is still open, and every
 * picture is unloaded by the test that took it.
 */
using System.Numerics;
using Raylib_cs;
using Satchel.Desktop;
using Satchel.Tests.Core;

namespace Satchel.Tests.Desktop;

/// <summary>The 3D world drawn in a real window (under Xvfb in CI) and read back pixel by pixel.</summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class SceneRendererWindowTests
{
    private const int Width = 640;
    private const int Height = 360;

    /// <summary>
    /// Strong, well separated colours, so that the loose thresholds below still tell them apart
    /// once light and shade have changed them.
    /// </summary>
    private static readonly Vector4 Red = new(0.9f, 0.1f, 0.1f, 1f);
    private static readonly Vector4 Yellow = new(1f, 0.9f, 0.1f, 1f);

    [WindowFact]
    public void Sky_above_ground_below_engine_right_on_the_right_and_hidden_scenery_gone_next_frame()
    {
        // Kept outside the callback because the test hides the wall and moves the ball between
        // pictures.
        GameObject? wall = null;
        ShapeRenderer? ball = null;
        var engine = EngineFixture.Build(s =>
        {
            Shape(s, "ground", ShapeKind.Box, new Vector3(0, -0.1f, 0), new Vector3(200, 0.2f, 200), Palette.Grass, true);
            // Its middle is at the eye's height and straight ahead, so it covers the middle pixel
            // of the screen. Being static, it is baked, which is what makes hiding it later worth
            // testing.
            wall = Shape(s, "wall", ShapeKind.Box, new Vector3(0, 1.5f, 8), new Vector3(2, 3, 0.4f), Red, true).GameObject;
            Shape(s, "behind", ShapeKind.Box, new Vector3(0, 1.5f, -40), new Vector3(2, 3, 2), Red, true);
            ball = Shape(s, "ball", ShapeKind.Sphere, new Vector3(3, 1.5f, 8), new Vector3(1.2f), Yellow, false);
            var eye = s.Create("eye");
            eye.Transform.Position = new Vector3(0, 1.5f, 0);
            eye.AddComponent<Platform.Render.Camera>().FieldOfView = 60f;
        });
        Open();
        var renderer = new SceneRenderer(engine);
        try
        {
            var image = Frame(engine, renderer);
            var center = Pixel(image, Width / 2, Height / 2);
            Assert.True(center.R > 150 && center.G < 80, "the wall ahead is not drawn: " + center);
            // Row 0 is the top of the picture. Row 8 looks well over the wall, whose top is only
            // 1.5 m above the eye.
            var sky = Pixel(image, Width / 2, 8);
            Assert.True(sky.B > sky.R + 20, "no sky: " + sky);
            var ground = Pixel(image, Width / 2, Height - 8);
            Assert.True(ground.G > ground.R + 20 && ground.G > ground.B, "no grass: " + ground);
            // +x in the engine is to the right of a camera looking along +z.
            var right = Pixel(image, Width / 2 + ScreenOffset(3f, 8f), Height / 2);
            Assert.True(IsYellow(right), "the ball at +x is not on the right: " + right);
            // ScreenOffset(3, 8) is 3 / 8 * 180 / tan 30° = 116.9, cut to 116. The ball is looked
            // for at x = 436 and must be missing from the mirrored place, x = 204; a flipped x
            // axis would swap the two.
            var left = Pixel(image, Width / 2 - ScreenOffset(3f, 8f), Height / 2);
            Assert.False(IsYellow(left), "the ball shows on the left");
            // The box 40 m behind the eye is in a patch of its own, which is never drawn.
            Assert.True(renderer.Stats.CulledChunks >= 1);
            Raylib.UnloadImage(image);

            wall!.SetActive(false);
            ball!.Transform.Position = new Vector3(-3, 1.5f, 8);
            // One frame only: both the baked wall and the moving ball must be up to date in the
            // very next picture.
            image = Frame(engine, renderer);
            center = Pixel(image, Width / 2, Height / 2);
            Assert.False(center.R > 150 && center.G < 80, "the hidden wall still shows: " + center);
            left = Pixel(image, Width / 2 - ScreenOffset(3f, 8f), Height / 2);
            Assert.True(IsYellow(left), "the ball did not move left: " + left);
            Raylib.UnloadImage(image);
        }
        finally
        {
            renderer.Dispose();
            Raylib.CloseWindow();
        }
    }

    [WindowTheory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_still_camera_gets_the_same_picture_from_the_kept_world_and_a_move_or_a_change_draws_afresh(float scale)
    {
        GameObject? wall = null;
        ShapeRenderer? ball = null;
        GameObject? eye = null;
        var engine = EngineFixture.Build(s =>
        {
            Shape(s, "ground", ShapeKind.Box, new Vector3(0, -0.1f, 0), new Vector3(200, 0.2f, 200), Palette.Grass, true);
            wall = Shape(s, "wall", ShapeKind.Box, new Vector3(0, 1.5f, 8), new Vector3(2, 3, 0.4f), Red, true).GameObject;
            ball = Shape(s, "ball", ShapeKind.Sphere, new Vector3(3, 1.5f, 8), new Vector3(1.2f), Yellow, false);
            eye = s.Create("eye");
            eye.Transform.Position = new Vector3(0, 1.5f, 0);
            eye.AddComponent<Platform.Render.Camera>().FieldOfView = 60f;
        });
        Open();
        // At half scale the world is drawn into the smaller picture and kept from there.
        var renderer = new SceneRenderer(engine) { Scale = scale };
        try
        {
            Raylib.UnloadImage(Frame(engine, renderer));
            Raylib.UnloadImage(Frame(engine, renderer));
            // The first two frames both draw the world in full; the third, below, is the first
            // that may reuse it.
            Assert.Equal(0, renderer.Still.Reused);

            // The ball moves in front of the kept wall: the kept frame and a freshly drawn one agree to the pixel.
            ball!.Transform.Position = new Vector3(0.5f, 1.5f, 7f);
            // Moving a shape that is not static leaves the kept world valid, so this frame counts
            // as reused although the ball has moved.
            var kept = Frame(engine, renderer);
            Assert.Equal(1, renderer.Still.Reused);
            // With keeping switched off, the same unchanged scene is drawn in full, as the picture
            // to compare with. It is switched on again at once for the steps that follow.
            renderer.Still.Enabled = false;
            var fresh = Frame(engine, renderer);
            renderer.Still.Enabled = true;
            Assert.Equal(0, Differing(kept, fresh));
            // ScreenOffset(0.5, 7) is 22, so x = 342. The wall, 1 m wide to either side, lies
            // behind that pixel: red here would mean the ball was lost behind the kept picture.
            Assert.True(IsYellow(Pixel(kept, Width / 2 + ScreenOffset(0.5f, 7f), Height / 2)), "the moving ball is not drawn over the kept world");
            Raylib.UnloadImage(kept);
            Raylib.UnloadImage(fresh);

            // A baked shape switched off is gone in the very next frame.
            wall!.SetActive(false);
            ball.Transform.Position = new Vector3(3, 1.5f, 8);
            // Noted just before the frame, so an unchanged count afterwards proves that the frame
            // did not use the kept world.
            var reused = renderer.Still.Reused;
            var image = Frame(engine, renderer);
            Assert.Equal(reused, renderer.Still.Reused);
            var center = Pixel(image, Width / 2, Height / 2);
            Assert.False(center.R > 150 && center.G < 80, "the hidden wall still shows: " + center);
            Raylib.UnloadImage(image);

            // The camera turns: the wall comes back into sight drawn where the new view puts it.
            wall.SetActive(true);
            // Two frames let the world settle with the wall back in it. The count is read again
            // after them, so it does not matter here whether they reused anything.
            Raylib.UnloadImage(Frame(engine, renderer));
            Raylib.UnloadImage(Frame(engine, renderer));
            reused = renderer.Still.Reused;
            // The eye slides 3 m towards -x and still looks along +z, so the wall, 8 m ahead, now
            // stands 3 m to its right: the same offset of 116 pixels. A reused picture would leave
            // it in the middle.
            eye!.Transform.Position = new Vector3(-3f, 1.5f, 0);
            image = Frame(engine, renderer);
            Assert.Equal(reused, renderer.Still.Reused);
            var wallNow = Pixel(image, Width / 2 + ScreenOffset(3f, 8f), Height / 2);
            Assert.True(wallNow.R > 150 && wallNow.G < 80, "the wall is not where the moved camera sees it: " + wallNow);
            Raylib.UnloadImage(image);
        }
        finally
        {
            renderer.Dispose();
            Raylib.CloseWindow();
        }
    }

    [WindowFact]
    public void The_minimap_shows_the_ground_around_the_player_north_up_with_the_markers()
    {
        var engine = EngineFixture.Build(s =>
        {
            Shape(s, "ground", ShapeKind.Box, new Vector3(0, -0.1f, 0), new Vector3(200, 0.2f, 200), Palette.Grass, true);
            Shape(s, "roof", ShapeKind.Box, new Vector3(0, 6f, 0), new Vector3(40, 0.2f, 40), Red, true);
            var kid = s.Create("kid");
            // The map centres on the object with this tag. The kid is never moved, so the marker
            // placed at z = 10 is 10 m north of the middle.
            kid.Tag = SceneScan.PlayerTag;
            var north = s.Create("north");
            north.Transform.Position = new Vector3(0, 0, 10);
            north.AddComponent<MinimapMarker>().Color = new Vector4(0, 0, 1, 1);
        });
        Open();
        var renderer = new SceneRenderer(engine);
        try
        {
            Raylib.UnloadImage(Frame(engine, renderer));
            var map = Raylib.LoadImageFromTexture(renderer.MinimapTexture);
            // Render textures are stored bottom-up: flip to see the map as the player does.
            Raylib.ImageFlipVertical(ref map);
            var size = MinimapRenderer.Size;
            // Extent is the distance in metres from the map's middle to its edge: a marker that
            // far north would fall on row 0, and one at half of it a quarter of the way down.
            // North is up, so the offset is subtracted.
            var markerY = (int)(size / 2f - 10f / MinimapRenderer.Extent * size / 2f);
            var marker = Raylib.GetImageColor(map, size / 2, markerY);
            Assert.True(marker.B > 200 && marker.R < 60, "the northern marker is not above the middle: " + marker);
            // The roof above the player's head is cut away: the grass shows.
            var grass = Raylib.GetImageColor(map, size / 4, size * 3 / 4);
            // The roof is red, so a map that drew it over this spot would have more red than
            // green.
            Assert.True(grass.G > grass.R, "the roof hides the map: " + grass);
            Raylib.UnloadImage(map);
        }
        finally
        {
            renderer.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Follows the plain twins, the boxes drawn in place of far rounded posts, through a move
    /// close, a move back and a post switched off. The triangle count tells which form was drawn,
    /// and the red pixels tell that the posts were drawn at all.
    /// </summary>
    [WindowFact]
    public void Thin_rounded_posts_far_off_draw_as_boxes_and_come_back_rounded_up_close_through_every_change()
    {
        // 900 posts with a 3 cm rounding: more corners than one mesh holds, so their twins fill two.
        GameObject? eye = null;
        var posts = new List<ShapeRenderer>();
        var engine = EngineFixture.Build(s =>
        {
            Shape(s, "ground", ShapeKind.Box, new Vector3(0, -0.1f, 0), new Vector3(200, 0.2f, 200), Palette.Grass, true);
            // The posts stand half a metre apart, from x = -7.25 to 7.25 and from z = 30 to 44.5,
            // centred on the eye's line of sight.
            for (var i = 0; i < 30; i++)
            {
                for (var j = 0; j < 30; j++)
                    posts.Add(Shape(s, "post", ShapeKind.RoundedBox, new Vector3(-7.25f + 0.5f * i, 0.5f, 30f + 0.5f * j), new Vector3(0.1f, 1f, 0.1f), Red, true));
            }
            eye = s.Create("eye");
            eye.Transform.Position = new Vector3(0, 1f, 0);
            eye.AddComponent<Platform.Render.Camera>().FieldOfView = 60f;
        });
        Open();
        var renderer = new SceneRenderer(engine);
        try
        {
            // The first frame also draws the map from above; the counts are taken on the frames after.
            Raylib.UnloadImage(Frame(engine, renderer));
            var image = Frame(engine, renderer);
            // A box is 12 triangles, so the ground and 900 plain posts come to at most 12 + 10,800
            // = 10,812. This count is also the mark for the later steps.
            var far = renderer.Stats.Triangles;
            // Seen from 30 m the rounding is a third of a pixel: every post is a box.
            Assert.True(far <= 12 + posts.Count * 12, "far posts kept their rounding: " + far + " triangles");
            // Posts missing altogether would pass the triangle limit as well, so they must also be
            // seen.
            Assert.True(RedPixels(image) > 1000, "the far posts are not drawn");
            Raylib.UnloadImage(image);

            // Brings the front row from 30 m to 3 m away.
            eye!.Transform.Position = new Vector3(0, 1f, 27f);
            image = Frame(engine, renderer);
            var near = renderer.Stats.Triangles;
            // A rounded post is 108 triangles against a box's 12. Thirty posts turning round add
            // at least 30 * 96 = 2880.
            Assert.True(near >= far + 30 * (108 - 12), "the front row did not come back rounded: " + far + " then " + near);
            Assert.True(RedPixels(image) > Width * Height / 6, "the near posts are not drawn whole");
            Raylib.UnloadImage(image);

            eye.Transform.Position = new Vector3(0, 1f, 0);
            Raylib.UnloadImage(Frame(engine, renderer));
            // Back at the first place the count must be exactly the same: the choice of form
            // follows the present view and keeps nothing from the close one.
            Assert.Equal(far, renderer.Stats.Triangles);

            // A post switched off bakes its patch again, twins and all.
            posts[0].GameObject.SetActive(false);
            Raylib.UnloadImage(Frame(engine, renderer));
            Raylib.UnloadImage(Frame(engine, renderer));
            // Exactly one box fewer. If the old twins were still drawn the count would stay at
            // far, and if they were lost the posts would return to 108 triangles each.
            Assert.Equal(far - 12, renderer.Stats.Triangles);
        }
        finally
        {
            renderer.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Takes a pixel as red when it is bright enough and both other channels are under half of it:
    /// (180, 20, 20) counts, while a grey (200, 200, 200) does not.
    /// </summary>
    private static int RedPixels(Image image)
    {
        var count = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var p = Pixel(image, x, y);
                if (p.R > 120 && p.G < p.R / 2 && p.B < p.R / 2)
                    count++;
            }
        }
        return count;
    }

    /// <summary>
    /// Must run before a SceneRenderer is made. Each test closes the window in its finally block,
    /// so the next one can open its own.
    /// </summary>
    private static void Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "renderer test");
    }

    /// <summary>
    /// The place given is the shape's middle and the size goes into its scale: the ground at y =
    /// -0.1 with a height of 0.2 has its top at 0.
    /// </summary>
    private static ShapeRenderer Shape(Scene s, string name, ShapeKind kind, Vector3 at, Vector3 size, Vector4 color, bool isStatic)
    {
        var go = s.Create(name);
        go.Transform.Position = at;
        go.Transform.LocalScale = size;
        var r = go.AddComponent<ShapeRenderer>();
        r.Shape = kind;
        r.Color = color;
        r.IsStatic = isStatic;
        return r;
    }

    /// <summary>Pixels from the middle of the screen to a point this far to the side at this distance.</summary>
    private static int ScreenOffset(float side, float distance) => (int)(side / distance * (Height / 2f) / MathF.Tan(MathF.PI / 6f));

    /// <summary>
    /// The engine steps first, so changes made by the test are in the picture. The batch is flushed
    /// before the read, and the read comes before EndDrawing swaps the buffers. The caller must
    /// unload the image.
    /// </summary>
    private static Image Frame(Engine engine, SceneRenderer renderer)
    {
        engine.Frame(EngineFixture.Frame);
        Raylib.BeginDrawing();
        renderer.Draw(Width, Height);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        return image;
    }

    private static Color Pixel(Image image, int x, int y) => Raylib.GetImageColor(image, x, y);

    /// <summary>
    /// Counts pixels whose red, green or blue differs at all; alpha is left out.
    /// </summary>
    private static int Differing(Image a, Image b)
    {
        var count = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var p = Pixel(a, x, y);
                var q = Pixel(b, x, y);
                if (p.R != q.R || p.G != q.G || p.B != q.B)
                    count++;
            }
        }
        return count;
    }

    /// <summary>The ball's yellow, lit or in its own shade.</summary>
    private static bool IsYellow(Color c) => c.R > 120 && c.G > 100 && c.B < c.R / 3;
}
