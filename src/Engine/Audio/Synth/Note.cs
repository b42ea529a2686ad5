/*
 * Turns note text into semitone numbers and those into equal-tempered frequencies, so 12 more
 * semitones doubles the pitch. The string overload of Frequency goes through Midi, which throws
 * where TryMidi only returns false.
 */
namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>Note names ("C4", "F#3", "Bb2") and MIDI numbers to frequencies; A4 = MIDI 69 = 440 Hz.</summary>
public static class Note
{
    public static float Frequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    public static float Frequency(string name) => Frequency(Midi(name));

    /// <summary>MIDI number of a note name or of a plain number ("60").</summary>
    public static int Midi(string name)
    {
        if (TryMidi(name, out int midi)) return midi;
        throw new FormatException($"Not a note: \"{name}\"");
    }

    public static bool TryMidi(string token, out int midi)
    {
        // On false this may still hold a number, as "200" leaves 200, so check the result first.
        midi = 0;
        if (string.IsNullOrEmpty(token)) return false;
        if (char.IsDigit(token[0])) return int.TryParse(token, out midi) && midi is >= 0 and <= 127;
        int semitone = char.ToUpperInvariant(token[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => -1,
        };
        if (semitone < 0) return false;
        int i = 1;
        // Only a lower-case b after the letter means flat; "b3" is the note B.
        if (i < token.Length && token[i] == '#') { semitone++; i++; }
        else if (i < token.Length && token[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(token.AsSpan(i), out int octave) || octave is < -1 or > 9) return false;
        // "F#3" gives (3 + 1) * 12 + 6 = 54, and "C-1" gives 0.
        midi = (octave + 1) * 12 + semitone;
        return midi is >= 0 and <= 127;
    }
}
