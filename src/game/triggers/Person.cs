/*
 * Reacts to the character entering and leaving trigger volumes. OnTriggerEnter picks a case from
 * the entered object's tag and changes the GameManager's buttons, joystick, camera and flags at
 * once; the longer cases have their own methods. Steps that need time run as coroutines, which go
 * on after the trigger call has returned. A level is won here only through LevelUp, which sets the
 * manager's win flag after a wait. GM has to be assigned from outside, because without it no
 * trigger does anything.
 */
using System.Collections;

namespace Satchel.Triggers;

/// <summary>
/// The behaviour on the player character: it holds the character's animator and turns the kid's walk
/// into the tagged mission volumes of the level into mission steps.
/// </summary>
public sealed class Person : Behaviour
{
    private const float BathFadeDelay = 1f;
    private const float BathMoveDelay = 1f;
    private const float BathButtonDelay = 1f;
    private const float SitDelay = 1f;
    private const float LevelUpDelay = 2f;

    /// <summary>Washing place: the level root's child at this index.</summary>
    private const int WashingPlaceSlot = 1;

    /// <summary>Where the kid stands to hit the bully: the level root's child at this index.</summary>
    private const int HitPositionSlot = 5;

    public Animator? anim;
    public GameManager? GM;
    public GameObject? temp;
    /// <summary>
    /// Finish spots in level order, counted from zero: level 1 uses entry 0 and level 9 uses entry
    /// 8. Inserting an entry in the middle shifts the spot of each later level.
    /// </summary>
    public List<GameObject> successPos = new();

    protected override void Start() => anim = GetComponent<Animator>();

    /// <summary>
    /// A tag without a matching case is ignored.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!GM || !other)
            return;
        var gm = GM!;
        var entered = other.GameObject;
        switch (entered.Tag)
        {
            case MissionTags.Fix:
                gm.VehicleCameraFix();
                break;
            case MissionTags.Park:
                gm.VehicleCameraFix();
                // Keeps the entered object reachable after this call ends; this class only writes
                // the field and does not read it back.
                temp = entered;
                gm.checkPoint = true;
                SceneRefs.Show(gm.PickBtn);
                gm.SetJoystickInput(false);
                gm.canJoystick = false;
                gm.StandingPose();
                break;
            case MissionTags.Bath:
                EnterBath(gm, entered);
                break;
            case MissionTags.CheckPoint:
                SceneRefs.Remove(entered);
                SceneRefs.Show(gm.StepMarker);
                break;
            // The guard belongs to the match: on a level other than 6 this tag finds no case, and
            // the object stays where it is.
            case MissionTags.Remove when gm.Level == 6:
                SceneRefs.Remove(entered);
                gm.Info();
                break;
            case MissionTags.Race:
                EnterRaceStart(gm, entered);
                break;
            case MissionTags.Book:
                gm.VehicleCameraFix();
                gm.StandingPose();
                gm.checkPoint = true;
                SceneRefs.Show(gm.PickBtn);
                gm.SetJoystickInput(false);
                gm.canJoystick = false;
                temp = entered;
                break;
            case MissionTags.Enemy:
                SceneRefs.SetVolume(entered, false);
                SceneRefs.PlaceAt(gm.Character, gm.LevelSlot(HitPositionSlot));
                SceneRefs.Show(gm.hitButton);
                gm.HideJoystick();
                gm.StandingPose();
                break;
            case MissionTags.FinishLine:
                CrossFinishLine(gm, entered);
                break;
            case MissionTags.PointsPicked:
                gm.pointsPicked = true;
                gm.StandingPose();
                SceneRefs.Remove(entered);
                StartCoroutine(LevelUp());
                break;
        }
    }

    /// <summary>
    /// The tag is not looked at, so leaving any volume hides the car button.
    /// </summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (GM)
            SceneRefs.Hide(GM!.CarButton);
    }

    private void EnterBath(GameManager gm, GameObject entered)
    {
        gm.VehicleCameraFix();
        gm.HidePlayButtons();
        gm.canJoystick = false;
        SceneRefs.Hide(gm.KidBag);
        SceneRefs.Remove(entered);
        gm.SetJoystickInput(false);
        gm.StandingPose();
        SceneRefs.Show(gm.StepMarker);
        StartCoroutine(Bathroom());
    }

    /// <summary>
    /// Unlike the Park, Book and Bath steps, this one leaves canJoystick as it was.
    /// </summary>
    private void EnterRaceStart(GameManager gm, GameObject entered)
    {
        gm.VehicleCameraFix();
        gm.checkPoint = true;
        gm.SetJoystickInput(false);
        // The kid takes the lane's place but keeps facing the way it came.
        if (gm.Character)
            gm.Character!.Transform.Position = entered.Transform.Position;
        SceneRefs.Remove(entered);
        SceneRefs.Show(gm.StepMarker);
        // Index 1 is also the washing place of the bath step, so what a slot holds depends on the
        // level.
        SceneRefs.Show(gm.LevelSlot(1));
        SceneRefs.Show(gm.LevelSlot(2));
        SceneRefs.Show(gm.raceBtn);
        gm.StandingPose();
    }

    /// <summary>
    /// Ends the walk: movement stops, the kid is put on the level's finish spot, a closing pose is
    /// chosen by level, and the win follows later through LevelUp.
    /// </summary>
    private void CrossFinishLine(GameManager gm, GameObject entered)
    {
        var level = gm.Level;
        // Switched off before the kid is moved, so that one crossing does not start a second win.
        entered.SetActive(false);
        gm.kidsRace = false;
        if (level != 6)
            gm.SetFollowTarget(null);
        SceneRefs.SetFlag(anim, AnimatorFlags.Walk, false);
        SceneRefs.SetFlag(anim, AnimatorFlags.Run, false);
        gm.HideJoystick();
        SceneRefs.PlaceAt(GameObject, SceneRefs.Entry(successPos, level - 1));
        if (level == 1)
        {
            gm.GUIOFF();
            SceneRefs.SetVolume(gm.sitchair, false);
        }
        // These levels end seated, after SitWait. The others take their pose at once: level 7
        // celebrates, while level 2, for example, goes idle.
        if (level is 1 or 3 or 4 or 9)
        {
            StartCoroutine(SitWait());
            if (level == 3)
            {
                SceneRefs.Hide(gm.KidBag);
                SceneRefs.Show(gm.bagAtSchool);
            }
        }
        else
        {
            SceneRefs.SetFlag(anim, level == 7 ? AnimatorFlags.Celebrate : AnimatorFlags.Idle, true);
        }
        // Runs alongside SitWait: the kid sits after 1 second and the win is set after 2. A
        // SitDelay as long as LevelUpDelay would no longer leave the pose time to show.
        StartCoroutine(LevelUp());
    }

    /// <summary>
    /// The waits add up: the fade starts 1 second after entry, the move comes at 2 and the wash
    /// button at 3, so the move happens after the fade has begun. GM is tested again after each
    /// wait, since it may be gone by then.
    /// </summary>
    private IEnumerator Bathroom()
    {
        yield return WaitForSeconds.Of(BathFadeDelay);
        if (GM)
            GM!.ImageFade();
        yield return WaitForSeconds.Of(BathMoveDelay);
        if (GM)
        {
            SceneRefs.PlaceAt(GM!.Character, GM.LevelSlot(WashingPlaceSlot));
            GM.SetFollowTarget(GM.Character);
        }
        yield return WaitForSeconds.Of(BathButtonDelay);
        if (GM)
            SceneRefs.Show(GM!.washBtn);
    }

    private IEnumerator SitWait()
    {
        yield return WaitForSeconds.Of(SitDelay);
        SceneRefs.SetFlag(anim, AnimatorFlags.Sit, true);
    }

    private IEnumerator LevelUp()
    {
        yield return WaitForSeconds.Of(LevelUpDelay);
        if (GM)
            GM!.win = true;
    }
}
