using ZombieShawarma.Engine.Audio.Synth;

namespace ZombieShawarma.Game;

/// <summary>A coarse spectrogram of an effect: its energy in third-octave bands from 63 Hz to 8 kHz, frame
/// by frame from its start, in dB under its own loudest cell. An ear tells two short effects apart by colour
/// and by rhythm, so two effects are compared cell by cell: the distance is the RMS of the differences over
/// the cells where either sounds. Effects under 6 dB apart are easily mistaken for each other.</summary>
internal static class BandPrint
{
    public static readonly float[] Centres = ThirdOctaves(63f, 8000f);
    const double BandQ = 4.32;
    const float FrameSeconds = 0.04f;
    /// <summary>A cell this far under the loudest counts as silent: only that it is silent matters.</summary>
    const float Floor = -40f;

    static float[] ThirdOctaves(float from, float to)
    {
        var centres = new List<float>();
        for (float f = from; f <= to * 1.01f; f *= MathF.Pow(2f, 1f / 3f)) centres.Add(f);
        return centres.ToArray();
    }

    /// <summary>[frame, band] in dB under the loudest cell, never under <see cref="Floor"/>.</summary>
    public static float[,] Of(ReadOnlySpan<float> samples)
    {
        int size = SynthRate.Samples(FrameSeconds);
        int frames = Math.Max(1, (samples.Length + size - 1) / size);
        var cells = new float[frames, Centres.Length];
        var energy = new double[frames, Centres.Length];
        double loudest = 1e-12;
        for (int b = 0; b < Centres.Length; b++)
        {
            var filter = Biquad.BandPass(Centres[b], BandQ);
            for (int i = 0; i < samples.Length; i++)
            {
                float y = filter.Next(samples[i]);
                energy[i / size, b] += y * y;
            }
            for (int f = 0; f < frames; f++) loudest = Math.Max(loudest, energy[f, b]);
        }
        for (int f = 0; f < frames; f++)
            for (int b = 0; b < Centres.Length; b++)
                cells[f, b] = (float)Math.Max(Floor, 10 * Math.Log10(Math.Max(energy[f, b], 1e-12) / loudest));
        return cells;
    }

    public static float Distance(float[,] a, float[,] b)
    {
        int frames = Math.Max(a.GetLength(0), b.GetLength(0));
        double sum = 0;
        int counted = 0;
        for (int f = 0; f < frames; f++)
            for (int band = 0; band < Centres.Length; band++)
            {
                float x = f < a.GetLength(0) ? a[f, band] : Floor, y = f < b.GetLength(0) ? b[f, band] : Floor;
                if (x <= Floor && y <= Floor) continue;
                sum += (x - y) * (x - y);
                counted++;
            }
        return counted == 0 ? 0f : (float)Math.Sqrt(sum / counted);
    }
}
