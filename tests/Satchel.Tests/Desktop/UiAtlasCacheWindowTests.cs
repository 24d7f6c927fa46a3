using System.Numerics;
using System.Security.Cryptography;
using Raylib_cs;
using Satchel.Desktop;
using Satchel.Tests.Ui;

namespace Satchel.Tests.Desktop;

/// <summary>
/// The UI atlas kept in the data folder: a later launch draws the same pixels from it, and a file
/// that is damaged, cut short or made by another build is made again, never used; a folder the
/// cache cannot be written to changes nothing on screen.
/// </summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class UiAtlasCacheWindowTests : IDisposable
{
    private const int Width = 640;
    private const int Height = 360;
    private const int SettleFrames = 40;
    private const string CacheFile = "ui-atlas.cache";
    private const string FromCache = "(from the atlas cache)";

    /// <summary>Where the build's id starts in the file: after the 8-byte tag and the key's one-byte length.</summary>
    private const int BuildIdOffset = 9;

    private readonly string _folder = Directory.CreateTempSubdirectory("satchel-atlas-cache-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void A_kept_atlas_draws_the_same_and_a_bad_one_is_made_again()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "atlas cache test");
        try
        {
            var path = Path.Combine(_folder, CacheFile);
            var (made, madeLog) = Draw(_folder);
            Assert.DoesNotContain(madeLog, l => l.Contains(FromCache));
            Assert.True(File.Exists(path), "the first launch kept no atlas");

            var (kept, keptLog) = Draw(_folder);
            Assert.Contains(keptLog, l => l.Contains(FromCache));
            Assert.Equal(made, kept);

            var good = File.ReadAllBytes(path);
            var damaged = (byte[])good.Clone();
            damaged[damaged.Length / 2] ^= 0x40;
            var otherBuild = (byte[])good.Clone();
            otherBuild[BuildIdOffset] = (byte)(otherBuild[BuildIdOffset] == (byte)'0' ? '1' : '0');
            SHA256.HashData(otherBuild.AsSpan(0, otherBuild.Length - 32)).CopyTo(otherBuild.AsSpan(otherBuild.Length - 32));
            var cases = new (string What, byte[] Bytes)[]
            {
                ("damaged", damaged),
                ("cut short", good[..(good.Length / 3)]),
                ("from another build", otherBuild),
                ("empty", []),
            };
            foreach (var (what, bytes) in cases)
            {
                File.WriteAllBytes(path, bytes);
                var (picture, log) = Draw(_folder);
                Assert.True(!log.Any(l => l.Contains(FromCache)), "a cache " + what + " was used");
                Assert.True(made.SequenceEqual(picture), "a cache " + what + " changed the picture");
                // It was made again and kept: the next launch draws from it.
                Assert.Contains(Draw(_folder).Log, l => l.Contains(FromCache));
            }

            // A data folder the cache cannot be written into: the same picture, one line in the log.
            var blocked = Path.Combine(_folder, "blocked");
            File.WriteAllText(blocked, "a file where a folder should be");
            var (unwritten, unwrittenLog) = Draw(blocked);
            Assert.Equal(made, unwritten);
            Assert.Contains(unwrittenLog, l => l.Contains("could not be written"));
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>Loads the UI with its cache in <paramref name="folder"/>, draws a settled screen and closes the UI again.</summary>
    private static (byte[] Picture, List<string> Log) Draw(string folder)
    {
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            var panel = UiFixture.Panel(s, canvas, "Panel", new Vector2(0, -60), new Vector2(360, 160));
            panel.Sprite = "panel";
            panel.Color = Palette.Panel;
            var label = s.Create("Label", panel.Transform);
            UiFixture.Rect(label, new Vector2(0.5f), Vector2.Zero, new Vector2(340, 60));
            var text = label.AddComponent<UiText>();
            text.Text = "Good morning, é!";
            text.FontSize = 30f;
            text.Color = Palette.Text;
            var icon = UiFixture.Panel(s, canvas, "Icon", new Vector2(-120, 100), new Vector2(64, 64));
            icon.Sprite = "icon.home";
            icon.Color = Palette.Primary;
            var dot = UiFixture.Panel(s, canvas, "Dot", new Vector2(120, 100), new Vector2(90, 90));
            dot.Sprite = "circle";
            dot.Color = Palette.Warning;
        }, Width, Height);
        var log = engine.Log;
        log.Quiet = true;
        var ui = new UiRenderer();
        byte[] picture;
        try
        {
            ui.Load(folder, log);
            for (var i = 0; i < SettleFrames; i++)
                Raylib.UnloadImage(UiRendererWindowTests.Frame(engine, ui));
            picture = Pixels(UiRendererWindowTests.Frame(engine, ui));
        }
        finally
        {
            ui.Unload();
        }
        return (picture, log.Entries.Select(e => e.Text).ToList());
    }

    private static byte[] Pixels(Image image)
    {
        var bytes = new byte[image.Width * image.Height * 4];
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                var i = (y * image.Width + x) * 4;
                (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) = (c.R, c.G, c.B, c.A);
            }
        }
        Raylib.UnloadImage(image);
        return bytes;
    }
}
