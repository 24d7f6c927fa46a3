namespace Satchel.Tests;

/// <summary>A store in which a parent accepted the privacy policy on an earlier launch: ads and analytics run.</summary>
internal static class ParentConsent
{
    public static void GivenEarlier(KeyValueStore store) => store.SetInt(StoreKeys.PrivacyPolicy, PrivacyPolicy.Accepted);
}
