namespace OrbitSnap.Korvane;

/// <summary>The device side of the registry, where a notification service would hear of changes. None is connected.</summary>
public static class AlarmAndroid
{
    public static void Init() { }

    public static void Register(int index, string title, string message, DateTime date, bool isSoundEnabled) { }

    public static void Unregister(List<Alarm.Entry> unregisterEntrys, int index) { }

    public static void AllUnregister(List<Alarm.Entry> entrys) { }
}
