namespace Satchel.Frontend;

/// <summary>
/// A parent's consent: the privacy policy accepted on the gate. Until it is given no ad is asked
/// for, the menu plays no music, and the game's analytics events wait in memory (they are recorded
/// once it is given, and are gone if the app ends first).
/// </summary>
public static class Consent
{
    public static bool Given(Engine engine) => engine.Store.GetInt(StoreKeys.PrivacyPolicy) == PrivacyPolicy.Accepted;
}
