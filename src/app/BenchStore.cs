namespace Satchel;

/// <summary>
/// The benchmark measures the screens a returning player sees, on its scratch store: the policy
/// accepted and the menu's first-run help seen, so the tour reaches the menu without the gate.
/// </summary>
internal static class BenchStore
{
    public static void SettleAsReturningPlayer(KeyValueStore store)
    {
        FirstLaunch.SettleWithoutMenu(store);
        store.SetInt(StoreKeys.PrivacyPolicy, PrivacyPolicy.Accepted);
        store.SetInt(StoreKeys.OnBoardMM, 1);
    }
}
