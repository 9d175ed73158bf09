namespace OrbitSnap.Meta;

/// <summary>Whether the player's progress is synced with an account, as the account popups have stored it.</summary>
public static class AccountSync
{
    public const string Key = "DATA_SYNC_FIREBASE";
    public const int NotSynced = 0;
    public const int Synced = 1;

    public static int State => StoredForms.Int.Read(Key, absent: NotSynced, lost: () => NotSynced);
}
