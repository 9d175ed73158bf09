namespace OrbitSnap.Engine;

/// <summary>Where every sprite and glyph lies on the baked pages. The bake writes it and the game reads it.</summary>
public sealed record AtlasIndex(PageEntry[] Pages, SpriteEntry[] Sprites, FontEntry[] Fonts)
{
    public const string Path = "atlas/index.bin";

    /// <exception cref="ContentException">The file is missing, or is not wholly an index.</exception>
    public static AtlasIndex Read(string file)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            var index = new AtlasIndex(
                reader.ReadArray(PageEntry.Read), reader.ReadArray(SpriteEntry.Read), reader.ReadArray(FontEntry.Read));
            return reader.BaseStream.Position == reader.BaseStream.Length
                ? index
                : throw new InvalidDataException("The index goes on after its fonts.");
        }
        catch (Exception fault)
        {
            // Damaged counts and lengths trip the reader in many ways, from a short read to a huge array: all mean this.
            throw ContentException.Of(file, fault);
        }
    }

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.WriteArray(Pages, page => page.Write(writer));
        writer.WriteArray(Sprites, sprite => sprite.Write(writer));
        writer.WriteArray(Fonts, font => font.Write(writer));
        return stream.ToArray();
    }
}

/// <param name="HasHalf">Whether the page also exists at half its size.</param>
public sealed record PageEntry(string Name, bool HasHalf)
{
    public string PathOf(bool half) => half ? $"atlas/{Name}.half.page" : $"atlas/{Name}.page";

    internal static PageEntry Read(BinaryReader reader) => new(reader.ReadString(), reader.ReadBoolean());

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(HasHalf);
    }
}

/// <summary>A rectangle of texture coordinates on one of <see cref="AtlasIndex.Pages"/>.</summary>
public readonly record struct PageArea(int Page, Rect Uv);

/// <summary>A sprite, with its size and margins in logical pixels.</summary>
public sealed record SpriteEntry(string Name, string Group, PageArea Area, Vector2 Size, Margins Border)
{
    internal static SpriteEntry Read(BinaryReader reader) => new(
        reader.ReadString(), reader.ReadString(), reader.Read<PageArea>(), reader.Read<Vector2>(), reader.Read<Margins>());

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(Group);
        writer.WriteValue(Area);
        writer.WriteValue(Size);
        writer.WriteValue(Border);
    }
}

/// <param name="Resolutions">Texels to the em at which the glyphs were drawn, smallest first.</param>
/// <param name="Glyphs">For each of the characters in turn, its glyph at each of the resolutions.</param>
public sealed record FontEntry(
    string Name, float CapHeight, string Characters, float[] Advances, int[] Resolutions, GlyphEntry[] Glyphs)
{
    internal static FontEntry Read(BinaryReader reader) => new(
        reader.ReadString(), reader.ReadSingle(), reader.ReadString(),
        reader.ReadValues<float>(), reader.ReadValues<int>(), reader.ReadValues<GlyphEntry>());

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(CapHeight);
        writer.Write(Characters);
        writer.WriteValues(Advances);
        writer.WriteValues(Resolutions);
        writer.WriteValues(Glyphs);
    }
}

/// <summary>The two pictures of a glyph, with their quads in ems. The quads of a blank are empty.</summary>
public readonly record struct GlyphEntry(PageArea Fill, Rect FillQuad, PageArea Outline, Rect OutlineQuad);
