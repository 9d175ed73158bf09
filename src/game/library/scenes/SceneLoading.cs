using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Library;

/// <summary>Lets the screen manager change to a screen that lives in another engine scene.</summary>
public static class SceneLoading
{
    /// <summary>In place of a loading scene's name: there is none.</summary>
    public const string NoLoadingScene = "PASS";

    private static Transition CurrentTransition => Scene.CreateTransition("", isEnter: false);

    private static RunState Run => World.Current.State<RunState>();

    extension(Scene)
    {
        /// <summary>From 0 to 1, for a loading scene to show.</summary>
        public static float LoadingProgress => Run.LoadingProgress;

        /// <summary>Forgets all popups, starts the change and returns.</summary>
        /// <param name="uSceneName">The engine scene to load.</param>
        /// <param name="sceneName">The screen to enter in it.</param>
        /// <param name="loadingScene">The engine scene that shows meanwhile.</param>
        public static void ChangeEngineScene(
            string uSceneName, string sceneName, object? param = null, string loadingScene = NoLoadingScene)
        {
            Scene.ClearQueuePopup();
            Scene.ClearPopupStack();
            TaskManager.StartRoutine(CoChangeEngineScene(uSceneName, sceneName, param, loadingScene));
        }

        /// <summary>
        /// Loads an engine scene beside the active one, leaves the current screen, and lets the new engine scene take over.
        /// For an unknown name nothing happens.
        /// </summary>
        /// <param name="minTranstionSec">Above 0, the time over which the progress rises, however quick the load is.</param>
        public static Steps LoadAdditiveScene(string sname, float minTranstionSec)
        {
            if (!Stage.IsRegistered(sname))
                yield break;

            var load = Stage.LoadAsync(sname, additive: true);
            if (minTranstionSec > 0)
                yield return Wait.For(CoHoldBack(load, minTranstionSec));
            yield return Wait.Until(() => load.IsDone);

            yield return Wait.For(Scene.CoLeaveForGood());
            RQPool.Clear();
            Stage.SwitchTo(load);
        }
    }

    private static Steps CoChangeEngineScene(string engineScene, string sceneName, object? param, string loadingScene)
    {
        if (Scene.CurrentScene() != null)
            yield return Wait.For(CurrentTransition.CoTransitionOut(0));

        Run.LoadingProgress = 0;
        if (loadingScene != NoLoadingScene)
            yield return Wait.For(Scene.LoadAdditiveScene(loadingScene, 0));
        yield return Wait.For(Scene.LoadAdditiveScene(engineScene, Scene.SceneChangeTime * 2));

        Debugger.Assert(Scene.CurrentScene() == null, $"'{engineScene}' has not taken over.");
        Scene.ChangeTo(sceneName, param);
        if (Scene.CurrentScene() != null)
            yield return Wait.For(CurrentTransition.CoTransitionOut(0));
    }

    private static Steps CoHoldBack(SceneLoad load, float seconds)
    {
        load.AllowActivation = false;
        for (var spent = 0f; Math.Min(spent / seconds, load.Progress) is var shown and < SceneLoad.Built; spent += Time.Delta)
        {
            Run.LoadingProgress = shown / SceneLoad.Built;
            yield return Wait.Frame;
        }

        load.AllowActivation = true;
        Run.LoadingProgress = 1;
    }

    private sealed class RunState
    {
        public float LoadingProgress { get; set; }
    }
}
