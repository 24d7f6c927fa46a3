using System.Collections;

namespace Satchel.Scenes.Main.Classroom;

/// <summary>
/// How an answer feels: a right one rings a bright chime and pops a big green tick over the board; a
/// wrong one buzzes, pops a red cross and leaves the pressed button red with a cross, so a child
/// sees which one was tried. Runs on unscaled time, so it also shows while the game slows down.
/// </summary>
public sealed class AnswerFeedback : Behaviour
{
    public const string RightClipName = "answer.right";
    public const string WrongClipName = "answer.wrong";
    public static readonly AudioClip RightClip = new(RightClipName, 0.6f);
    public static readonly AudioClip WrongClip = new(WrongClipName, 0.5f);

    private const float BadgeSeconds = 0.9f;
    private const float Volume = 0.9f;

    public GameObject? RightBadge;
    public GameObject? WrongBadge;
    public AudioSource? Source;

    private int _shown;

    public void Right() => Pop(RightBadge, WrongBadge, RightClip);

    public void Wrong(UiButton pressed)
    {
        Pop(WrongBadge, RightBadge, WrongClip);
        var image = pressed.GameObject.GetComponent<UiImage>();
        if (image)
            image!.Color = Palette.Warning;
        var mark = pressed.GameObject.Transform.Find(TestBoard.WrongMarkName);
        if (mark is not null)
            mark.GameObject.SetActive(true);
    }

    private void Pop(GameObject? show, GameObject? hide, AudioClip clip)
    {
        SceneRefs.Hide(hide);
        SceneRefs.Show(show);
        if (Source)
            Source!.PlayOneShot(clip, Volume);
        StartCoroutine(HideLater(show, ++_shown));
    }

    private IEnumerator HideLater(GameObject? badge, int which)
    {
        yield return WaitForSecondsRealtime.Of(BadgeSeconds);
        if (which == _shown)
            SceneRefs.Hide(badge);
    }
}
