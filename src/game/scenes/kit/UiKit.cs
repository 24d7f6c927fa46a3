using System.Numerics;

namespace Satchel.Scenes.Kit;

/// <summary>
/// Builds the game's screen UI in its one look: white rounded panels, big rounded buttons with
/// icons, bold dark text. Sizes and places are reference pixels of a 1280x720 canvas. An element
/// is placed by its centre from its parent's top-left corner; a panel or button that belongs to
/// the screen rather than to a card is anchored to a point of the screen instead, so it stays in
/// place on any window shape.
/// </summary>
public static partial class UiKit
{
    public const float TitleSize = 44f;
    public const float BodySize = 30f;
    public const float ButtonTextSize = 30f;
    public const float SmallSize = 22f;
    public const float PanelRadius = 28f;
    public const float ButtonRadius = 22f;

    /// <summary>Height of the strip the top banner ad may take, which screens leave free.</summary>
    public const float BannerStrip = 64f;

    /// <summary>
    /// The canvas order of the banner ads: over the screens (orders below it) and under every dialog
    /// and panel (orders above it), whose dim then lies over the banner and takes the taps at its
    /// place, so no tap through a grown-up's question or a pause reaches an ad.
    /// </summary>
    public const int BannerOrder = 9;

    /// <summary>Where content starts below the top edge: the banner strip and a margin.</summary>
    public const float TopMargin = BannerStrip + 20f;

    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopMiddle = new(0.5f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 LeftMiddle = new(0f, 0.5f);
    public static readonly Vector2 RightMiddle = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 BottomMiddle = new(0.5f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    /// <summary>A canvas covering the screen.</summary>
    public static GameObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var go = scene.Create(name);
        go.Layer = Layers.Ui;
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        canvas.KeepsShapes = true;
        Stretch(go.AddComponent<UiRect>());
        return go;
    }

    /// <summary>An empty UI object filling its parent (a group to show or hide together).</summary>
    public static GameObject Group(GameObject parent, string name)
    {
        var go = Child(parent, name);
        Stretch(go.GetComponent<UiRect>()!);
        return go;
    }

    /// <summary>A UI child with a rectangle.</summary>
    public static GameObject Child(GameObject parent, string name)
    {
        var go = parent.Scene.Create(name, parent.Transform);
        go.Layer = Layers.Ui;
        go.AddComponent<UiRect>();
        return go;
    }

    /// <summary>Places an element by its centre, in reference pixels from its parent's top-left corner.</summary>
    public static void Place(GameObject go, Vector2 at, Vector2 size)
    {
        var r = go.GetComponent<UiRect>() ?? go.AddComponent<UiRect>();
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.Zero;
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.SizeDelta = size;
        r.AnchoredPosition = at;
    }

    /// <summary>Anchors an element to a corner or edge of its parent (0..1 on each axis), offset in reference pixels.</summary>
    public static void Anchor(GameObject go, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var r = go.GetComponent<UiRect>() ?? go.AddComponent<UiRect>();
        r.AnchorMin = anchor;
        r.AnchorMax = anchor;
        r.Pivot = anchor;
        r.SizeDelta = size;
        r.AnchoredPosition = offset;
    }

    public static void Stretch(UiRect r)
    {
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.SizeDelta = Vector2.Zero;
        r.AnchoredPosition = Vector2.Zero;
    }
}
