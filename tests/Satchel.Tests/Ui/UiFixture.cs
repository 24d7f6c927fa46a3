using System.Numerics;

namespace Satchel.Tests.Ui;

/// <summary>Small UI scenes and player-style pointer input for the UI and joystick tests.</summary>
internal static class UiFixture
{
    public const float Frame = 1f / 60f;

    public static Engine Build(Action<Scene> build, int width = 1280, int height = 720)
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true }, ScreenWidth = width, ScreenHeight = height });
        engine.Scenes.Registry.Register("T", build);
        engine.Scenes.LoadNow("T");
        return engine;
    }

    public static Canvas Canvas(Scene s, string name = "Canvas", int sortOrder = 0)
    {
        var canvas = s.Create(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A rectangle with both anchors at one point and the pivot at the same fraction.</summary>
    public static UiRect Rect(GameObject go, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var r = go.AddComponent<UiRect>();
        r.AnchorMin = anchor;
        r.AnchorMax = anchor;
        r.Pivot = anchor;
        r.AnchoredPosition = position;
        r.SizeDelta = size;
        return r;
    }

    /// <summary>A plain image panel, centred at <paramref name="position"/> from the screen centre.</summary>
    public static UiImage Panel(Scene s, Component parent, string name, Vector2 position, Vector2 size)
    {
        var go = s.Create(name, parent.Transform);
        Rect(go, new Vector2(0.5f), position, size);
        return go.AddComponent<UiImage>();
    }

    /// <summary>A button (image and button on one object) that counts its clicks into <paramref name="clicks"/>.</summary>
    public static UiButton Button(Scene s, Component parent, string name, Vector2 position, Vector2 size, List<string> clicks)
    {
        var image = Panel(s, parent, name, position, size);
        var button = image.GameObject.AddComponent<UiButton>();
        button.AddListener(() => clicks.Add(name), "count");
        return button;
    }

    /// <summary>A press and release at a point, each on its own frame, as a window reports them.</summary>
    public static void Click(this Engine engine, Vector2 point)
    {
        engine.Input.SetPointer(point, false);
        engine.Frame(Frame);
        engine.Input.SetPointer(point, true);
        engine.Frame(Frame);
        engine.Input.SetPointer(point, false);
        engine.Frame(Frame);
    }

    public static void Pointer(this Engine engine, Vector2 point, bool pressed)
    {
        engine.Input.SetPointer(point, pressed);
        engine.Frame(Frame);
    }

}
