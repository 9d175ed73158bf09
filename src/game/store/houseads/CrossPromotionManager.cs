namespace OrbitSnap.Store;

/// <summary>Shows house ads over whatever screen is up, for the whole run. No screen asks for them yet.</summary>
public sealed partial class CrossPromotionManager : Component
{
    private const string NextIndexKey = "nextAnimatorIdx";
    private const int RotationPerLineup = 2;
    private const float ClickDelay = 0.3f;

    private readonly List<CrossPromotion> animatorList = [];
    private readonly List<CP_FrameLineup> frame_lineupList = [];
    private int curAnimatorIdx;
    private int nextAnimatorIdx;
    private Routine? co_onClick;

    /// <summary>Null before the game's screens are loaded.</summary>
    public static CrossPromotionManager? Instance => Stage.Find<CrossPromotionManager>();

    /// <summary>This game's name in the attribution parameters.</summary>
    public required string repositoryName { get; init; }

    /// <summary>One for each promoted app.</summary>
    public required IReadOnlyList<Template> animatorPrefabs { get; init; }

    public required Template frame_lineup_prefab { get; init; }
    public required CP_FrameRolling frame_rolling { get; init; }
    public required Camera cam_lineup { get; init; }
    public required Camera cam_rolling { get; init; }

    public CP_Mode mode { get; private set; }
    public CP_State state { get; private set; }

    /// <summary>Empty while hidden.</summary>
    public string curZone { get; private set; } = "";

    public bool isCoOnClickRunning => co_onClick is { IsDone: false };
    public int Count => animatorPrefabs.Count;

    /// <param name="zone">Names the placement to the attribution service.</param>
    public void Show(string zone, CP_Mode _mode)
    {
        if (ShownCount == 0)
            return;

        SwitchAllOff();
        (mode, curZone, state) = (_mode, zone, CP_State.SHOW);
        TurnOnCam();
        UpdatePosition();
        if (mode == CP_Mode.LINEUP)
            ShowLineup();
        else
            ShowRolling();
    }

    /// <summary>The row begins further along at its next showing, unless its order is the remote one.</summary>
    public void Hide()
    {
        if (Count == 0)
            return;

        (state, curZone) = (CP_State.HIDE, "");
        SwitchAllOff();
        if (mode == CP_Mode.LINEUP && !remote_isValid)
            RotateOrder(RotationPerLineup);
    }

    /// <summary>Shows again what is showing; the rolling frame keeps its ad.</summary>
    public void Refresh()
    {
        if (state != CP_State.SHOW)
            return;

        var zone = curZone;
        if (mode == CP_Mode.ROLLING)
            nextAnimatorIdx = curAnimatorIdx;
        Hide();
        Show(zone, mode);
    }

    public void TurnOnCam() => cam_lineup.Owner.Active = true;

    public void TurnOffCam() => cam_lineup.Owner.Active = false;

    /// <summary>House ads share the screen with the banner, so there is nothing to hide.</summary>
    public void HideBanner() { }

    public void StartOnClickCo(CrossPromotion cp)
    {
        StopOnClickCo();
        co_onClick = StartRoutine(CoOnClick(cp));
    }

    public void StopOnClickCo() => co_onClick?.Stop();

    /// <summary>Lets the frame spring back before the player is taken away.</summary>
    public Steps CoOnClick(CrossPromotion cp)
    {
        if (scrollMoving)
            yield break;

        UiSound.Button();
        yield return Wait.Seconds(ClickDelay);
        cp.OnClick();
    }

    protected override void Awake()
    {
        Owner.KeepAcrossScenes();
        foreach (var template in animatorPrefabs)
        {
            frame_lineupList.Add(frame_lineup_prefab.Instantiate(contentRect.Owner).Require<CP_FrameLineup>());
            animatorList.Add(template.Instantiate(Owner).Require<CrossPromotion>());
        }

        SwitchAllOff();
        nextAnimatorIdx = Math.Max(0, StoredForms.Int.Read(NextIndexKey, absent: 0, lost: () => 0));
    }

    protected override void Start() => StartRoutine(CoUpdateByRemoteConfig());

    protected override void Update()
    {
        if (state == CP_State.SHOW && mode == CP_Mode.LINEUP)
            UpdateScrollMoving();
    }

    private void ShowLineup()
    {
        canvas.Owner.Active = true;
        (contentRect.AnchoredPosition, content_lastX) = (Vector2.Zero, 0);
        for (var i = 0; i < ShownCount; i++)
            Present(animatorList[i], frame_lineupList[i]);
    }

    private void ShowRolling()
    {
        curAnimatorIdx = nextAnimatorIdx % ShownCount;
        nextAnimatorIdx = (curAnimatorIdx + 1) % ShownCount;
        Present(animatorList[curAnimatorIdx], frame_rolling);
        Preferences.SetInt(NextIndexKey, nextAnimatorIdx);
        Preferences.Flush();
    }

    private void Present(CrossPromotion entry, CrossPromotionFrame frame)
    {
        (frame.Owner.Active, entry.Owner.Active) = (true, true);
        (frame.CurCP, entry.Zone) = (entry, curZone);
    }

    private void SwitchAllOff()
    {
        foreach (var entry in animatorList)
            entry.Owner.Active = false;
        foreach (var frame in frame_lineupList.Append<CrossPromotionFrame>(frame_rolling))
            (frame.Owner.Active, frame.CurCP) = (false, null);
        canvas.Owner.Active = scrollMoving = false;
        TurnOffCam();
    }
}
