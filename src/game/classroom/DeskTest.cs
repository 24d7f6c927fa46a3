namespace Satchel.Classroom;

/// <summary>The steps both classroom tests share: sitting the kid at the desk and switching between the desk camera and the follow camera.</summary>
public static class DeskTest
{
    /// <summary>Where the kid sits for the test: the level root's child at this index.</summary>
    public const int SeatSlot = 1;

    /// <summary>Where the desk camera looks from: the level root's child at this index.</summary>
    public const int CameraSlot = 2;

    /// <summary>Seconds between sitting down and the first sheet.</summary>
    public const float FirstSheetDelay = 1f;

    /// <summary>Takes the sparkle off the desk zone; the zone's volume stays.</summary>
    public static void RemoveSparkle(GameObject zone)
    {
        var comps = zone.Components;
        for (var i = comps.Count - 1; i >= 0; i--)
        {
            if (comps[i] is ParticleEmitter emitter)
                zone.Engine.Destroy(emitter);
        }
    }

    /// <summary>The kid at the seat, the desk camera at its place, and the kid sitting down.</summary>
    public static void SitDown(GameManager gm)
    {
        SceneRefs.PlaceAt(gm.Character, gm.LevelSlot(SeatSlot));
        SceneRefs.PlaceAt(gm.cameraAction, gm.LevelSlot(CameraSlot));
        gm.SetCharacterFlag(AnimatorFlags.Run, false);
        gm.SetCharacterFlag(AnimatorFlags.Walk, false);
        gm.SetCharacterFlag(AnimatorFlags.Idle, false);
        gm.SetCharacterFlag(AnimatorFlags.Sit, true);
    }

    public static void ToDeskCamera(GameManager gm)
    {
        SceneRefs.Hide(gm.MainCamera);
        SceneRefs.Show(gm.cameraAction);
    }

    public static void ToFollowCamera(GameManager gm)
    {
        SceneRefs.Hide(gm.cameraAction);
        SceneRefs.Show(gm.MainCamera);
    }

    public static void ShowAll(params GameObject?[] objects)
    {
        foreach (var go in objects)
            SceneRefs.Show(go);
    }

    public static void HideAll(params GameObject?[] objects)
    {
        foreach (var go in objects)
            SceneRefs.Hide(go);
    }
}
