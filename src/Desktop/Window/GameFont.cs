using System.Text;
using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The game's font: signed-distance glyphs, sharp at any larger size through the text shader, and
/// coverage glyphs for small text.
/// The font holds a few thousand characters; rasterising all of them would slow start-up, so glyphs are
/// made for the characters texts actually show, and the set grows when a new one appears. Each glyph is
/// rasterised once, on worker threads (distance fields are slow to make); a growing set only repacks
/// the glyph pictures into new textures.</summary>
internal sealed unsafe class GameFont : IGlyphMetrics, IDisposable
{
    public const int BaseSize = 48;
    public const int SmallBaseSize = 24;
    /// <summary>Texts smaller than this on screen use the coverage glyphs.</summary>
    public const float SmallTextPixels = 22;
    const int Padding = 4;
    /// <summary>Characters rasterised per worker task: small, so a few dozen new ones (a panel's Chinese
    /// texts, met on the main thread) spread over every core.</summary>
    const int Chunk = 2;

    readonly byte[] ttf;
    readonly bool[] inFont = new bool[0x10000];
    readonly int[] glyphOf = new int[0x10000]; // glyph index + 1; 0 = not loaded
    readonly List<int> loaded = new();
    readonly List<GlyphInfo> sdfGlyphs = new(), smallGlyphs = new();
    readonly List<int> pending = new();
    readonly HashSet<int> reported = new();
    // Glyphs being rasterised ahead of the first Flush (started by the constructor and Prefetch).
    readonly List<Task<(int[] Codepoints, GlyphInfo[] Sdf, GlyphInfo[] Small)>> ahead = new();
    readonly Task<ushort[]> premultiplied = Task.Run(GreyAlphaPremultiply.MakeTable);
    Font sdf, small;

    int IGlyphMetrics.BaseSize => BaseSize;
    public bool IsLoaded => sdf.GlyphCount > 0;

    /// <summary>Reads the font and starts rasterising the printable ASCII characters in the background;
    /// needs no window until <see cref="Flush"/>.</summary>
    public GameFont(string ttfPath, string charsetPath)
    {
        ttf = AssetFile.Bytes(ttfPath, AssetFile.FontCap) ?? [];
        if (ttf.Length == 0) Log.Error($"font file missing: {Path.GetFileName(ttfPath)}; texts are not drawn");
        if (AssetFile.Text(charsetPath, AssetFile.TextCap) is { } charset)
        {
            foreach (var r in charset.EnumerateRunes())
                if (r.Value < inFont.Length) inFont[r.Value] = true;
        }
        else
        {
            for (int c = 32; c < 127; c++) inFont[c] = true;
        }
        for (int c = 32; c < 127; c++) Require((char)c);
        StartAhead();
    }

    /// <summary>Starts rasterising the characters required so far on worker threads, so the first frame
    /// that shows them only packs them.</summary>
    public void StartAhead()
    {
        if (pending.Count == 0 || ttf.Length == 0) return;
        var cps = pending.ToArray();
        pending.Clear();
        ahead.Add(Task.Run(() =>
        {
            var (s, m) = Rasterise(cps);
            if (StartupTrace.On) StartupTrace.Mark($"{cps.Length} glyphs rasterised (worker)");
            return (cps, s, m);
        }));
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

    /// <summary>Repacks the glyph textures when characters were added since the last call (needs the window).</summary>
    public void Flush()
    {
        if (ttf.Length == 0) return;
        bool grew = false;
        foreach (var task in ahead)
        {
            var (cps, s, m) = task.Result;
            grew |= Add(cps, s, m);
        }
        ahead.Clear();
        if (pending.Count > 0)
        {
            var cps = pending.ToArray();
            pending.Clear();
            var (s, m) = Rasterise(cps);
            grew |= Add(cps, s, m);
            if (StartupTrace.On) StartupTrace.Mark($"{cps.Length} glyphs rasterised when first drawn");
        }
        if (grew) Repack();
    }

    bool Add(int[] cps, GlyphInfo[] sdfPart, GlyphInfo[] smallPart)
    {
        if (sdfPart.Length != cps.Length || smallPart.Length != cps.Length)
        {
            Log.Error("the font could not be read; texts are not drawn");
            FreeImages(sdfPart);
            FreeImages(smallPart);
            return false;
        }
        loaded.AddRange(cps);
        sdfGlyphs.AddRange(sdfPart);
        smallGlyphs.AddRange(smallPart);
        return true;
    }

    void Repack()
    {
        UnloadPacked();
        sdf = Pack(sdfGlyphs, BaseSize, FontType.Sdf, null);
        small = Pack(smallGlyphs, SmallBaseSize, FontType.Default, premultiplied.Result);
        for (int i = 0; i < loaded.Count; i++) glyphOf[loaded[i]] = i + 1;
    }

    /// <summary>Both glyph sets of the characters, made in chunks in parallel. Empty arrays when the font
    /// cannot be read.</summary>
    (GlyphInfo[] Sdf, GlyphInfo[] Small) Rasterise(int[] cps)
    {
        var sdfOut = new GlyphInfo[cps.Length];
        var smallOut = new GlyphInfo[cps.Length];
        int chunks = (cps.Length + Chunk - 1) / Chunk;
        int failed = 0;
        Parallel.For(0, chunks * 2, job =>
        {
            int first = job / 2 * Chunk, count = Math.Min(Chunk, cps.Length - first);
            bool isSdf = job % 2 == 0;
            if (!RasteriseInto(cps, first, count, isSdf ? BaseSize : SmallBaseSize, isSdf ? FontType.Sdf : FontType.Default,
                    isSdf ? sdfOut : smallOut))
                Interlocked.Exchange(ref failed, 1);
        });
        if (failed == 0) return (sdfOut, smallOut);
        FreeImages(sdfOut);
        FreeImages(smallOut);
        return ([], []);
    }

    bool RasteriseInto(int[] cps, int first, int count, int size, FontType type, GlyphInfo[] into)
    {
        fixed (byte* data = ttf)
        fixed (int* cp = &cps[first])
        {
            var glyphs = Raylib.LoadFontData(data, ttf.Length, size, cp, count, type);
            if (glyphs == null) return false;
            for (int i = 0; i < count; i++) into[first + i] = glyphs[i];
            Raylib.MemFree(glyphs); // the glyph pictures stay, owned by this font
            return true;
        }
    }

    static Font Pack(List<GlyphInfo> glyphs, int size, FontType type, ushort[]? premultiply)
    {
        var f = default(Font);
        int count = glyphs.Count;
        var array = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        for (int i = 0; i < count; i++) array[i] = glyphs[i];
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(array, &recs, count, size, Padding, 1);
        f.BaseSize = size;
        f.GlyphCount = count;
        f.GlyphPadding = Padding;
        f.Glyphs = array;
        f.Recs = recs;
        if (type == FontType.Sdf)
        {
            f.Texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
        }
        else
        {
            // Coverage glyphs are drawn like sprites: premultiplied, mipmapped for the smallest sizes.
            GreyAlphaPremultiply.Apply(ref atlas, premultiply!);
            atlas = GlyphMipmaps.Build(atlas);
            f.Texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.SetTextureFilter(f.Texture, TextureFilter.Trilinear);
        }
        Raylib.UnloadImage(atlas);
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

    /// <summary>Frees the textures and glyph tables of the packed sets; the glyph pictures are kept.</summary>
    void UnloadPacked()
    {
        foreach (var f in new[] { sdf, small })
        {
            if (f.GlyphCount == 0) continue;
            Raylib.UnloadTexture(f.Texture);
            Raylib.MemFree(f.Recs);
            Raylib.MemFree(f.Glyphs);
        }
        sdf = small = default;
    }

    static void FreeImages(IEnumerable<GlyphInfo> glyphs)
    {
        foreach (var g in glyphs)
            if (g.Image.Data != null) Raylib.UnloadImage(g.Image);
    }

    public void Dispose()
    {
        foreach (var task in ahead)
        {
            var (_, s, m) = task.Result;
            FreeImages(s);
            FreeImages(m);
        }
        ahead.Clear();
        UnloadPacked();
        FreeImages(sdfGlyphs);
        FreeImages(smallGlyphs);
        sdfGlyphs.Clear();
        smallGlyphs.Clear();
    }
}
