/*
 * Follows a change from one engine scene to another through its loading scene, transition and
 * progress, and then checks that the new screen takes input. ProbeGame supplies the running game,
 * and its log records the life cycle calls of the screens. The constructor registers the two extra
 * engine scenes, so they exist before a test asks for them. The last two tests cover what may
 * block a screen: the banner strip and the curtain.
 */
using OrbitSnap.Library;
using OrbitSnap.Tests.Screens;

namespace OrbitSnap.Tests.Library;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly ProbeGame game = ProbeGame.Start();

    public SceneLoadingTests()
    {
        Stage.Register("Waiting", () => [new SceneObject("hourglass")]);
        // Registered as a function, so loading "Far" twice builds new objects. The three roots
        // carry the names that Scene uses for its game, popup and overlay layers.
        Stage.Register("Far", () =>
        [
            new SceneObject(Scene.kGameSceneName)
            {
                new ScreenLayout("Beyond")
                {
                    Ui.Touchable(nameof(Screens.Probe.OnClickButton), 2, 2).Named("button"),
                }.HandledBy(new ProbeScene(game.Log)),
            },
            new SceneObject(Scene.kPopupWndName),
            new SceneObject(Scene.kUIOverlayName),
        ]);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Waiting", "Delay")]
    [InlineData(SceneLoading.NoLoadingScene, "Fade")]
    public void TheOldEngineSceneGivesWayToAWorkingScreenOfTheNew(string loadingScene, string transition)
    {
        Scene.TransitionName = transition;
        var old = Scene.CurrentScene()!;
        game.OpenPopup("Plain");
        // One popup is open and one is waiting; neither may turn up on the new screen, hence the
        // check for a null PopupName.
        Scene.QueuePopup("A");
        game.Log.Clear();
        var (progress, sawHourglass) = (new List<float>(), false);

        Scene.ChangeEngineScene("Far", "Beyond", 7, loadingScene);
        // The condition is also the probe: whenever it is asked it notes the progress and whether
        // the hourglass stands, because both are gone once the change is over.
        game.RunUntil(() =>
        {
            progress.Add(Scene.LoadingProgress);
            sawHourglass |= Stage.Find("hourglass") != null;
            return game.SceneName == "Beyond" && game.IsSettled;
        });

        Assert.Equal(
            "One.OnWillLeaveScene One.OnLeaveScene Beyond.DoDataExchange Beyond.OnEnterScene Beyond.OnDidEnterScene",
            string.Join(' ', game.Log));
        Assert.Equal(7, Stage.Find<ProbeScene>()?.Param);
        Assert.Equal(("Far", null, true), (Stage.ActiveScene, game.PopupName, old.IsDestroyed));
        Assert.Equal((loadingScene == "Waiting", null), (sawHourglass, Stage.Find("hourglass")));
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, progress[^1]);
        Assert.InRange(progress.Count(value => value is > 0 and < 1), 58, 66);
        // A transition may leave no fader at all, which counts as fully transparent.
        Assert.Equal(0, Stage.Find<GUISceneFader>()?.fadeColor.A ?? 0, 0.01f);
        Assert.True(game.Reaches("Beyond"));
    }

    [Fact]
    public void AnEngineSceneCanReplaceItself()
    {
        Scene.ChangeEngineScene("Far", "Beyond");
        var first = game.WaitForScene("Beyond");

        Scene.ChangeEngineScene("Far", "Beyond");
        // Both instances bear the name "Beyond", so waiting for the name alone would be satisfied
        // by the old one.
        game.RunUntil(() => first.IsDestroyed);
        game.WaitForScene("Beyond");

        Assert.True(game.Reaches("Beyond"));
    }

    /// <summary>
    /// "Nowhere" is not registered: the screen "Two" still opens, within the engine scene that was
    /// already active.
    /// </summary>
    [Fact]
    public void AnUnknownEngineSceneLeavesThePresentOneAtWork()
    {
        Scene.ChangeEngineScene("Nowhere", "Two");
        game.WaitForScene("Two");
        Assert.Equal(EngineScenes.Play, Stage.ActiveScene);
    }

    /// <summary>
    /// The strip's upper edge lies between -8.5 and -8.35: a button just above it still answers.
    /// </summary>
    [Theory]
    [InlineData(-9.9f, false)]
    [InlineData(-8.5f, false)]
    [InlineData(-8.35f, true)]
    public void TheBannerBlockCoversTheBottomStripAndNoMore(float y, bool reaches)
    {
        ProbeGame.Root("One").Child("button")!.At(5.5f, y);
        Scene.BlockBanner(Scene.SceneCamera());
        Assert.Equal(reaches, game.Reaches("One"));
    }

    [Fact]
    public void SwitchingACameraLiftsTheCurtain()
    {
        var screen = ProbeGame.Root("One");
        Scene.SetCurtain(screen, true);

        // The curtain is never lowered by hand here; the detour over the switched-off camera has
        // to remove it, or the screen would stay out of reach.
        Scene.TurnOnCamera(screen, false);
        Assert.False(Scene.GetCamera(screen).Enabled);

        Scene.TurnOnCamera(screen, true);
        Assert.True(game.Reaches("One"));
    }
}
