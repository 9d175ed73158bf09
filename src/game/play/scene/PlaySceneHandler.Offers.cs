namespace OrbitSnap.Play;

// Announcements that could follow a level. It is the map's overlay that makes them; no chain here does.
public sealed partial class PlaySceneHandler
{
    public static void ShowSpecialOffer()
    {
        if (FirstSpecialOffer.TryStart())
            Scene.ShowPopup(ScreenNames.SpecialOfferPopup);
    }

    public static void ShowQuestPopup() => WeekendQuestNews.QueueDue();
}
