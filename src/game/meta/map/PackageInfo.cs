namespace OrbitSnap.Meta;

/// <summary>A package's neighbours on the map; null beyond either end.</summary>
public static class PackageInfo
{
    public static Data.Package? NextPackage(Data.Package package) => At(package.index + 1);

    public static Data.Package? PrevPackage(Data.Package package) => At(package.index - 1);

    private static Data.Package? At(int index) => DataContainer<Data.Root>.Data.packages.ElementAtOrDefault(index);
}
