using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Tests.Level;

/// <summary>
/// The pieces a level test wires into its scene: the controller object (with its audio source,
/// <see cref="CLProgress"/> and <see cref="watchvideo"/>), one level root per level of the table with their six slots,
/// and makers for panels, labels, the kid, the cameras, the joystick, the minimap and the fade.
/// Everything not asked for stays empty on the <see cref="GameManager"/>.
/// </summary>
internal sealed class LevelParts
{
    public static int LevelCount => LevelTable.Count;
    public const int SlotCount = 6;

    /// <summary>Every animator flag the kid's rig declares.</summary>
    public static readonly string[] KidFlags =
    [
        "idle", "walk", "run", "sit", "celebrate", "pick", "downPick", "wash", "eat", "study", "hit", "cry",
    ];

    public LevelParts(Scene scene)
    {
        Scene = scene;
        Manager = scene.Create("GameManager");
        Music = Manager.AddComponent<AudioSource>();
        Manager.AddComponent<CLProgress>();
        Manager.AddComponent<watchvideo>();
        GM = Manager.AddComponent<GameManager>();
        for (var level = 1; level <= LevelCount; level++)
        {
            var root = scene.Create("Level" + level);
            for (var i = 0; i < SlotCount; i++)
                scene.Create("slot" + i, root.Transform);
            var markers = root.Transform.GetChild(0);
            scene.Create("placeholder", markers);
            scene.Create("stepMarker", markers).SetActive(false);
            root.SetActive(false);
            Roots.Add(root);
            GM.levels.Add(root);
        }
    }

    public Scene Scene { get; }

    public GameObject Manager { get; }

    public AudioSource Music { get; }

    public GameManager GM { get; }

    public List<GameObject> Roots { get; } = new();

    public GameObject? Kid { get; private set; }

    public Animator? KidAnimator { get; private set; }

    public Collider? KidVolume { get; private set; }

    public GameObject Root(int level) => Roots[level - 1];

    public GameObject Slot(int level, int index) => Root(level).Transform.GetChild(index).GameObject;

    public GameObject StepMarker(int level) => Slot(level, 0).Transform.GetChild(1).GameObject;

    /// <summary>A plain scene object, shown unless asked otherwise, so a test sees the level start hide it.</summary>
    public GameObject Panel(string name, bool active = true)
    {
        var go = Scene.Create(name);
        go.SetActive(active);
        return go;
    }

    public UiText Label(string name, string text = "")
    {
        var label = Scene.Create(name).AddComponent<UiText>();
        label.Text = text;
        return label;
    }

    /// <summary>A point at a place, turned by a yaw.</summary>
    public GameObject Point(string name, Vector3 at, float yaw = 0f, Transform? parent = null)
    {
        var go = Scene.Create(name, parent);
        go.Transform.Position = at;
        go.Transform.Rotation = MathX.Euler(0f, yaw, 0f);
        return go;
    }

    /// <summary>A tagged trigger volume.</summary>
    public GameObject Volume(string tag, Vector3 at = default, Transform? parent = null)
    {
        var go = Point(tag + "Volume", at, 0f, parent);
        go.Tag = tag;
        go.AddComponent<Collider>().IsTrigger = true;
        return go;
    }

    /// <summary>The kid: tagged "Player", with <see cref="Person"/>, its animator, a trigger volume and a body child for the skin.</summary>
    public GameObject MakeKid()
    {
        var kid = Scene.Create("Kid");
        kid.Tag = "Player";
        var body = Scene.Create("Body", kid.Transform);
        body.AddComponent<ShapeRenderer>();
        KidAnimator = kid.AddComponent<Animator>();
        foreach (var flag in KidFlags)
            KidAnimator.AddBool(flag, flag == "idle");
        KidVolume = kid.AddComponent<Collider>();
        KidVolume.IsTrigger = true;
        var person = kid.AddComponent<Person>();
        person.GM = GM;
        for (var level = 1; level <= LevelCount; level++)
            person.successPos.Add(Point("successPos" + level, new Vector3(level, 0f, 50f), 90f));
        Kid = kid;
        GM.Character = kid;
        return kid;
    }

    /// <summary>The main camera with the follow camera and the success camera.</summary>
    public GameObject MakeCameras()
    {
        var cam = Scene.Create("MainCamera");
        cam.AddComponent<Camera>();
        cam.AddComponent<VehicleCamera>();
        cam.AddComponent<SuccessCamera>().GM = GM;
        GM.MainCamera = cam;
        GM.cameraAction = Panel("cameraAction");
        return cam;
    }

    public OnScreenJoystick MakeJoystick()
    {
        var stick = Scene.Create("JoyStick").AddComponent<OnScreenJoystick>();
        GM.JoyStick = stick;
        return stick;
    }

    /// <summary>The minimap: three objects with an image each, and two content children under the inner one.</summary>
    public void MakeMinimap()
    {
        GameObject Imaged(string name, Transform? parent = null)
        {
            var go = Scene.Create(name, parent);
            go.AddComponent<UiImage>();
            return go;
        }

        GM.map = Imaged("map");
        GM.mapinner = Imaged("mapinner", GM.map.Transform);
        GM.mapborder = Imaged("mapborder", GM.map.Transform);
        Scene.Create("content0", GM.mapinner.Transform);
        Scene.Create("content1", GM.mapinner.Transform);
    }

    public UiImage MakeFade()
    {
        var go = Scene.Create("f_image");
        go.AddComponent<CanvasGroup>();
        var image = go.AddComponent<UiImage>();
        GM.f_image = image;
        return image;
    }

    /// <summary>The play controls: info, pause, clock backdrop, car controls, car reset and the joystick.</summary>
    public void MakeControls()
    {
        GM.infoBtn = Panel("infoBtn");
        GM.pauseButton = Panel("pauseButton");
        GM.timerBackImage = Panel("timerBackImage");
        GM.ControlsButton = Panel("ControlsButton");
        GM.refreshBtn = Panel("refreshBtn");
        GM.LeaveCarbtn = Panel("LeaveCarbtn");
        GM.CarButton = Panel("CarButton");
        if (GM.JoyStick is null)
            MakeJoystick();
        if (GM.map is null)
            MakeMinimap();
    }

    /// <summary>The result panels, the clock labels and the score labels.</summary>
    public void MakeResultPanels()
    {
        GM.winGameImage = Panel("winGameImage");
        GM.winImageLast = Panel("winImageLast");
        GM.rateUsPopup = Panel("rateUsPopup");
        GM.timeUpImage = Panel("timeUpImage");
        GM.timeuppanel = Panel("timeuppanel");
        GM.timesupBackground = Panel("timesupBackground");
        GM.SkipLevel = Panel("SkipLevel");
        GM.skipLevel2 = Panel("skipLevel2");
        GM.carDamageBackground = Panel("carDamageBackground");
        GM.pauseImage = Panel("pauseImage");
        GM.ScoreBar = Panel("ScoreBar");
        GM.timeLeft = Label("timeLeft");
        GM.ScoreText = Label("ScoreText");
        GM.Score = Label("Score");
    }

    /// <summary>The instruction and info panels with their texts.</summary>
    public void MakeInstructionPanels()
    {
        GM.info = Panel("info");
        GM.instructionOne = Panel("instructionOne");
        GM.instructionText = Label("instructionText", "scene text");
        GM.InfoInstruction = Panel("InfoInstruction");
        GM.InfoText = Label("InfoText", "scene text");
    }

    /// <summary>The first level's tutorial: panel, pages, first button, camera points and the two figures.</summary>
    public void MakeTutorial()
    {
        GM.TutorialPanel = Panel("TutorialPanel");
        GM.Tutorialtxt1 = Panel("Tutorialtxt1");
        GM.Tutorialtxt2 = Panel("Tutorialtxt2");
        GM.Tutorialtxt3 = Panel("Tutorialtxt3");
        GM.Tutorialtxt4 = Panel("Tutorialtxt4");
        GM.Tutorialtxt5 = Panel("Tutorialtxt5");
        GM.tutorialBtn = Panel("tutorialBtn");
        GM.actObj = Point("actObj", new Vector3(3f, 2f, 3f), 45f);
        GM.actObj2 = Point("actObj2", new Vector3(-3f, 2f, 6f), 135f);
        GM.T1_1 = Point("T1_1", new Vector3(0f, 3f, -6f), 10f);
        GM.dumyPerson = Panel("dumyPerson");
        GM.dumyPerson2 = Panel("dumyPerson2");
    }

    /// <summary>The action buttons the triggers and actions show and hide.</summary>
    public void MakeActionButtons()
    {
        GM.PickBtn = Panel("PickBtn");
        GM.PickBagbtn = Panel("PickBagbtn");
        GM.sitButton = Panel("sitButton");
        GM.standButton = Panel("standButton");
        GM.raceBtn = Panel("raceBtn");
        GM.hitButton = Panel("hitButton");
        GM.washBtn = Panel("washBtn");
        GM.countdown = Label("countdown");
    }

    /// <summary>One start point per level, each at its own place.</summary>
    public void MakeStartPoints()
    {
        for (var level = 1; level <= LevelCount; level++)
            GM.LevelPositions.Add(Point("start" + level, new Vector3(level * 10f, 0f, 0f), level * 10f));
    }

    /// <summary>Everything above: a level scene with every reference the level run reads on screen.</summary>
    public void MakeAll()
    {
        MakeKid();
        MakeCameras();
        MakeJoystick();
        MakeMinimap();
        MakeFade();
        MakeControls();
        MakeResultPanels();
        MakeInstructionPanels();
        MakeTutorial();
        MakeActionButtons();
        MakeStartPoints();
        GM.KidBag = Panel("KidBag");
        GM.bagAtSchool = Panel("bagAtSchool");
        GM.ChildBook = Panel("ChildBook");
        GM.click = new AudioClip("click", 0.1f);
    }
}
