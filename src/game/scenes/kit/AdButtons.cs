namespace Satchel.Scenes.Kit;

/// <summary>
/// Button actions that reach the ad manager. It lives in the boot scene and outlives every other
/// scene, so a button asks for it when pressed rather than holding it; without one the press does nothing.
/// </summary>
internal static class AdButtons
{
    public static void ShowInterstitial() => Call(m => m.ShowAdmobInterstial());

    public static void ShowNativeBanner() => Call(m => m.ShowNativeBanner());

    public static void HideNativeBanner() => Call(m => m.HideNativeBanner());

    private static void Call(Action<MediationManager> op)
    {
        var manager = MediationManager.Instance;
        if (manager)
            op(manager!);
    }
}
