namespace OrbitSnap.Meta;

public sealed partial class LevelSceneHandler
{
    /// <summary>
    /// One package's band of the map. It holds pooled balls, lines and a sign from a build until it is abandoned.
    /// </summary>
    public sealed class ThemeItem
    {
        /// <summary>After each wait of a build, its wait count rises by this.</summary>
        private const int WaitStep = 3;

        private readonly List<LevelHandler> levelItems = [];
        private readonly List<LevelLine> levelLines = [];
        private SceneObject contents;
        private Data.Package theme;
        private EpisodeSign? sign;

        // A build that waits ends when it finds that another has begun, or that the band was abandoned.
        private int buildNumber;

        public ThemeItem(SceneObject contents, Data.Package theme) => Setup(contents, theme);

        public IReadOnlyList<LevelHandler> Balls => levelItems;

        /// <summary>Takes its package, and opens it when the one before is cleared.</summary>
        [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(contents), nameof(theme))]
        public void Setup(SceneObject newContents, Data.Package newTheme)
        {
            (contents, theme) = (newContents, newTheme);
            if (PackageInfo.PrevPackage(theme) is { record.isClear: true } && theme.record.locked)
                LevelRecords.Unlock(theme, theme.levels[0]);
        }

        /// <summary>Builds the band, or brings it up to date with the records.</summary>
        /// <param name="isWait">Spreads the balls that are new to the band over several frames.</param>
        /// <param name="direction">Negative to begin with the last level.</param>
        /// <param name="waitCount">How many balls come before the first wait.</param>
        public Steps CoUpdate(bool isWait, int direction, int waitCount)
        {
            var build = ++buildNumber;
            ShowRoad();
            for (var i = 0; i < theme.levels.Length; i++)
            {
                if (isWait && i == levelItems.Count && i > 0 && i % waitCount == 0)
                {
                    yield return Wait.Frame;
                    if (build != buildNumber)
                        yield break;
                    waitCount += WaitStep;
                }

                var level = theme.levels[direction < 0 ? ^(i + 1) : i];
                var ball = Take(levelItems, i, LevelHandler.TemplateName);
                ball.At(MapGeometry.BallPosition(level.levelNumber)).SetData(theme, level);
            }
        }

        /// <summary>
        /// Whether a world height lies between this band's first ball and the next band's. It goes by the balls' places,
        /// built or not, so that a scroll which leaps over the built bands still finds its view.
        /// </summary>
        public bool IsViewTheme(float scrollY)
        {
            var y = scrollY - contents.Position.Y;
            return y >= MapGeometry.BallPosition(theme.levels[0].levelNumber).Y
                && y <= MapGeometry.BallPosition(theme.levels[^1].levelNumber + 1).Y;
        }

        public void Abandon()
        {
            buildNumber++;
            levelItems.ForEach(ball => RQPool.Abandon(ball.Owner));
            levelLines.ForEach(line => RQPool.Abandon(line.Owner));
            if (sign != null)
                RQPool.Abandon(sign.Owner);
            levelItems.Clear();
            levelLines.Clear();
            sign = null;
        }

        /// <summary>Lays a line under every row that begins in this band, and above the map's last row one more.</summary>
        private void ShowRoad()
        {
            var progress = MapProgress.Of(Root);
            var rows = theme.levels.Select(it => it.levelNumber).Where(it => it % MapGeometry.SlotsPerRow == 0).ToList();
            if (PackageInfo.NextPackage(theme) == null && rows.Count > 0)
                rows.Add(rows[^1] + MapGeometry.SlotsPerRow);
            for (var i = 0; i < rows.Count; i++)
                Take(levelLines, i, LevelLine.TemplateName).Show(rows[i], progress);

            sign ??= RQPool.GetItem(EpisodeSign.TemplateName, contents).Require<EpisodeSign>();
            sign.Show(theme);
        }

        private T Take<T>(List<T> held, int index, string template) where T : Component
        {
            if (index == held.Count)
                held.Add(RQPool.GetItem(template, contents).Require<T>());
            return held[index];
        }
    }
}
