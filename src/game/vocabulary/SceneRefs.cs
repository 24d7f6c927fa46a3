namespace Satchel.Vocabulary;

/// <summary>
/// The small steps on scene references that every operation uses. A reference the scene left empty
/// (or whose object was removed) makes its step do nothing, so the steps after it still run.
/// </summary>
public static class SceneRefs
{
    public static bool Exists(EngineObject? obj) => obj;

    public static void Show(GameObject? go) => SetActive(go, true);

    public static void Hide(GameObject? go) => SetActive(go, false);

    public static void SetActive(GameObject? go, bool active)
    {
        if (go)
            go!.SetActive(active);
    }

    public static bool IsActive(GameObject? go) => go && go!.ActiveInHierarchy;

    public static bool IsActiveSelf(GameObject? go) => go && go!.ActiveSelf;

    /// <summary>Puts the object at the position and then the rotation of the point.</summary>
    public static void PlaceAt(GameObject? obj, GameObject? point)
    {
        if (!obj || !point)
            return;
        obj!.Transform.Position = point!.Transform.Position;
        obj.Transform.Rotation = point.Transform.Rotation;
    }

    public static void SetText(UiText? label, string text)
    {
        if (label)
            label!.Text = text;
    }

    public static void SetFlag(Animator? animator, string flag, bool value)
    {
        if (animator)
            animator!.SetBool(flag, value);
    }

    public static void SetEnabled(Behaviour? behaviour, bool enabled)
    {
        if (behaviour)
            behaviour!.Enabled = enabled;
    }

    /// <summary>Switches the box-shaped volume on the object on or off.</summary>
    public static void SetVolume(GameObject? go, bool enabled)
    {
        var box = go ? go!.GetComponent<Collider>() : null;
        if (box)
            box!.Enabled = enabled;
    }

    /// <summary>Switches the image on the object on or off.</summary>
    public static void SetImage(GameObject? go, bool enabled)
    {
        var image = go ? go!.GetComponent<UiImage>() : null;
        if (image)
            image!.Enabled = enabled;
    }

    /// <summary>Child <paramref name="index"/> of the object, or null when it has no such child.</summary>
    public static GameObject? Child(GameObject? go, int index)
    {
        if (!go || index < 0 || index >= go!.Transform.ChildCount)
            return null;
        return go.Transform.GetChild(index).GameObject;
    }

    /// <summary>Entry <paramref name="index"/> of a scene list, or null when it is missing.</summary>
    public static T? Entry<T>(IReadOnlyList<T?>? list, int index) where T : EngineObject
    {
        if (list is null || index < 0 || index >= list.Count)
            return null;
        var entry = list[index];
        return entry ? entry : null;
    }

    /// <summary>Asks for the object to be removed from the scene at the end of the frame.</summary>
    public static void Remove(GameObject? go)
    {
        if (go)
            go!.Engine.Destroy(go);
    }
}
