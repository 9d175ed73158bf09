namespace OrbitSnap.Meta;

// Only the band in view and its two neighbours hold pooled objects.
public sealed partial class LevelSceneHandler
{
    /// <summary>How far above the bottom of the visible area the current level stands on entry.</summary>
    private const float EntryHeight = 9;

    /// <summary>A scroll by less than this share of the range leaves the overlay's buttons in place.</summary>
    private const float NoticeableScroll = 0.0001f;

    // A current level this near to an end of its band has the next band on the screen too.
    private const int LastLowLevel = 4;
    private const int FirstHighLevel = 15;

    // How many balls a build places before it first waits: of a band on the screen, and of one out of sight.
    private const int UrgentBalls = 10;
    private const int IdleBalls = 3;

    private readonly List<int> viewThemeIndexs = [];
    private readonly List<ThemeItem> themeItems = [];

    // From an entry until the bands are built, so that the scroll to the current level is not taken for the player's.
    private bool isEnter = true;
    private float prevScrollValue;

    /// <summary>A sync replaces the level data, perhaps while the map is away; its old records must not be saved again.</summary>
    private Data.Root? bandsBuiltFrom;

    public int viewThemeIndex { get; private set; }

    /// <summary>By package index.</summary>
    public IReadOnlyList<ThemeItem> Bands => themeItems;

    public void MakeThemeItems()
    {
        if (bandsBuiltFrom == Root)
            return;

        bandsBuiltFrom = Root;
        themeItems.ForEach(band => band.Abandon());
        themeItems.Clear();
        themeItems.AddRange(Root.packages.Select(package => new ThemeItem(scroll.contentContainer, package)));
        scroll.ContentLength = MapGeometry.ContentLength(MapProgress.Of(Root).LevelCount);
        scroll.VisibleAreaLength = scrollTop.Position.Y - scrollBottom.Position.Y;
        comingsoon.LocalPosition = new Vector3(0, scroll.ContentLength, -5);
        sights.Arrange(Root.packages);
    }

    public void OnScroll()
    {
        if (isEnter || scroll.Value == prevScrollValue)
            return;
        if (Math.Abs(scroll.Value - prevScrollValue) > NoticeableScroll)
            Scene.SendMessage<SettingOverlayHandler>(nameof(SettingOverlayHandler.HideOverlay));

        var inView = FindViewBand();
        if (inView != viewThemeIndex)
            ChangeView(inView);
        prevScrollValue = scroll.Value;
    }

    /// <summary>Hands back the bands that are no longer wanted, and a frame later builds or refreshes those that are.</summary>
    /// <param name="prevViewThemeIndex">The band that was in view, which may stay for that frame.</param>
    public Steps CoUpdateThemeItems(int prevViewThemeIndex)
    {
        AbandonUnwanted(spared: prevViewThemeIndex);

        // An entry does not wait, since its first frame would show a map without a road.
        if (!isEnter)
            yield return Wait.Frame;

        // The view is read anew, as it may have moved on during the wait.
        AbandonUnwanted(spared: null);
        var isWait = viewThemeIndexs.Count == 0;
        foreach (var index in (ReadOnlySpan<int>)[viewThemeIndex, viewThemeIndex - 1, viewThemeIndex + 1])
        {
            if (index >= 0 && index < themeItems.Count)
                Build(index, isWait);
        }

        isEnter = false;
    }

    private void EnterView()
    {
        isEnter = true;
        var height = MapGeometry.BallPosition(Root.currentLevel?.levelNumber ?? 0).Y;
        scroll.Value = (height - EntryHeight) / (scroll.ContentLength - scroll.VisibleAreaLength);
        prevScrollValue = scroll.Value;
        ChangeView(Root.currentPackage?.index ?? 0);
    }

    private void ChangeView(int index)
    {
        (var previous, viewThemeIndex) = (viewThemeIndex, index);
        StartRoutine(CoUpdateThemeItems(previous));
    }

    private int FindViewBand()
    {
        var y = curScrollPos.Position.Y;
        for (var index = 0; index < themeItems.Count; index++)
        {
            if (themeItems[index].IsViewTheme(y))
                return index;
        }

        return viewThemeIndex;
    }

    private void AbandonUnwanted(int? spared)
    {
        foreach (var index in viewThemeIndexs.FindAll(index => index != spared && Math.Abs(index - viewThemeIndex) > 1))
        {
            themeItems.ElementAtOrDefault(index)?.Abandon();
            viewThemeIndexs.Remove(index);
        }
    }

    /// <summary>
    /// Builds each band from the end that is nearest to the current level, so that what is on the screen comes first.
    /// </summary>
    private void Build(int index, bool isWait)
    {
        var side = index - viewThemeIndex;
        var (direction, waitCount) = (side, Root.currentLevel?.num) switch
        {
            (0, >= FirstHighLevel) => (-1, UrgentBalls),
            (0, <= LastLowLevel) => (1, UrgentBalls),
            (0, _) => (0, int.MaxValue),
            (1, >= FirstHighLevel) or (-1, <= LastLowLevel) => (side, UrgentBalls),
            _ => (side, IdleBalls),
        };
        StartRoutine(themeItems[index].CoUpdate(isWait, direction, waitCount));
        if (!viewThemeIndexs.Contains(index))
            viewThemeIndexs.Add(index);
    }
}
