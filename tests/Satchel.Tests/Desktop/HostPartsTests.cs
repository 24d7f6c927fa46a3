using System.Numerics;
using Raylib_cs;
using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

public sealed class HostPartsTests
{
    [Theory]
    [InlineData(0.1f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(0.59f, 0f, 0.5f, 0f)]
    [InlineData(0.6f, 0.8f, 0.6f, 0.8f)]
    [InlineData(float.NaN, 0f, 0f, 0f)]
    public void The_stick_reads_zero_near_rest_and_still_reaches_full_tilt(float x, float y, float ex, float ey)
    {
        // Past the rest zone the travel is stretched, not passed on as it is: 0.59 reads as 0.5
        // while 1 stays 1. A diagonal of length 1, (0.6, 0.8), comes back unchanged, and NaN reads
        // as zero.
        var v = InputReader.ApplyDeadZone(new Vector2(x, y));
        Assert.Equal(ex, v.X, 2);
        Assert.Equal(ey, v.Y, 2);
    }

    [Theory]
    [InlineData("030000005e0400008e02000010010000,Xbox 360 Controller,a:b0,platform:Linux,", true)]
    [InlineData("# 030000005e0400008e02000010010000,commented out,a:b0,", false)]
    [InlineData("", false)]
    [InlineData("0300005e04,Short id,a:b0,", false)]
    [InlineData("zz0000005e0400008e02000010010000,Not hex,a:b0,", false)]
    public void Only_real_mapping_lines_are_handed_to_the_window_library(string line, bool kept) =>
        Assert.Equal(kept, GamepadMappings.IsMapping(line));

    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(":13", null, false)]
    [InlineData("nonsense", null, false)]
    // The window library speaks X only: a Wayland session without XWayland has no display for it.
    [InlineData(null, "wayland-0", false)]
    public void Without_a_display_the_reason_is_given_before_any_window_is_tried(string? display, string? wayland, bool ok)
    {
        // On other systems the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
            return;
        // The environment and the server probe are handed in as functions, so the result does not
        // hang on the machine running the test. Only ":0" answers here, so ":13" is well formed
        // but still a problem; null means there is none.
        var problem = DisplayCheck.Problem(
            name => name == "DISPLAY" ? display : name == "WAYLAND_DISPLAY" ? wayland : null,
            reachable: d => d == ":0");
        Assert.Equal(ok, problem is null);
        if (problem is not null)
            Assert.DoesNotContain('\n', problem);
    }

    [Fact]
    public void A_display_number_with_no_server_behind_it_does_not_answer()
    {
        // Gives a number from 990 to 998, far above those in common use; process 1234 asks for
        // ":991".
        Assert.False(DisplayCheck.XServerAnswers(":" + (990 + Environment.ProcessId % 9)));
        Assert.False(DisplayCheck.XServerAnswers("no-colon"));
        Assert.False(DisplayCheck.XServerAnswers(":x"));
    }

    [Fact]
    public void F12_pictures_go_to_the_data_folder_and_never_over_an_older_one()
    {
        using var folder = new ScratchFolder();
        // Both calls get the same moment, so the time alone cannot tell the two names apart.
        var when = new DateTime(2026, 5, 4, 9, 8, 7);
        var first = Screenshots.NextPath(folder.Path, when);
        Assert.True(Path.IsPathRooted(first));
        Assert.Equal(Path.Combine(folder.Path, Screenshots.FolderName), Path.GetDirectoryName(first));
        Directory.CreateDirectory(Path.GetDirectoryName(first)!);
        // The file has to exist before the second call, since that is what makes NextPath choose
        // another name.
        File.WriteAllText(first, "taken");
        var second = Screenshots.NextPath(folder.Path, when);
        Assert.NotEqual(first, second);
        Assert.False(File.Exists(second));
    }

    [Fact]
    public void Every_key_the_game_reads_has_its_own_raylib_key()
    {
        var keys = KeyMap.All.Select(KeyMap.ToRaylib).ToList();
        Assert.DoesNotContain(KeyboardKey.Null, keys);
        // Equal counts mean that no two game keys share a raylib key.
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal(KeyboardKey.W, KeyMap.ToRaylib(Key.W));
        Assert.Equal(KeyboardKey.F12, KeyMap.ToRaylib(Key.F12));
        Assert.Equal(KeyboardKey.Seven, KeyMap.ToRaylib(Key.Digit7));
    }
}
