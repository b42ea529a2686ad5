using System.Text;
using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The game's font as signed-distance glyphs, sharp at every size through the text shader.
/// The font holds a few thousand characters; rasterising all of them would slow start-up, so glyphs are
/// made for the characters texts actually show, and the set grows (rebuilt once) when a new one appears.</summary>
internal sealed unsafe class GameFont : IGlyphMetrics, IDisposable
{
    public const int BaseSize = 48;
    const int Padding = 4;

    readonly byte[] ttf;
    readonly bool[] inFont = new bool[0x10000];
    readonly int[] glyphOf = new int[0x10000]; // glyph index + 1; 0 = not loaded
    readonly List<int> loaded = new();
    readonly List<int> pending = new();
    readonly HashSet<int> reported = new();
    Font font;

    public Texture2D Texture => font.Texture;
    int IGlyphMetrics.BaseSize => BaseSize;
    public bool IsLoaded => font.GlyphCount > 0;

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

    /// <summary>Rebuilds the glyph set when characters were added since the last call.</summary>
    public void Flush()
    {
        if (pending.Count == 0 || ttf.Length == 0) return;
        loaded.AddRange(pending);
        pending.Clear();
        var cps = loaded.ToArray();
        Font next = default;
        fixed (byte* data = ttf)
        fixed (int* cp = cps)
        {
            var glyphs = Raylib.LoadFontData(data, ttf.Length, BaseSize, cp, cps.Length, FontType.Sdf);
            if (glyphs == null)
            {
                Log.Error("the font could not be read; texts are not drawn");
                return;
            }
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, cps.Length, BaseSize, Padding, 1);
            next.BaseSize = BaseSize;
            next.GlyphCount = cps.Length;
            next.GlyphPadding = Padding;
            next.Glyphs = glyphs;
            next.Recs = recs;
            next.Texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.UnloadImage(atlas);
            Raylib.SetTextureFilter(next.Texture, TextureFilter.Bilinear);
        }
        if (font.GlyphCount > 0) Raylib.UnloadFont(font);
        font = next;
        for (int i = 0; i < cps.Length; i++) glyphOf[cps[i]] = i + 1;
    }

    /// <summary>The glyph of a character, or -1 when the font cannot draw it.</summary>
    public int GlyphIndex(char c) => glyphOf[c] > 0 ? glyphOf[c] - 1 : -1;

    /// <summary>Horizontal advance at the base size.</summary>
    public float Advance(int glyph)
    {
        var g = font.Glyphs[glyph];
        return g.AdvanceX != 0 ? g.AdvanceX : font.Recs[glyph].Width;
    }

    public Rectangle Rect(int glyph) => font.Recs[glyph];
    public GlyphInfo Info(int glyph) => font.Glyphs[glyph];
    public int GlyphPadding => font.GlyphPadding;

    public void Dispose()
    {
        if (font.GlyphCount > 0) Raylib.UnloadFont(font);
        font = default;
    }
}
