namespace OrbitSnap.Workbench;

/// <summary>Views that belong together. Every class of the workbench that implements this is found by itself.</summary>
public interface IGallerySet
{
    IEnumerable<View> Views { get; }
}

/// <summary>Something to look at.</summary>
/// <param name="Name">Names its pictures' files, such as <c>map-start</c>.</param>
/// <param name="Shoot">Starts a world, brings it to the moments worth seeing and calls <see cref="Studio.Snap"/> at each.</param>
public sealed record View(string Name, Action<Studio> Shoot);
