namespace Yunji.Art;

/// <summary>A piece in numbered notation (简谱), written bar by bar. <paramref name="tonic"/> is the MIDI pitch of degree 1.</summary>
public sealed class Score(int tonic, double tempo, int beatsPerBar = 4)
{
    const int Octave = 12;

    static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11];
    static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    /// <summary>Open voicings by root degree, lowest string first, in semitones from the tonic.</summary>
    static readonly Dictionary<char, int[]> Chords = new()
    {
        ['1'] = [-12, -5, 0, 4, 7],
        ['2'] = [-10, -3, 2, 7, 9],
        ['3'] = [-8, -1, 4, 7, 11],
        ['4'] = [-19, -12, -3, 0, 7],
        ['5'] = [-17, -10, -5, 2, 7],
        ['6'] = [-15, -8, -3, 0, 4],
    };

    readonly List<Voice> voices = [];
    readonly Random hand = new(tonic);

    public Voice Add(Instrument instrument, double decibels, double pan = 0)
    {
        voices.Add(new(instrument, decibels, pan));
        return voices[^1];
    }

    /// <summary>
    /// A digit is a beat of that degree and 0 a rest. After it, ' and , shift an octave, each _ halves it, . dots it and ~ makes
    /// it a tremolo; ^ leads into it from the note below. A lone - holds it a beat longer, and | ends a bar.
    /// </summary>
    public void Melody(Voice voice, int bar, string notation, int octave = 0, double force = 0.72)
    {
        double beat = bar * beatsPerBar;
        foreach (var written in notation.Split('|'))
        {
            foreach (var note in written.Replace(" -", "-").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var beats = (note.Contains('.') ? 1.5 : 1) / (1 << note.Count('_')) + note.Count('-');
                if (note[0] != '0') Sound(voice, beat, beats, note, octave, force);
                beat += beats;
            }
            if (notation.Contains('|') && beat != ++bar * beatsPerBar) throw new FormatException($"\"{written}\" does not fill a bar.");
        }
    }

    /// <summary>One chord a bar, broken by a pattern that spans the bar: a digit picks that string of the chord, a dot rests.</summary>
    public void Broken(Voice voice, int bar, string chords, string pattern, int octave = 0, double force = 0.6)
    {
        var step = (double)beatsPerBar / pattern.Length;
        foreach (var (index, chord) in chords.Index())
        {
            foreach (var (place, pick) in pattern.Index().Where(slot => slot.Item != '.'))
            {
                var beats = voice.IsPlucked ? Math.Min(2, beatsPerBar - place * step + 0.3) : step * 0.8;
                var pitch = tonic + Chords[chord][pick - '0'] + octave * Octave;
                Strike(voice, (bar + index) * beatsPerBar + place * step, beats, pitch, force * (place % 4 == 0 ? 1.1 : 0.92));
            }
        }
    }

    /// <summary>One chord a bar, with the given strings held through it.</summary>
    public void Held(Voice voice, int bar, string chords, string strings, double force = 0.6)
    {
        foreach (var (index, chord) in chords.Index())
        {
            foreach (var pick in strings)
            {
                Strike(voice, (bar + index) * beatsPerBar, beatsPerBar - 0.04, tonic + Chords[chord][pick - '0'], force);
            }
        }
    }

    /// <summary>A pattern that spans a bar, repeated: X is a full stroke, x a light one, a dot rests.</summary>
    public void Drum(Voice voice, int bar, int bars, int pitch, string pattern, double force = 0.9)
    {
        for (var slot = 0; slot < bars * pattern.Length; slot++)
        {
            var stroke = pattern[slot % pattern.Length];
            if (stroke != '.')
            {
                Strike(voice, (bar + (double)slot / pattern.Length) * beatsPerBar, 1, pitch, stroke == 'X' ? force : force * 0.68);
            }
        }
    }

    /// <summary>A sweep up two octaves of strings that arrives on the given bar.</summary>
    public void Sweep(Voice voice, int bar)
    {
        for (var i = 0; i < 10; i++)
        {
            Strike(voice, bar * beatsPerBar - 1 + i * 0.1, 1.2, tonic + Pentatonic[i % 5] + i / 5 * Octave, 0.36 + i * 0.025);
        }
    }

    public Wave Loop(int bars) => Mix(stretch: 4).Looped(Seconds(bars * beatsPerBar)).Levelled(-19, stretch: 20);

    public Wave Mix(double stretch = 0.3) => Wave.Together(voices.Select(voice => voice.Record(stretch)));

    void Sound(Voice voice, double beat, double beats, string note, int octave, double force)
    {
        var degree = Scale[note[0] - '1'];
        var pitch = tonic + degree + (octave + note.Count('\'') - note.Count(',')) * Octave;
        var grace = note.Contains('^') ? 0.14 : 0;
        if (grace > 0) Strike(voice, beat, grace, pitch - (degree is 0 or 7 ? 3 : 2), force * 0.8);
        if (note.Contains('~')) Tremolo(voice, beat, beats, pitch, force);
        else Strike(voice, beat + grace, voice.IsPlucked ? beats + 0.5 : beats - grace - 0.03, pitch, force * (beat % 1 == 0 ? 1 : 0.9));
    }

    void Tremolo(Voice voice, double beat, double beats, int pitch, double force)
    {
        var strokes = (int)(Seconds(beats) * 11);
        for (var i = 0; i < strokes; i++)
        {
            var swell = i == 0 ? 1 : 0.55 + 0.2 * Math.Sin(Math.PI * i / strokes);
            Strike(voice, beat + beats * i / strokes, beats / strokes * 0.88, pitch, force * swell);
        }
    }

    /// <summary>No hand is exact: each note comes a little late and a little uneven.</summary>
    void Strike(Voice voice, double beat, double beats, int pitch, double force) =>
        voice.Note(Seconds(beat) + hand.Range(0, 0.01), Seconds(beats), pitch, force * hand.Range(0.95, 1.05));

    double Seconds(double beats) => beats * 60 / tempo;
}
