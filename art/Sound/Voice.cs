namespace Yunji.Art;

/// <summary>General MIDI programs. <see cref="Drums"/> stands for the percussion channel.</summary>
public enum Instrument
{
    Drums = -1, Celesta = 8, Glockenspiel = 9, Bells = 14, Dulcimer = 15, Violin = 40, Cello = 42, Pizzicato = 45, Harp = 46,
    Strings = 48, SlowStrings = 49, Choir = 52, Horn = 60, Flute = 73, Shakuhachi = 77,
    Shamisen = 106, Koto = 107, Woodblock = 115, Taiko = 116,
}

/// <summary>One player's line. It is recorded alone and set to its own level, so the mix does not depend on the sound font's.</summary>
public sealed class Voice(Instrument instrument, double decibels, double pan = 0)
{
    const int TicksPerSecond = 1000, RingSeconds = 5;
    const byte NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, Program = 0xC0, Pan = 10, Expression = 11, Reverb = 91;

    readonly List<(int Tick, byte[] Message)> events = [];

    public bool IsPlucked => instrument is Instrument.Koto or Instrument.Harp or Instrument.Dulcimer;

    bool Breathes => instrument is Instrument.Flute or Instrument.Shakuhachi or Instrument.Violin or Instrument.Cello;

    int Channel => instrument == Instrument.Drums ? 9 : 0;

    public void Note(double start, double seconds, int pitch, double force)
    {
        if (Breathes) Swell(start, seconds);
        Add(start, NoteOn, pitch, Math.Clamp((int)(force * 127), 1, 127));
        Add(start + seconds, NoteOff, pitch, 0);
    }

    public Wave Record(double stretch) => Studio.Play(Midi()).Levelled(decibels, stretch);

    /// <summary>A held note grows and then dies away, as a breath or a bow does.</summary>
    void Swell(double start, double seconds)
    {
        const int Steps = 24;
        for (var step = 0; step < (seconds > 1 ? Steps : 1); step++)
        {
            var t = (double)step / Steps;
            Add(start + seconds * t, Control, Expression, (int)(112 + 20 * Math.Sin(t * Math.PI) - 42 * t * t));
        }
    }

    void Add(double seconds, byte status, params int[] data) =>
        events.Add(((int)Math.Round(seconds * TicksPerSecond), [(byte)(status | Channel), .. data.Select(value => (byte)value)]));

    byte[] Midi()
    {
        Add(0, Program, Math.Max(0, (int)instrument));
        Add(0, Control, Pan, (int)(64 + pan * 63));
        Add(0, Control, Reverb, instrument == Instrument.Taiko ? 50 : 95);
        Add((double)events.Max(e => e.Tick) / TicksPerSecond + RingSeconds, Control, Expression, 127);

        List<byte> track = [];
        var now = 0;
        foreach (var (tick, message) in events.OrderBy(e => e.Tick).ThenBy(e => (e.Message[0] & 0xF0) == NoteOn))
        {
            var wait = tick - now;
            track.AddRange([(byte)(wait >> 14 | 0x80), (byte)(wait >> 7 | 0x80), (byte)(wait & 0x7F), .. message]);
            now = tick;
        }
        track.AddRange([0, 0xFF, 0x2F, 0]);

        // A file with no tempo runs at two beats a second.
        const int TicksPerBeat = TicksPerSecond / 2;
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, TicksPerBeat >> 8, TicksPerBeat & 0xFF, .. "MTrk"u8,
            .. BitConverter.GetBytes(track.Count).Reverse(), .. track];
    }
}
