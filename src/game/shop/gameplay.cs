using System.Globalization;
using Satchel.Scenes;

namespace Satchel.Shop;

/// <summary>
/// The vehicle shop: the vehicles on show one at a time with the camera gliding to each, the score,
/// the purchase with points and the unlock after a rewarded video. <see cref="count"/> is the vehicle
/// the level run drives.
/// </summary>
public sealed partial class gameplay : Behaviour
{
    /// <summary>The vehicle on show in the shop, which the level run drives.</summary>
    public static int count;

    public GameObject?[] bikes = [];
    public Transform? cam;
    public Transform? pos1;
    public Transform? pos2;
    public Transform? pos3;
    public Transform? pos4;
    public GameObject? prices;
    public UiText? carprice;
    public UiText? unlocktext;
    public UiText? score;
    public GameObject? maincanvas;
    public GameObject? buycar;
    public GameObject? notEnoughscr;
    public GameObject? popup;
    public GameObject? unlockpanel;
    public GameObject? buy;
    public GameObject? play;
    public GameObject? next;
    public GameObject? back;
    public AudioClip? sound_touch;
    public float speed = 2f;

    /// <summary>Where the shop says why a video unlocked nothing (filled by the scene).</summary>
    public UiText? videoMessage;

    public int p;
    public int q;
    public int scorecount;
    public int purchasedcar1;
    public int purchasedcar2;
    public int purchasedcar3;
    public float startTime;
    public float journeyLength;

    public void nextteam()
    {
        Click();
        if (p != 0)
            return;
        ShowVehicleOne();
    }

    public void backteam()
    {
        Click();
        if (p <= 0)
            return;
        ShowVehicleZero();
    }

    public void Unlock()
    {
        Click();
        SceneRefs.SetText(videoMessage, "");
        SceneRefs.Show(unlockpanel);
    }

    public void Notwatch()
    {
        Click();
        SceneRefs.Hide(unlockpanel);
    }

    public void playlevel()
    {
        Click();
        Engine.Scenes.LoadScene(SceneNames.LevelSelection);
        Engine.Time.TimeScale = 1f;
    }

    protected override void Start()
    {
        Engine.Time.TimeScale = 1f;
        journeyLength = cam && pos2 ? System.Numerics.Vector3.Distance(cam!.Position, pos2!.Position) : 0f;
        startTime = Time.Time;
        SceneRefs.Hide(unlockpanel);
        count = 0;
        var source = GetComponent<AudioSource>();
        if (source)
            source!.Volume = 1f;
        SceneRefs.Hide(buycar);
        SceneRefs.Hide(popup);
        SceneRefs.Hide(notEnoughscr);
        ReadStore();
        purchasedcar2 = Engine.Store.GetInt(StoreKeys.Car(2));
        purchasedcar3 = Engine.Store.GetInt(StoreKeys.Car(3));
        SceneRefs.Hide(back);
        ShowScore();
        for (var i = 0; i < 3; i++)
            SceneRefs.Hide(Bike(i));
        SceneRefs.Show(Bike(0));
        SceneRefs.SetText(carprice, "FREE");
        SceneRefs.Hide(buy);
        SceneRefs.Hide(prices);
    }

    protected override void Update()
    {
        // The press, not the hold: a held key must not reload the menu frame after frame.
        if (Engine.Input.GetKeyDown(Key.Escape))
            Engine.Scenes.LoadScene(SceneNames.MainMenu);
        Glide();
    }

    /// <summary>
    /// Leaving the shop (its objects switched off or its scene left) keeps the vehicle on show for the
    /// level run only when it is owned; an unpaid one gives way to the free one.
    /// </summary>
    protected override void OnDisable()
    {
        if (count == 1 && purchasedcar1 != 1)
            count = 0;
    }

    protected override void OnDestroy() => _offer?.Cancel();

    private void Glide()
    {
        var target = count switch
        {
            0 => pos1,
            1 => pos2,
            2 => pos3,
            3 => pos4,
            _ => null,
        };
        if (!cam || !target)
            return;
        // Set once at start: early moves glide over several frames, later ones arrive in one.
        var f = journeyLength > 0f ? Math.Clamp((Time.Time - startTime) * speed / journeyLength, 0f, 1f) : 1f;
        var current = cam!.Position;
        cam.Position = current + f * (target!.Position - current);
    }

    private void ShowVehicleOne()
    {
        SceneRefs.SetText(carprice, "Free");
        p = 1;
        Log.Info("Green");
        SceneRefs.Show(back);
        q = 0;
        count = 1;
        if (purchasedcar1 == 0)
        {
            SceneRefs.Show(prices);
            SceneRefs.SetText(carprice, NumberFormat.Whole(VehicleOnePrice));
            SceneRefs.SetText(unlocktext, UnlocksByItselfText);
            SceneRefs.Hide(next);
            SceneRefs.Show(buy);
            SceneRefs.Hide(play);
        }
        else if (purchasedcar1 == 1)
        {
            SceneRefs.Hide(prices);
            SceneRefs.Hide(buy);
            SceneRefs.Hide(next);
            SceneRefs.Show(play);
            Log.Info("Desert");
        }
        SceneRefs.Show(Bike(1));
        SceneRefs.Hide(Bike(0));
    }

    private void ShowVehicleZero()
    {
        p = 0;
        q = 1;
        count = 0;
        SceneRefs.SetText(carprice, "Free");
        SceneRefs.Hide(prices);
        SceneRefs.Hide(back);
        SceneRefs.Hide(buy);
        SceneRefs.Show(play);
        SceneRefs.Show(next);
        SceneRefs.Show(Bike(0));
        SceneRefs.Hide(Bike(1));
    }

    private GameObject? Bike(int i) => SceneRefs.Entry(bikes, i);

    private void ReadStore()
    {
        scorecount = Engine.Store.GetInt(StoreKeys.TotalScore);
        purchasedcar1 = Engine.Store.GetInt(StoreKeys.Car(1));
    }

    private void ShowScore() => SceneRefs.SetText(score, NumberFormat.Whole(scorecount));

    private void Click() => ScreenAudio.Click(this, sound_touch);
}
