using System.Globalization;

namespace Satchel.Level;

/// <summary>
/// The every-frame work: the debug win key (only with --debug-keys), the race countdown, the camera drift, the win and fail
/// reactions, the level clock and the time-up. It runs also while the time scale is 0.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>The win and time-up reactions slow the game down to this until the result panel shows.</summary>
    private const float SlowMotion = 0.5f;

    private const float DriftHeightRate = 3f;
    private const float DriftAngleRate = 5f;
    private const float DriftDistanceRate = 1f;

    // The clock and the race countdown change their text once a second, to one of the texts made
    // with the level.
    private readonly SecondsLabel clockLabel = new(LevelClock.LabelOf, LevelClock.LongestWholeSeconds);
    private readonly SecondsLabel countdownLabel = new(static s => s.ToString(CultureInfo.InvariantCulture), (int)RaceCountdownSeconds);

    /// <summary>How this run has ended so far (read by tests and the playtest bot).</summary>
    public RunOutcome Outcome => outcome;

    protected override void Update()
    {
        if (Engine.Options.DebugKeys && Engine.Input.GetKey(Key.L))
            win = true;
        TickRaceCountdown();
        DriftCamera();
        if (!win && damage)
            DamageReaction();
        if (win)
            WinReaction();
        if (timer > 0f && !stopTime)
            timer -= Time.DeltaTime;
        clockLabel.Show(timeLeft, LevelClock.WholeSeconds(timer));
        if (!win && timer <= LevelClock.TimeUpAt && !timeUpFired && outcome == RunOutcome.Playing)
            TimeUpReaction();
    }

    private void TickRaceCountdown()
    {
        if (!race)
            return;
        current_timer -= Time.DeltaTime;
        var whole = (int)MathF.Round(current_timer, MidpointRounding.AwayFromZero);
        if (countdownLabel.Show(countdown, whole) && whole > 0)
            PlayEffect(LevelSounds.Beep);
        if (current_timer > 0f)
            return;
        if (countdown)
            countdown!.Enabled = false;
        PlayEffect(LevelSounds.Whistle);
        race = false;
        StartCoroutine(coundownend());
    }

    private void DriftCamera()
    {
        if (!waterSuccess)
            return;
        var follow = FollowCamera;
        if (!follow)
            return;
        var dt = Time.DeltaTime;
        follow!.height += DriftHeightRate * dt;
        follow.Angle += DriftAngleRate * dt;
        follow.distance += DriftDistanceRate * dt;
    }

    /// <summary>
    /// Runs on every frame while the damage holds, as long as the run has not already ended another way:
    /// after a win or a time-up the damage is ignored. Only its first frame starts the fail panel.
    /// </summary>
    private void DamageReaction()
    {
        if (outcome is RunOutcome.Won or RunOutcome.TimedOut)
            return;
        SceneRefs.Hide(LeaveCarbtn);
        SetFollowCamera(false);
        GUIOFF();
        SetJoystickInput(false);
        StandingPose();
        SetCharacterFlag(AnimatorFlags.Cry, true);
        failcam = true;
        SetSuccessCamera(true);
        SceneRefs.Show(timeUpImage);
        SceneRefs.Hide(timeuppanel);
        if (outcome != RunOutcome.Playing)
            return;
        outcome = RunOutcome.Damaged;
        PlayEffect(LevelSounds.Fail);
        StartCoroutine(timeroverwait());
        SendFailEvent();
    }

    /// <summary>The first win of the run finishes it; any later one (or one after a failure) is dropped.</summary>
    private void WinReaction()
    {
        if (outcome != RunOutcome.Playing)
        {
            win = false;
            return;
        }
        outcome = RunOutcome.Won;
        stopTime = true;
        SceneRefs.Hide(infoBtn);
        SceneRefs.Hide(LeaveCarbtn);
        var winner = CharacterActive ? Character : SelectedCar;
        if (!waterSuccess)
        {
            Engine.Time.TimeScale = SlowMotion;
            SetFollowCamera(false);
            var end = EndCamera;
            if (end)
                end!.Player = winner;
        }
        Celebrate(winner);
        movenext = true;
        SetSuccessCamera(true);
        GUIOFF();
        SetJoystickInput(false);
        SceneRefs.Hide(ScoreBar);
        SceneRefs.Hide(refreshBtn);
        StartCoroutine(wait());
        win = false;
    }

    private void TimeUpReaction()
    {
        timeUpFired = true;
        failcam = true;
        timer = LevelClock.AfterTimeUp;
        GUIOFF();
        SetJoystickInput(false);
        SetFollowCamera(false);
        SetSuccessCamera(true);
        if (Level == 9 && pointsPicked)
        {
            // The goal was reached before the clock ran out: the next frame's win reaction finishes the level.
            win = true;
        }
        else
        {
            outcome = RunOutcome.TimedOut;
            PlayEffect(LevelSounds.Fail);
            carloose = true;
            SceneRefs.Show(timeUpImage);
            StartCoroutine(timeroverwait());
        }
        Engine.Time.TimeScale = SlowMotion;
        SceneRefs.Hide(refreshBtn);
        SendFailEvent();
    }

    /// <summary>A run reports at most one failure.</summary>
    private void SendFailEvent()
    {
        if (failEventSent)
            return;
        failEventSent = true;
        SendEvent(AnalyticsEvents.LevelFail(Level));
    }
}
