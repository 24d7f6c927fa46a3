/*
 * Runs the mission actions in two halves: a button method sets the animator flags and hides its
 * button at once, then a coroutine waits, settles the pose and gives control back. The race
 * differs, as LetsRace only raises a flag and Update's countdown starts coundownend. The waits run
 * in game time, so a pause holds them. The halves share canJoystick, which resumeGame reads to
 * decide whether the joystick returns.
 */
using System.Collections;

namespace Satchel.Level;

/// <summary>The mission actions that the action buttons start: pick up, take the bag, race, hit, wash.</summary>
public sealed partial class GameManager
{
    private const float PickUpHandover = 1f;
    private const float BagStep = 1f;
    private const float RaceStartDelay = 0.5f;
    private const float HitReactTime = 1.5f;
    private const float WashTime = 3f;

    /// <summary>Picks up the book (or other object) the character stands at; bending down in level 8.</summary>
    public void PickBook()
    {
        StartCoroutine(VehicleCameraOnOff());
        SetCharacterFlag(AnimatorFlags.Idle, true);
        SetCharacterFlag(Level == 8 ? AnimatorFlags.DownPick : AnimatorFlags.Pick, true);
        checkPoint = false;
        canJoystick = true;
        StartCoroutine(JoyStickOn());
        SceneRefs.Hide(PickBtn);
        if (Level == 8)
            SceneRefs.Show(StepMarker);
    }

    /// <summary>Takes the school bag while a fade covers the screen.</summary>
    public void PickBag()
    {
        SceneRefs.Hide(PickBagbtn);
        StartCoroutine(takeBag());
    }

    /// <summary>Starts the race countdown.</summary>
    public void LetsRace()
    {
        if (countdown)
        {
            // TickRaceCountdown switches this text off again at zero.
            countdown!.Enabled = true;
            countdown.Text = current_timer.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        }
        // From now on TickRaceCountdown lowers current_timer each frame; at zero it clears this
        // flag and starts coundownend.
        race = true;
        SceneRefs.Hide(raceBtn);
    }

    /// <summary>Hits the bully; the mission goes on through what the level root's child 1 brings.</summary>
    public void hitKid()
    {
        SetCharacterFlag(AnimatorFlags.Idle, false);
        SetCharacterFlag(AnimatorFlags.Hit, true);
        var slot = LevelSlot(2);
        // Without a bully in slot 2 only the hurt flag is skipped: the hit still plays and
        // hitReact still shows slot 1.
        var bully = slot ? slot!.GetComponent<otherKids>() : null;
        if (bully)
            SceneRefs.SetFlag(bully!.anim, AnimatorFlags.Hurt, true);
        SceneRefs.Hide(hitButton);
        StartCoroutine(hitReact());
    }

    public void WashHands()
    {
        SetCharacterFlag(AnimatorFlags.Idle, false);
        SetCharacterFlag(AnimatorFlags.Wash, true);
        SceneRefs.Hide(washBtn);
        StartCoroutine(WashWait());
        StartCoroutine(WashBubblesPop());
    }

    public void HouseOff() => SceneRefs.Hide(house);

    public void HouseOn() => SceneRefs.Show(house);

    public void HouseInsideOff() => SceneRefs.Hide(houseInside);

    public void HouseInsideOn() => SceneRefs.Show(houseInside);

    public void SchoolOff() => SceneRefs.Hide(School);

    public void SchoolOn() => SceneRefs.Show(School);

    /// <summary>
    /// Second half of PickBook: at 1 s the object in the world gives way to ChildBook, and at 2 s
    /// the joystick returns.
    /// </summary>
    private IEnumerator JoyStickOn()
    {
        yield return WaitForSeconds.Of(PickUpHandover);
        var person = PlayerPerson;
        SceneRefs.Remove(person ? person!.temp : null);
        SceneRefs.Show(ChildBook);
        SetCharacterFlag(AnimatorFlags.Idle, true);
        // PickBook set one of the two by level, so clearing both covers either case.
        SetCharacterFlag(AnimatorFlags.DownPick, false);
        SetCharacterFlag(AnimatorFlags.Pick, false);
        yield return WaitForSeconds.Of(PickUpHandover);
        SetJoystickInput(true);
        ShowJoystick();
    }

    private IEnumerator takeBag()
    {
        ImageFade();
        yield return WaitForSeconds.Of(BagStep);
        // The bag appears 1 s into the fade, and the controls follow at 2 s.
        SceneRefs.Show(KidBag);
        yield return WaitForSeconds.Of(BagStep);
        GUION();
        canJoystick = true;
        SetJoystickInput(true);
    }

    /// <summary>
    /// The racers and the player are released together, half a second after the whistle.
    /// </summary>
    private IEnumerator coundownend()
    {
        yield return WaitForSeconds.Of(RaceStartDelay);
        kidsRace = true;
        checkPoint = false;
        SetJoystickInput(true);
        SceneRefs.Hide(raceBtn);
        canJoystick = true;
        ShowJoystick();
    }

    private IEnumerator hitReact()
    {
        yield return WaitForSeconds.Of(HitReactTime);
        SetCharacterFlag(AnimatorFlags.Hit, false);
        SetCharacterFlag(AnimatorFlags.Idle, true);
        // Shown only after the 1.5 s blow has ended, so the next mission step cannot appear during
        // it.
        SceneRefs.Show(LevelSlot(1));
    }

    private IEnumerator WashWait()
    {
        yield return WaitForSeconds.Of(WashTime);
        SetCharacterFlag(AnimatorFlags.Wash, false);
        SetCharacterFlag(AnimatorFlags.Idle, true);
        canJoystick = true;
        SetJoystickInput(true);
        // GUION leaves the joystick alone, so the input is switched on separately above.
        GUION();
    }
}
