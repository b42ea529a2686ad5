/*
 * Checks the bytes of an encoded WAV file field by field at their fixed header offsets, then the
 * conversion of float samples to 16-bit values, including those out of range. All numbers are read
 * as little-endian, as RIFF requires.
 */
using System.Buffers.Binary;
using System.Text;

namespace ZombieShawarma.Desktop.Tests;

public class WavEncoderTests
{
    [Fact]
    public void A_clip_becomes_a_mono_16_bit_PCM_file()
    {
        var clip = new AudioClip("beep", new[] { 0f, 0.5f, -0.5f, 1f, -1f }, 22050);
        var wav = WavEncoder.Encode(clip);
        var s = wav.AsSpan();

        // Five samples of two bytes each follow the header.
        Assert.Equal(WavEncoder.HeaderBytes + 10, wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out the first eight bytes, which are the tag and the size field
        // itself.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(s[4..]));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(s[20..]));      // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(s[22..]));      // mono
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(s[24..]));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(s[28..]));  // bytes per second
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(s[32..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(s[34..]));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(10, BinaryPrimitives.ReadInt32LittleEndian(s[40..]));

        // Full scale is 32767 on both sides, so -1 gives -32767 and not -32768. Half of it,
        // 16383.5, rounds to 16384.
        short[] expected = { 0, 16384, -16384, 32767, -32767 };
        for (int i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], BinaryPrimitives.ReadInt16LittleEndian(s[(44 + i * 2)..]));
    }

    /// <summary>
    /// NaN has no order, so a clamp alone would not settle it; it must come out as silence. A
    /// quarter of full scale is 8191.75, which rounds to 8192.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 32767)]     // an overshooting mix clips instead of wrapping round
    [InlineData(-3f, -32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 32767)]
    [InlineData(0.25f, 8192)]
    public void Samples_are_clamped_and_rounded(float sample, short pcm) => Assert.Equal(pcm, WavEncoder.ToPcm16(sample));

    [Fact]
    public void An_empty_clip_is_a_valid_empty_file()
    {
        var wav = WavEncoder.Encode(new AudioClip("silence", Array.Empty<float>(), 44100));
        Assert.Equal(WavEncoder.HeaderBytes, wav.Length);
        // Offset 40 holds the data size, which must be zero when only the header is written.
        Assert.Equal(0, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
    }
}
