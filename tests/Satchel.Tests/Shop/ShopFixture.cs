using System.Numerics;
using Satchel.Scenes;
using Satchel.Tests.Ads;

namespace Satchel.Tests.Shop;

/// <summary>
/// A garage built in code: the shop's controller with its three vehicles, camera and targets, and its
/// screens each on its own canvas with the buttons a player presses (named for their operations). The
/// ad manager with the test units was made in a scene before it, as the boot scene does. Every
/// process-wide flag is back at its launch value; the shop has started when this returns.
/// </summary>
internal sealed class ShopFixture
{
    public const string Garage = "Garage";
    private static readonly Vector2 Btn = new(200f, 80f);

    private ShopFixture(Engine engine)
    {
        Engine = engine;
        Driver = new GameDriver(engine);
    }

    public Engine Engine { get; }

    public GameDriver Driver { get; }

    public gameplay Shop { get; private set; } = null!;

    public KeyValueStore Store => Engine.Store;

    public AdNetwork Ads => Engine.Ads;

    public string ActiveScene => Engine.Scenes.ActiveScene.Name;

    /// <param name="store">Settings written before the shop starts.</param>
    /// <param name="fills">The outcomes of the ad manager's first loads (banner, interstitial, rewarded, native).</param>
    public static ShopFixture Open(Action<KeyValueStore>? store = null, params bool[] fills)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        ParentConsent.GivenEarlier(engine.Store);
        store?.Invoke(engine.Store);
        engine.Ads.ScriptFills(fills);
        var f = new ShopFixture(engine);
        engine.Scenes.Registry.Register("Boot", s => ManagerFixture.AddManager(s));
        engine.Scenes.Registry.Register(Garage, f.Build);
        engine.Scenes.Registry.Register(SceneNames.MainMenu, _ => { });
        engine.Scenes.Registry.Register(SceneNames.LevelSelection, _ => { });
        engine.Scenes.LoadNow("Boot");
        f.Driver.Until("ads answered", () => MediationManager.Instance!.rewardedAd is { State: not AdLoadState.Loading }, 600);
        engine.Scenes.LoadNow(Garage);
        f.Driver.Frames(1);
        return f;
    }

    public bool Shown(GameObject? go) => go is not null && go.ActiveInHierarchy;

    /// <summary>Whether a player could press the button now (without pressing it).</summary>
    public bool CanClick(string button) => Driver.FindButton(button) is { } b && Engine.Ui.CanClick(b, out _, out _);

    public void Click(string button) => Driver.Click(button);

    public int Clicks => Engine.Audio.History.Count(s => s.OneShot && s.Clip.Name == "touch");

    private void Build(Scene scene)
    {
        var go = scene.Create("gameplay");
        go.AddComponent<AudioSource>().Volume = 0.3f;
        var shop = go.AddComponent<gameplay>();
        shop.sound_touch = new AudioClip("touch", 0.1f);
        shop.bikes = [scene.Create("bike0"), scene.Create("bike1"), scene.Create("bike2")];
        shop.cam = scene.Create("cam").Transform;
        shop.pos1 = Point(scene, "pos1", new Vector3(0f, 2f, -6f));
        shop.pos2 = Point(scene, "pos2", new Vector3(10f, 2f, -6f));
        shop.pos3 = Point(scene, "pos3", new Vector3(20f, 2f, -6f));
        shop.pos4 = Point(scene, "pos4", new Vector3(30f, 2f, -6f));
        shop.cam.Position = shop.pos1.Position;

        var main = UiKit.Canvas(scene, "maincanvas");
        shop.maincanvas = main;
        shop.score = UiKit.Text(main, "score", "", new Vector2(1100f, 110f), new Vector2(200f, 50f));
        shop.prices = UiKit.Group(main, "prices");
        shop.carprice = UiKit.Text(shop.prices, "carprice", "", new Vector2(640f, 500f), new Vector2(300f, 50f));
        shop.unlocktext = UiKit.Text(shop.prices, "unlocktext", "", new Vector2(640f, 550f), new Vector2(700f, 50f));
        shop.buy = Button(main, "buy", new Vector2(640f, 640f), shop.bikeselect).GameObject;
        shop.play = Button(main, "play", new Vector2(900f, 640f), shop.playlevel).GameObject;
        shop.next = Button(main, "next", new Vector2(1180f, 360f), shop.nextteam).GameObject;
        shop.back = Button(main, "back", new Vector2(100f, 360f), shop.backteam).GameObject;

        var confirm = UiKit.Canvas(scene, "buycar", 10);
        Button(confirm, "BUYCAR", new Vector2(500f, 400f), shop.BUYCAR);
        Button(confirm, "DNTBUYCAR", new Vector2(780f, 400f), shop.DNTBUYCAR);
        shop.buycar = confirm;

        var poor = UiKit.Canvas(scene, "notEnoughscr", 10);
        Button(poor, "OK", new Vector2(500f, 400f), shop.OK);
        Button(poor, "Unlock", new Vector2(780f, 400f), shop.Unlock);
        shop.notEnoughscr = poor;
        shop.popup = UiKit.Canvas(scene, "popup", 10);

        var unlock = UiKit.Canvas(scene, "unlockpanel", 20);
        shop.videoMessage = UiKit.Text(unlock, "videoMessage", "", new Vector2(640f, 250f), new Vector2(900f, 80f));
        Button(unlock, "watchVideo", new Vector2(500f, 400f), shop.watchVideo);
        Button(unlock, "Notwatch", new Vector2(780f, 400f), shop.Notwatch);
        shop.unlockpanel = unlock;
        Shop = shop;
    }

    private static Transform Point(Scene scene, string name, Vector3 at)
    {
        var t = scene.Create(name).Transform;
        t.Position = at;
        return t;
    }

    private static UiButton Button(GameObject parent, string name, Vector2 at, Action op) =>
        UiKit.Button(parent, at, Btn, op, name, action: name);
}
