using static System.FormattableString;

namespace OrbitSnap.Meta;

/// <summary>The sign beside an episode's first level: its number, its name and the stars won in it.</summary>
public sealed class EpisodeSign(Label number, Label title, Label stars) : RQRecycler
{
    public const string TemplateName = "EpisodeSign";

    private const int StarsPerLevel = 3;
    private const float Depth = -1.5f;

    // A right-hand bay lies closer over its bend, whose ball may carry the pilot's pin.
    private const float RightLift = 0.45f;

    public void Show(Data.Package package)
    {
        var bay = MapGeometry.BayPosition(MapGeometry.BayBeside(package.levels[0].levelNumber));
        Owner.At(bay.X, bay.X > 0 ? bay.Y + RightLift : bay.Y, Depth);
        number.Text = Invariant($"Episode {package.index + 1}");
        title.Text = MapRegion.Episode(package.index).Title;
        stars.Text = Invariant($"{package.StarCount()}/{package.levels.Length * StarsPerLevel}");
    }
}
