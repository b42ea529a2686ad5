using System.Text;
using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The game's font: signed-distance glyphs, sharp at any larger size through the text shader, and
/// coverage glyphs for small text.
/// The font holds a few thousand characters; rasterising all of them would slow start-up, so glyphs are
/// made for the characters texts actually show, and the set grows (rebuilt once) when a new one appears.</summary>
internal sealed unsafe class GameFont : IGlyphMetrics, IDisposable
{
    public const int BaseSize = 48;
    public const int SmallBaseSize = 24;
    /// <summary>Texts smaller than this on screen use the coverage glyphs.</summary>
    public const float SmallTextPixels = 22;
    const int Padding = 4;

    readonly byte[] ttf;
    readonly bool[] inFont = new bool[0x10000];
    readonly int[] glyphOf = new int[0x10000]; // glyph index + 1; 0 = not loaded
    readonly List<int> loaded = new();
    readonly List<int> pending = new();
    readonly HashSet<int> reported = new();
    Font sdf, small;

    int IGlyphMetrics.BaseSize => BaseSize;
    public bool IsLoaded => sdf.GlyphCount > 0;

    public GameFont(string ttfPath, string charsetPath)
    {
        ttf = File.Exists(ttfPath) ? File.ReadAllBytes(ttfPath) : [];
        if (ttf.Length == 0) Log.Error($"font file missing: {Path.GetFileName(ttfPath)}; texts are not drawn");
        if (File.Exists(charsetPath))
        {
            foreach (var r in File.ReadAllText(charsetPath, Encoding.UTF8).EnumerateRunes())
                if (r.Value < inFont.Length) inFont[r.Value] = true;
        }
        else
        {
            for (int c = 32; c < 127; c++) inFont[c] = true;
        }
        for (int c = 32; c < 127; c++) Require((char)c);
        Flush();
    }

    /// <summary>Notes every character of a text; new ones are made at the next <see cref="Flush"/>.</summary>
    public void Require(string text)
    {
        for (int i = 0; i < text.Length; i++) Require(text[i]);
    }

    void Require(char c)
    {
        if (glyphOf[c] != 0 || c < 32) return;
        if (!inFont[c])
        {
            if (!char.IsSurrogate(c) && reported.Add(c)) Log.Warning($"the font has no glyph for '{c}' (U+{(int)c:X4})");
            return;
        }
        glyphOf[c] = -1; // pending
        pending.Add(c);
    }

    /// <summary>Rebuilds the glyph sets when characters were added since the last call.</summary>
    public void Flush()
    {
        if (pending.Count == 0 || ttf.Length == 0) return;
        loaded.AddRange(pending);
        pending.Clear();
        var cps = loaded.ToArray();
        var sdf = Build(cps, BaseSize, FontType.Sdf);
        var small = Build(cps, SmallBaseSize, FontType.Default);
        if (sdf.GlyphCount == 0 || small.GlyphCount == 0)
        {
            Log.Error("the font could not be read; texts are not drawn");
            if (sdf.GlyphCount > 0) Raylib.UnloadFont(sdf);
            if (small.GlyphCount > 0) Raylib.UnloadFont(small);
            return;
        }
        Dispose();
        this.sdf = sdf;
        this.small = small;
        for (int i = 0; i < cps.Length; i++) glyphOf[cps[i]] = i + 1;
    }

    Font Build(int[] cps, int size, FontType type)
    {
        Font f = default;
        fixed (byte* data = ttf)
        fixed (int* cp = cps)
        {
            var glyphs = Raylib.LoadFontData(data, ttf.Length, size, cp, cps.Length, type);
            if (glyphs == null) return f;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, cps.Length, size, Padding, 1);
            f.BaseSize = size;
            f.GlyphCount = cps.Length;
            f.GlyphPadding = Padding;
            f.Glyphs = glyphs;
            f.Recs = recs;
            if (type == FontType.Sdf)
            {
                f.Texture = Raylib.LoadTextureFromImage(atlas);
                Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
            }
            else
            {
                // Coverage glyphs are drawn like sprites: premultiplied, mipmapped for the smallest sizes.
                Raylib.ImageAlphaPremultiply(ref atlas);
                f.Texture = Raylib.LoadTextureFromImage(atlas);
                Raylib.GenTextureMipmaps(ref f.Texture);
                Raylib.SetTextureFilter(f.Texture, TextureFilter.Trilinear);
            }
            Raylib.UnloadImage(atlas);
        }
        return f;
    }

    /// <summary>The glyph of a character, or -1 when the font cannot draw it.</summary>
    public int GlyphIndex(char c) => glyphOf[c] > 0 ? glyphOf[c] - 1 : -1;

    /// <summary>Horizontal advance at <see cref="BaseSize"/> (the distance-field set's metrics lead the layout).</summary>
    public float Advance(int glyph)
    {
        var g = sdf.Glyphs[glyph];
        return g.AdvanceX != 0 ? g.AdvanceX : sdf.Recs[glyph].Width;
    }

    /// <summary>The distance-field glyphs (drawn with the text shader), or for small text the coverage glyphs
    /// (drawn like sprites): a distance field sampled far below its size loses thin strokes.</summary>
    public Font Set(bool smallText) => smallText ? small : sdf;

    public void Dispose()
    {
        if (sdf.GlyphCount > 0) Raylib.UnloadFont(sdf);
        if (small.GlyphCount > 0) Raylib.UnloadFont(small);
        sdf = small = default;
    }
}
