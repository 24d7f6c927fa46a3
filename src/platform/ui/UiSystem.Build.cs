/*
 * Turns the live canvases into one flat list of draw items, ordered bottom to top. Rebuild sorts
 * the canvases, then Visit walks each object tree depth first, passing the layout space and group
 * state down by value, and AddItems appends what each object shows. The hit test reads the same
 * list from its end, so the order decides both drawing and which graphic takes the pointer. The
 * list is a snapshot reused by the next Rebuild, so callers rebuild before reading it.
 */
namespace Satchel.Platform.Ui;

public sealed partial class UiSystem
{
    /// <summary>Lays out every visible element of every canvas, bottom first, into the item list.</summary>
    private void Rebuild()
    {
        _items.Clear();
        SortCanvases();
        for (var i = 0; i < _sorted.Count; i++)
        {
            var canvas = _sorted[i];
            var go = canvas.GameObject;
            if (!go.ActiveInHierarchy)
                continue;
            // The walk starts at the canvas object, so groups on its ancestors must be folded in
            // here; Visit adds those on the canvas itself.
            Visit(go, canvas, ScreenSpace, GroupsAbove(go), GetScaleFactor(canvas), isCanvasRoot: true);
        }
    }

    /// <summary>Stable by creation order among equal sort orders; a few canvases, so insertion sort.</summary>
    private void SortCanvases()
    {
        _sorted.Clear();
        for (var i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            // Destroyed canvases stay in the list until EndFrame, so a rebuild earlier in the
            // frame can still meet them.
            if (c.IsDestroyed)
                continue;
            var at = _sorted.Count;
            // Strictly greater keeps ties in order: sort orders 0, 5, 0 place the third canvas
            // before the 5 but after the first 0.
            while (at > 0 && _sorted[at - 1].SortOrder > c.SortOrder)
                at--;
            _sorted.Insert(at, c);
        }
    }

    private void Visit(GameObject go, Canvas canvas, UiSpace parentSpace, UiGroupState groups, float scale, bool isCanvasRoot)
    {
        if (!go.ActiveInHierarchy)
            return;
        UiRect? rect = null;
        var comps = go.Components;
        // All components are read before anything is added, so a group or rectangle counts
        // wherever it stands among them.
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                // A canvas inside another is a layer of its own, visited in its own turn.
                case Canvas when !isCanvasRoot:
                    return;
                case CanvasGroup group:
                    groups = groups.With(group);
                    break;
                case UiRect r:
                    rect ??= r;
                    break;
            }
        }
        // Alpha is a product down the tree, so zero hides the whole subtree; the negated test also
        // drops NaN.
        if (!(groups.Alpha > 0f))
            return;
        // A canvas root keeps the full screen even if it carries a rectangle of its own.
        var space = isCanvasRoot || rect is null ? parentSpace : parentSpace.Child(rect, scale);
        AddItems(go, canvas, space, groups, scale);
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
            Visit(t.GetChild(i).GameObject, canvas, space, groups, scale, isCanvasRoot: false);
    }

    private void AddItems(GameObject go, Canvas canvas, UiSpace space, UiGroupState groups, float scale)
    {
        var comps = go.Components;
        UiButton? button = null;
        var buttonLooked = false;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            UiDrawKind kind;
            var rect = space.ToScreen();
            switch (c)
            {
                case UiImage { Enabled: true }:
                    kind = UiDrawKind.Image;
                    break;
                case UiText { Enabled: true }:
                    kind = UiDrawKind.Text;
                    break;
                case UiSlider:
                    kind = UiDrawKind.Slider;
                    break;
                case OnScreenJoystick { IsActiveAndEnabled: true } j:
                    kind = UiDrawKind.Joystick;
                    var r = j.ZoneRadius;
                    // The joystick ignores the laid-out rectangle: centre (200, 500) with radius
                    // 80 gives a 160-pixel square at (120, 420).
                    rect = new ScreenRect(j.BaseCenter.X - r, j.BaseCenter.Y - r, 2 * r, 2 * r);
                    break;
                default:
                    continue;
            }
            // Looked up at most once per object, and only when it has something to draw.
            if (!buttonLooked)
            {
                button = go.GetComponent<UiButton>();
                buttonLooked = true;
            }
            _items.Add(new UiDrawItem
            {
                Kind = kind,
                Element = c,
                Rect = rect,
                Alpha = groups.Alpha,
                CanvasScale = scale,
                Scale = scale * space.Zoom,
                Canvas = canvas,
                Button = button,
                Interactable = groups.Interactable,
                BlocksRaycasts = groups.BlocksRaycasts,
            });
        }
    }

    /// <summary>The canvas groups on the ancestors of a canvas object (for canvases inside others).</summary>
    private static UiGroupState GroupsAbove(GameObject go)
    {
        var state = UiGroupState.None;
        for (var t = go.Transform.Parent; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is not null)
                state = state.With(group);
        }
        return state;
    }
}
