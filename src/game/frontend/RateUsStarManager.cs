using System.Collections;
using System.Numerics;

namespace Satchel.Frontend;

/// <summary>
/// The rate-us popup: tapping star i lights stars 0 to i; from <see cref="numberOfStarsToAcceptReview"/>
/// stars on it offers the store page, below that the feedback mail. A tap ends the demonstration at
/// once, so the player's choice is what stays lit.
/// </summary>
public sealed class RateUsStarManager : Behaviour
{
    public const string FeedbackAddress = "feedback@satchel-game.example";

    /// <summary>The star the popup opens on: the fifth.</summary>
    private const int OpeningStar = 4;

    private const float StarStep = 0.3f;
    private const float PauseAfterStars = 1f;
    private const float UnlightStep = 0.7f;

    public float numberOfStarsToAcceptReview = 2.5f;
    public GameObject?[] stars = [];
    public GameObject? buttonRateUs;
    public GameObject? buttonWriteUs;
    public string mailto = FeedbackAddress;
    public string subject = "";
    public string body = "";

    /// <summary>Sets the alpha of the image on the object, keeping its red, green and blue.</summary>
    public static void SetColorAlpha(GameObject? obj, float alpha)
    {
        var image = obj ? obj!.GetComponent<UiImage>() : null;
        if (!image)
            return;
        var c = image!.Color;
        image.Color = new Vector4(c.X, c.Y, c.Z, alpha);
    }

    /// <summary>The running demonstration, first or second half; a tap stops it.</summary>
    private Coroutine? _demo;

    /// <summary>A tap on star <paramref name="num"/>.</summary>
    public void OnClicked(int num)
    {
        StopDemo();
        Light(num);
    }

    private void Light(int num)
    {
        for (var i = 0; i < stars.Length; i++)
            SetColorAlpha(stars[i], i <= num ? 1f : 0f);
        var given = num + 1;
        SceneRefs.SetActive(buttonRateUs, numberOfStarsToAcceptReview <= given);
        SceneRefs.SetActive(buttonWriteUs, given < numberOfStarsToAcceptReview);
    }

    public void Rateus() => StoreLinks.OpenStorePage(Engine, Adidspack.PACKAGE_NAME);

    public void SendEmail() => StoreLinks.OpenMail(Engine, mailto, subject, body);

    public void test()
    {
        StopDemo();
        _demo = StartCoroutine(LightStars());
    }

    protected override void Awake()
    {
        for (var i = 1; i < stars.Length; i++)
            SetColorAlpha(stars[i], 0f);
        SceneRefs.Hide(buttonWriteUs);
        Light(OpeningStar);
    }

    private IEnumerator LightStars()
    {
        for (var i = 0; i < stars.Length; i++)
        {
            Log.Info("t");
            Light(i);
            yield return WaitForSeconds.Of(StarStep);
        }
        yield return WaitForSeconds.Of(PauseAfterStars);
        _demo = StartCoroutine(UnlightLast());
    }

    private void StopDemo()
    {
        StopCoroutine(_demo);
        _demo = null;
    }

    private IEnumerator UnlightLast()
    {
        for (var i = OpeningStar; i < stars.Length; i++)
        {
            Log.Info("t2");
            SetColorAlpha(stars[i], 0f);
            yield return WaitForSeconds.Of(UnlightStep);
        }
    }
}
