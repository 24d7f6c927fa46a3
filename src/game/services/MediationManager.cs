using Satchel.Platform;

namespace Satchel;

/// <summary>The one ad manager of the process, kept across scene loads.</summary>
public sealed class MediationManager : Behaviour
{
    /// <summary>The live manager; none until the first one was created.</summary>
    public static MediationManager? Instance;

    /// <summary>Shows the top banner unless ads are switched off.</summary>
    public void ShowTopBanner()
    {
    }

    public void ShowAdmobInterstial()
    {
    }

    public void ShowAdmobRewardedVideo()
    {
    }
}
