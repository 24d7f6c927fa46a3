using System.Collections;

namespace Satchel.Level;

/// <summary>What the player sees: the camera restart, the screen fade, the camera presets, the minimap, the car reset, the level 3 opening.</summary>
public sealed partial class GameManager
{
    private const float CameraRestartPause = 0.02f;
    /// <summary>
    /// Alpha change per second, so a full fade takes about 1 / 4 = 0.25 s each way.
    /// </summary>
    private const float FadeRate = 4f;
    private const float FadeStep = 0.01f;
    private const float FadeHold = 1f;
    private const float Level3OpeningTime = 8f;
    private const int Level3Runners = 3;
    private const int MapContentChildren = 2;

    /// <summary>Restarts the follow camera (off for 0.02 s of game time, then on).</summary>
    public void VehicleCameraFix() => StartCoroutine(VehicleCameraOnOff());

    /// <summary>The full-screen image fades in, stays a second and fades out.</summary>
    public void ImageFade() => StartCoroutine(CutSceneStarted());

    public void NearCam() => SetView(FollowView.Near);

    public void NormalCam() => SetView(FollowView.Normal);

    public void farCam() => SetView(FollowView.Far);

    /// <summary>A camera preset: the click, then the whole framing, so it never depends on the preset before.</summary>
    private void SetView(FollowView view)
    {
        ButtonClick();
        var follow = FollowCamera;
        if (follow)
            view.ApplyTo(follow!);
    }

    public void OpenCam() => ButtonClick();

    public void OpenCar() => ButtonClick();

    /// <summary>Switches the minimap's images on; the map object's own active state is the controls' business.</summary>
    public void mapon() => SetMinimap(true);

    public void mapoff() => SetMinimap(false);

    /// <summary>Puts the chosen car back on its reset point.</summary>
    public void refreshPos() => SceneRefs.PlaceAt(SelectedCar, refresh);

    private void SetMinimap(bool on)
    {
        SceneRefs.SetImage(map, on);
        SceneRefs.SetImage(mapinner, on);
        SceneRefs.SetImage(mapborder, on);
        // Children 0 and 1 of mapinner are switched as objects, while the three map parts above
        // only have their images switched.
        for (var i = 0; i < MapContentChildren; i++)
            SceneRefs.SetActive(SceneRefs.Child(mapinner, i), on);
    }

    private IEnumerator VehicleCameraOnOff()
    {
        SetFollowCamera(false);
        yield return WaitForSeconds.Of(CameraRestartPause);
        SetFollowCamera(true);
    }

    /// <summary>
    /// The fade over a cut: the picture fades in, holds, and fades out again in one sequence, so
    /// its middle starts no sequence of its own (that would allocate on a frame of play).
    /// </summary>
    private IEnumerator CutSceneStarted()
    {
        yield return null;
        var group = FadeGroup();
        if (f_image)
        {
            f_image!.GameObject.SetActive(true);
            f_image.Enabled = true;
        }
        if (group is null)
            yield break;
        group.Alpha = 0f;
        while (group.Alpha < 1f)
        {
            group.Alpha += FadeRate * Time.DeltaTime;
            yield return WaitForSeconds.Of(FadeStep);
        }
        yield return WaitForSeconds.Of(FadeHold);
        group = FadeGroup();
        if (group is not null)
        {
            group.Alpha = 1f;
            while (group.Alpha > 0f)
            {
                group.Alpha -= FadeRate * Time.DeltaTime;
                yield return WaitForSeconds.Of(FadeStep);
            }
        }
        if (f_image)
        {
            f_image!.Enabled = false;
            f_image.GameObject.SetActive(false);
        }
    }

    private CanvasGroup? FadeGroup()
    {
        var group = f_image ? f_image!.GetComponent<CanvasGroup>() : null;
        // Turns a component that tests false into a plain null, because the callers check with "is
        // null", which bypasses that truth test.
        return group ? group : null;
    }

    private IEnumerator MainCamOn()
    {
        yield return WaitForSeconds.Of(Level3OpeningTime);
        SceneRefs.Hide(CutCamera3);
        SceneRefs.Show(L3_kids);
        for (var i = 0; i < Level3Runners; i++)
        {
            var runner = SceneRefs.Child(L3_kids, i);
            var mover = runner ? runner!.GetComponent<PathMover>() : null;
            SceneRefs.SetEnabled(mover, true);
        }
        StartLevel();
        StartCoroutine(instructions());
    }
}
