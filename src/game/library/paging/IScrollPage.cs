namespace OrbitSnap.Library;

/// <summary>Fills the pages of a <see cref="KitUIScrollPage"/>, and hears when another becomes current.</summary>
public interface IScrollPage
{
    void OnChangedPage(KitUIScrollPage scrollPage, SceneObject page, int pageIndex);

    /// <summary>Asked for the current page and its neighbours. A recycled page still shows whatever it showed before.</summary>
    void OnUpdatePage(KitUIScrollPage scrollPage, SceneObject page, int pageIndex);
}

/// <summary>Also fills the level slots of the pages.</summary>
public interface IScrollLevel : IScrollPage
{
    /// <param name="levelIndex">Counts through all pages.</param>
    /// <param name="enable">Comes in true; clearing it hides the slot.</param>
    void OnUpdateLevel(KitUIScrollPage scrollPage, SceneObject level, int pageIndex, int levelIndex, ref bool enable);
}
