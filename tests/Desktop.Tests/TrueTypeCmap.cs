/*
 * Parses just enough of a font file to list the characters it can draw. ReadCodePoints finds the
 * cmap table in the table directory, visits its Unicode subtables and hands each to the reader for
 * its format. The readers add to one shared set, so the result is the union of the subtables.
 * Numbers are big-endian, and offsets count from the start of the structure that holds them.
 */
using System.Buffers.Binary;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>
/// Reads which code points a TrueType/OpenType file maps to a real glyph, from the
/// Unicode subtables (formats 4 and 12) of its cmap table. Enough to check font
/// coverage without loading a font library into the tests.
/// </summary>
public static class TrueTypeCmap
{
    public static HashSet<int> ReadCodePoints(string path) => ReadCodePoints(File.ReadAllBytes(path));

    public static HashSet<int> ReadCodePoints(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12)
            throw new InvalidDataException("too short for a font file");
        if (U32(font, 0) == 0x74746366) // 'ttcf'
            throw new InvalidDataException("font collections are not supported; extract one face");

        var numTables = U16(font, 4);
        var cmap = -1;
        for (var i = 0; i < numTables; i++)
        {
            // Directory records are 16 bytes and follow the 12-byte header; the table's file
            // offset sits 8 bytes into its record.
            var rec = 12 + 16 * i;
            if (U32(font, rec) == 0x636D6170) // 'cmap'
            {
                cmap = (int)U32(font, rec + 8);
                break;
            }
        }
        if (cmap < 0)
            throw new InvalidDataException("font has no cmap table");

        var result = new HashSet<int>();
        var numSubtables = U16(font, cmap + 2);
        for (var i = 0; i < numSubtables; i++)
        {
            var rec = cmap + 4 + 8 * i;
            var platform = U16(font, rec);
            var encoding = U16(font, rec + 2);
            // Unicode platform, or Windows BMP (1) / full repertoire (10).
            if (platform != 0 && !(platform == 3 && (encoding == 1 || encoding == 10)))
                continue;
            // The subtable offset is relative to the cmap table, not to the file.
            var sub = cmap + (int)U32(font, rec + 4);
            // Subtables in other formats add nothing.
            switch (U16(font, sub))
            {
                case 4: ReadFormat4(font, sub, result); break;
                case 12: ReadFormat12(font, sub, result); break;
            }
        }
        return result;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> f, int sub, HashSet<int> into)
    {
        // The field stores twice the segment count, and four parallel arrays of that many 16-bit
        // values follow.
        var segCount = U16(f, sub + 6) / 2;
        var ends = sub + 14;
        var starts = ends + 2 * segCount + 2; // skips reservedPad
        var deltas = starts + 2 * segCount;
        var rangeOffsets = deltas + 2 * segCount;
        for (var s = 0; s < segCount; s++)
        {
            int start = U16(f, starts + 2 * s), end = U16(f, ends + 2 * s);
            var delta = (short)U16(f, deltas + 2 * s);
            var rangeOffsetPos = rangeOffsets + 2 * s;
            int rangeOffset = U16(f, rangeOffsetPos);
            // c is an int, so it can pass 0xFFFF without wrapping; 0xFFFF itself is left out
            // because the closing segment uses it as an end marker.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The sum wraps at 65536: character 65 with delta -29 gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The range offset counts bytes from its own position in the array, which is
                    // why that position is part of the address.
                    glyph = U16(f, rangeOffsetPos + rangeOffset + 2 * (c - start));
                    // Zero means no glyph, so delta must not turn it into a real one.
                    if (glyph != 0)
                        glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0)
                    into.Add(c);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> f, int sub, HashSet<int> into)
    {
        var groups = U32(f, sub + 12);
        for (var g = 0; g < groups; g++)
        {
            var rec = sub + 16 + 12 * g;
            uint start = U32(f, rec), end = U32(f, rec + 4), glyph = U32(f, rec + 8);
            // Glyph numbers rise with the characters in a group; the cap at the last Unicode code
            // point also keeps c from wrapping round.
            for (var c = start; c <= end && c <= 0x10FFFF; c++, glyph++)
                if (glyph != 0)
                    into.Add((int)c);
        }
    }

    private static ushort U16(ReadOnlySpan<byte> f, int at) => BinaryPrimitives.ReadUInt16BigEndian(f[at..]);
    private static uint U32(ReadOnlySpan<byte> f, int at) => BinaryPrimitives.ReadUInt32BigEndian(f[at..]);
}
