/*
 * Turns the SVG drawings and two weights of the typeface into atlas pages and an index that tells
 * where each picture lies. Sprites and glyphs are drawn in parallel, then packed into pages by
 * atlas. Composing a page writes each picture's area back into it, and the index is built from
 * those areas, so it has to come last.
 */
namespace OrbitSnap.Bake;

/// <summary>Draws every <c>Assets/Art/group/name.svg</c> and the typeface, and packs them into atlases.</summary>
public sealed class ArtStage : IStage
{
    private const string Folder = "Assets/Art";

    /// <summary>
    /// These paths count as inputs of the stage and also form the version of the raster cache, so a
    /// change to them redraws every sprite.
    /// </summary>
    private static readonly string[] Code = ["tools/bake/art", "src/engine/content/baked", "src/engine/content/Font.cs"];

    public string Name => "art";

    public IEnumerable<string> Inputs => [Folder, .. Code];

    public void Run(StageRun run)
    {
        var heavy = Task.Run(() => new FontArt(Font.Heavy, 40, 80, 168));
        var body = Task.Run(() => new FontArt(Font.Body, 40, 80));
        SpriteArt[] sprites = [SpriteArt.White(), .. DrawSprites(run)];
        FontArt[] fonts = [heavy.Result, body.Result];
        // Errors are gathered from all the drawings first; one is enough to leave the pages and
        // index unwritten.
        if (run.Errors.Length > 0)
            return;

        var pages = WritePages(run, sprites.Select(sprite => sprite.Picture).Concat(fonts.SelectMany(font => font.Pictures)));
        // The entries copy each picture's Area, which is unset until WritePages has composed the
        // pages.
        var index = new AtlasIndex(
            pages, [.. sprites.Select(sprite => sprite.ToEntry())], [.. fonts.Select(font => font.ToEntry())]);
        run.Write(AtlasIndex.Path, index.ToBytes());
    }

    private static SpriteArt[] DrawSprites(StageRun run)
    {
        var workspace = run.Workspace;
        var files = workspace.Files(Folder, "*.svg");
        var owners = new Dictionary<string, string> { [SpriteFrame.White] = "the bake's own solid sprite" };
        foreach (var file in files)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // Names must be unique across groups: ui/star.svg and puzzle/star.svg clash.
            if (!owners.TryAdd(name, workspace.NameOf(file)))
                run.Error(file, $"The name \"{name}\" is taken by {owners[name]}.");
        }

        var cache = new RasterCache(Path.Combine(workspace.Cache, "rasters"), Stamp.Hash(workspace, Code));
        var sprites = new SpriteArt?[files.Count];
        // Each result goes to its file's own index, so the order of sprites does not depend on the
        // threads. A failed drawing leaves null, dropped below.
        Parallel.For(0, files.Count, i => sprites[i] = Draw(run, files[i], cache));
        // Only after every drawing has asked for its pixels, since whatever was not asked for is
        // deleted.
        cache.DeleteUnused();
        return [.. sprites.OfType<SpriteArt>()];
    }

    private static SpriteArt? Draw(StageRun run, string file, RasterCache cache)
    {
        try
        {
            // "ui/star.svg" gives the group "ui"; a file directly in the art folder has no group
            // and is refused.
            if (run.Workspace.NameOf(file, Folder).Split('/') is not [var group, _, ..])
                throw new InvalidDataException("A sprite belongs in the folder of a group.");

            var source = SvgSprite.Parse(File.ReadAllText(file));
            var pixels = cache.Get(source);
            if (!pixels.Pixels.AsSpan().ContainsAnyExcept((byte)0))
                run.Warn(file, "It draws nothing.");
            return SpriteArt.From(Path.GetFileNameWithoutExtension(file), group, source, pixels);
        }
        catch (Exception fault)
        {
            // The SVG library throws all kinds of exceptions at a drawing that it cannot read.
            run.Error(file, fault.Message);
            return null;
        }
    }

    private static PageEntry[] WritePages(StageRun run, IEnumerable<Picture> pictures)
    {
        // Atlas names are records and group by value. The array fixes the pages, since Pack is
        // lazy and would make new ones each time it is enumerated.
        var pages = pictures.GroupBy(picture => picture.Atlas).SelectMany(atlas => Page.Pack(atlas.Key, atlas)).ToArray();
        Parallel.For(0, pages.Length, index =>
        {
            // The index passed to Compose ends up in the pictures' areas, so the returned entries
            // must keep this order.
            var entry = pages[index].Entry;
            var bitmap = pages[index].Compose(index);
            run.Write(entry.PathOf(half: false), PageFile.Encode(bitmap));
            if (entry.HasHalf)
                run.Write(entry.PathOf(half: true), PageFile.Encode(Raster.Halve(bitmap)));
        });
        return Array.ConvertAll(pages, page => page.Entry);
    }
}
