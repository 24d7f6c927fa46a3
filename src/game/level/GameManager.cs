using System.Numerics;

namespace Satchel.Level;

/// <summary>
/// The controller of one level run: the scene fills these fields, the level's mission behaviours read
/// them and set its flags, and the panel buttons call its operations by name. The other files of this
/// class hold the level start, the clock, the outcomes, the instructions, the actions and the views.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    // Process-wide flags: they outlive the level scene and start over only with a new launch.
    public static bool crazylevel;
    public static int TotalScore;
    public static int failCounter = 1;
    public static bool backCam;
    public static bool tutorialSeen;
    public static bool D_light;

    // Level identity and clocks.
    public int Level;
    public float timer;
    public float winPauseTime = 2f;
    public bool stopTime;
    private float current_timer;
    private bool race;
    public int j;

    // Run-state flags.
    public bool win;
    public bool damage;
    public bool movenext;
    public bool failcam;
    public bool carloose;
    public bool levelUp;
    public bool playerWin;
    public bool timerOver;
    public bool checkPoint;
    public bool canJoystick;
    public bool pointsPicked;
    public bool kidsRace;
    public bool EnemyDeath;
    public bool DinoAttack;
    public bool dead;
    public bool waterSuccess;
    public bool CarTarget;
    public bool CharacterTarget;
    public bool parked;
    public int Level11Count;

    // Score.
    private int SuccessScore;
    private int ScorePoints;
    public UiText? Score;
    public UiText? ScoreText;
    public GameObject? ScoreBar;

    // Panels.
    public GameObject? info;
    public GameObject? instructionOne;
    public UiText? instructionText;
    public GameObject? InfoInstruction;
    public UiText? InfoText;
    public GameObject? pauseImage;
    public GameObject? winGameImage;
    public GameObject? winImageLast;
    public GameObject? winImage;
    public GameObject? timeUpImage;
    public GameObject? timeuppanel;
    public GameObject? timesupBackground;
    public GameObject? SkipLevel;
    public GameObject? carDamageBackground;
    public GameObject? skipLevel2;
    public GameObject? youLoose;
    public GameObject? rateUsPopup;
    public GameObject? TutorialPanel;
    public GameObject? Tutorialtxt1;
    public GameObject? Tutorialtxt2;
    public GameObject? Tutorialtxt3;
    public GameObject? Tutorialtxt4;
    public GameObject? Tutorialtxt5;
    public GameObject? tutorial2;
    public GameObject? takeText;
    public GameObject? timerBackImage;
    public GameObject? objectiveBar;
    public GameObject? map;
    public GameObject? mapinner;
    public GameObject? mapborder;

    // Buttons the code shows and hides.
    public GameObject? pauseButton;
    public GameObject? infoBtn;
    public GameObject? ControlsButton;
    public GameObject? refreshBtn;
    public GameObject? CarButton;
    public GameObject? LeaveCarbtn;
    public GameObject? tutorialBtn;
    public GameObject? tutorialbtn2;
    public GameObject? PickBtn;
    public GameObject? PickBagbtn;
    public GameObject? sitButton;
    public GameObject? standButton;
    public GameObject? raceBtn;
    public GameObject? hitButton;
    public GameObject? washBtn;
    public OnScreenJoystick? JoyStick;

    // Button widgets the scene assigns; no operation reads them.
    public UiButton? resumeButton;
    public UiButton? restartButton;
    public UiButton? winAndRestartButton;
    public UiButton? homeButton;
    public UiButton? nextLevelButton;
    public UiButton? quitbutton;
    public UiButton? carDamageHomeButton;
    public UiButton? carDamageRestartButton;
    public UiButton? timesupHomeButton;
    public UiButton? timesupRestartButton;

    // Other labels.
    public UiText? timeLeft;
    public UiText? objectiveText;
    public UiText? countdown;
    public UiText? resumeCounter;
    public UiText? speed;

    // Characters and cameras.
    public GameObject? Character;
    public Person? PN;
    public OtherPerson? OP;
    public GameObject? MainCamera;
    public GameObject? cameraAction;
    public GameObject? CutCamera3;
    public GameObject? Charactercam;
    public GameObject? T1_1;
    public GameObject? T1_2;
    public GameObject? actObj;
    public GameObject? actObj2;
    public GameObject? dumyPerson;
    public GameObject? dumyPerson2;
    public GameObject? winConfetti;
    public List<GameObject> playerCar = new();
    public List<GameObject> CarPositions = new();
    public GameObject? L2_Bus;
    public GameObject? bus;
    public GameObject? L3_kids;

    // Level content.
    public List<GameObject> levels = new();
    public List<GameObject> LevelPositions = new();
    public GameObject? house;
    public GameObject? houseInside;
    public GameObject? School;
    public GameObject? KidBag;
    public GameObject? bagAtSchool;
    public GameObject? ChildBook;
    public GameObject? bookOnTable;
    public GameObject? Glass;
    public GameObject? GlassOnTable;
    public GameObject? sitchair;
    public GameObject? eatpos;
    public GameObject? classdoor;
    public GameObject? refresh;
    public GameObject? Hitted;
    public GameObject? Burn;
    public GameObject? TrackOut;
    public GameObject? Fire;
    public GameObject? explosion;
    public GameObject? AddObj;
    public UiImage? f_image;

    // Look and sound.
    public string? shader;
    public SurfaceTexture texture;
    public Vector4 textureColor = Vector4.One;
    public AudioClip? click;
    public mainmenu? menuscript;

    // How this run has ended so far; the first outcome holds for the rest of the run.
    private RunOutcome outcome;
    private bool failEventSent;
    private bool timeUpFired;
}
