using System.Globalization;
using System.Numerics;

namespace Satchel.Level;

/// <summary>The level start: reading the stored level, hiding every panel and opening the level.</summary>
public sealed partial class GameManager
{
    /// <summary>The award of a won level.</summary>
    public const int LevelAward = 500;

    /// <summary>The race countdown starts from this many seconds.</summary>
    private const float RaceCountdownSeconds = 5f;

    /// <summary>Screens at most this wide get the small-screen joystick.</summary>
    private const int SmallScreenWidth = 1440;

    private static readonly Vector2 SmallJoystickOffset = new(150, 120);
    private const float SmallJoystickZone = 90f;
    private const float SmallJoystickTouch = 40f;
    private const float SmallJoystickDeadZone = 30f;

    /// <summary>
    /// The level's root is switched on here, before any behaviour of the scene starts, so whatever
    /// looks for the level's content when it starts (the goal arrow above all) finds it, in whatever
    /// order the engine runs the Start calls.
    /// </summary>
    protected override void Awake()
    {
        Level = Engine.Store.GetInt(StoreKeys.Quest) + 1;
        ActivateLevelRoot();
    }

    protected override void Start()
    {
        StartCoroutine(VehicleCameraOnOff());
        setJoyStick();
        HideActionsAndProps();
        PN = Engine.FindObjectOfType<Person>();
        OP = Engine.FindObjectOfType<OtherPerson>();
        HideControlsAndPages();
        LoadScore();
        ResetClockAndPanels();

        Engine.Time.TimeScale = 1f;
        SetSuccessCamera(false);
        ScreenAudio.SetMusic(this, !ScreenAudio.MusicOff(Engine));

        Level = Engine.Store.GetInt(StoreKeys.Quest) + 1;
        if (Level >= 1)
            ActivateLevelRoot();
        if (Level >= 2)
            ApplySkin();
        ApplyBagRule();
        OpenLevel();

        if (MediationManager.Instance)
            MediationManager.Instance!.ShowTopBanner();
    }

    /// <summary>Puts the character at the level's start point and brings up the main camera.</summary>
    public void StartLevel()
    {
        if (Level == 10)
            SceneRefs.Hide(classdoor);
        SceneRefs.PlaceAt(Character, SceneRefs.Entry(LevelPositions, Level - 1));
        SetFollowTarget(Character);
        SceneRefs.Show(MainCamera);
    }

    /// <summary>Shows the stored total score.</summary>
    public void ShowScore() => SceneRefs.SetText(ScoreText, NumberFormat.Whole(TotalScore));

    private void HideActionsAndProps()
    {
        SceneRefs.Hide(L3_kids);
        SceneRefs.Hide(ChildBook);
        SceneRefs.Hide(infoBtn);
        SceneRefs.Hide(washBtn);
        SceneRefs.Hide(hitButton);
        kidsRace = false;
        SceneRefs.Hide(raceBtn);
        SceneRefs.Hide(CutCamera3);
        SceneRefs.Hide(standButton);
        SceneRefs.Hide(sitButton);
        SceneRefs.Hide(dumyPerson2);
        HideFadeImage();
        SceneRefs.Hide(PickBtn);
        EnemyDeath = false;
        SceneRefs.Hide(tutorial2);
        SceneRefs.Hide(LeaveCarbtn);
        CarTarget = false;
        CharacterTarget = false;
        waterSuccess = false;
        DinoAttack = false;
        dead = false;
        HideJoystick();
        checkPoint = false;
    }

    private void HideControlsAndPages()
    {
        SceneRefs.Hide(CarButton);
        SceneRefs.Hide(tutorialBtn);
        SceneRefs.Hide(tutorialbtn2);
        SceneRefs.Hide(refreshBtn);
        SceneRefs.Hide(Hitted);
        SceneRefs.Hide(Burn);
        SceneRefs.Hide(TrackOut);
        SceneRefs.Hide(skipLevel2);
        backCam = false;
        SceneRefs.Hide(takeText);
        SceneRefs.Show(map);
        mapoff();
        SceneRefs.Hide(TutorialPanel);
        SceneRefs.Hide(Tutorialtxt1);
        SceneRefs.Hide(Tutorialtxt2);
        SceneRefs.Hide(Tutorialtxt3);
        SceneRefs.Hide(Tutorialtxt4);
        SceneRefs.Hide(Tutorialtxt5);
        SceneRefs.Hide(ControlsButton);
        win = false;
        SceneRefs.Hide(pauseButton);
        timerOver = false;
        SceneRefs.Hide(SkipLevel);
        SceneRefs.Hide(ScoreBar);
    }

    private void LoadScore()
    {
        TotalScore = Engine.Store.GetInt(StoreKeys.TotalScore);
        ShowScore();
        SuccessScore = LevelAward;
        parked = false;
        // The hidden score label ends with the controller's own text form, as the scene has always shown it.
        SceneRefs.SetText(Score, TotalScore.ToString(CultureInfo.InvariantCulture) + " Score" + ToString());
    }

    private void ResetClockAndPanels()
    {
        timer = LevelClock.SetupTime;
        current_timer = RaceCountdownSeconds;
        levelUp = false;
        damage = false;
        carloose = false;
        stopTime = false;
        playerWin = false;
        SceneRefs.Hide(cameraAction);
        SceneRefs.Hide(instructionOne);
        SceneRefs.Hide(winImage);
        SceneRefs.Hide(winImageLast);
        SceneRefs.Hide(timeUpImage);
        SceneRefs.Hide(timerBackImage);
        SceneRefs.Hide(youLoose);
        menuscript = GetComponent<mainmenu>();
        SceneRefs.Hide(rateUsPopup);
        SceneRefs.Hide(info);
        SceneRefs.Hide(pauseImage);
        SceneRefs.Hide(winGameImage);
        SceneRefs.Hide(timesupBackground);
        SceneRefs.Hide(carDamageBackground);
        race = false;
    }

    private void setJoyStick()
    {
        if (Engine.Screen.Width > SmallScreenWidth || !JoyStick)
            return;
        JoyStick!.PositionOffset = SmallJoystickOffset;
        JoyStick.ZoneRadius = SmallJoystickZone;
        JoyStick.TouchSize = SmallJoystickTouch;
        JoyStick.DeadZone = SmallJoystickDeadZone;
    }

    private void ActivateLevelRoot() => SceneRefs.Show(LevelRoot);

    private void HideFadeImage()
    {
        if (!f_image)
            return;
        f_image!.Enabled = false;
        f_image.GameObject.SetActive(false);
    }
}
