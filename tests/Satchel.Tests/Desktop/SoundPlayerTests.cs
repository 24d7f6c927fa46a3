/*
 * Runs SoundPlayer through its whole life, from Init through repeated Update calls to Shutdown, on
 * machines with or without an audio device. Each round lets the engine advance a frame before the
 * player updates, and the bus must end up empty either way. What else is expected depends on
 * whether Init logged a missing device.
 */
using Satchel.Desktop;
using Satchel.Tests.Ui;

namespace Satchel.Tests.Desktop;

/// <summary>
/// xUnit does not run tests of one collection in parallel, so this one takes turns with the window
/// tests that share it.
/// </summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class SoundPlayerTests
{
    [Fact]
    public void Sounds_are_taken_off_the_bus_and_never_crash_with_or_without_a_device()
    {
        AudioSource? music = null;
        AudioSource? sfx = null;
        var engine = UiFixture.Build(s =>
        {
            music = s.Create("Music").AddComponent<AudioSource>();
            music.Clip = new AudioClip("music.menu", 10f);
            music.Loop = true;
            music.PlayOnAwake = true;
            sfx = s.Create("Sfx").AddComponent<AudioSource>();
        });
        var player = new SoundPlayer();
        player.Init(engine.Log);
        try
        {
            var device = !engine.Log.Contains("no audio device");
            // With a device the clips are made on a worker; wait (a bounded while) until they are in.
            for (var i = 0; i < 500 && device && !player.IsAudible; i++)
            {
                player.Update(engine);
                Thread.Sleep(10);
            }
            Assert.Equal(device, player.IsAudible);

            for (var frame = 0; frame < 5; frame++)
            {
                sfx!.PlayOneShot(new AudioClip("click"), 0.7f);
                sfx.PlayOneShot(new AudioClip("no such sound"));
                engine.Frame(UiFixture.Frame);
                player.Update(engine);
            }
            Assert.Equal(0, engine.Audio.PendingCount);
            // Five frames with two one-shots each make 10, and the music that plays on awake makes
            // 11.
            Assert.True(engine.Audio.TotalStarted >= 11);
            // The unknown name is played five times but must be logged once.
            if (device)
                Assert.Equal(1, engine.Log.Count("no sound called 'no such sound'"));

            music!.Enabled = false;
            engine.Frame(UiFixture.Frame);
            player.Update(engine);
        }
        finally
        {
            player.Shutdown();
        }
        Assert.False(player.IsAudible);
    }
}
