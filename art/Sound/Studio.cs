/*
 * Passes audio through command-line tools and wraps the result as files. Play turns MIDI into a
 * Wave, InRoom adds reverb to one, and Encode packs one as Ogg; all three go through Run, which
 * gives each call its own temporary folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Yunji.Art;

public sealed record Recording(string Path, Func<Wave> Perform) : Work(Path, ".ogg")
{
    /// <summary>
    /// Limited comes first because Encode's cast to short does not clamp.
    /// </summary>
    public override void Make(string file) => File.WriteAllBytes(file, Studio.Encode(Perform().Limited()));
}

/// <summary>The outside tools: fluidsynth plays, sox adds a room, oggenc packs.</summary>
public static class Studio
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    /// <summary>
    /// Raw samples carry no header, so sox must be told the format on both sides.
    /// </summary>
    const string Floats = "-t f32 -r 44100 -c 2";
    const string Hall = "-o synth.reverb.room-size=0.8 -o synth.reverb.damp=0.35 -o synth.reverb.width=0.9 -o synth.reverb.level=0.7";

    public static Wave Play(byte[] midi) =>
        ToWave(Run("fluidsynth",
            $"-niq -C0 -r 44100 -g 0.4 {Hall} -o synth.dynamic-sample-loading=1 -T raw -O float -F out {SoundFont} in", midi));

    /// <summary>
    /// The size is sox's reverberance percentage; its room scale stays at 70. Padding gives the
    /// tail 1.5 seconds to fade.
    /// </summary>
    public static Wave InRoom(this Wave dry, int size) =>
        ToWave(Run("sox", $"-R {Floats} in {Floats} out highpass 35 pad 0 1.5 reverb {size} 50 70 100 8 -5",
            ToBytes(dry.Levelled(-30, 0.05))));

    public static byte[] Encode(Wave wave)
    {
        short[] samples = [.. wave.Samples.Select(sample => (short)Math.Round(sample * short.MaxValue))];
        // A fixed serial keeps the stream's number from varying between runs.
        return Run("oggenc", "-Q -r -q 3 --serial 1 -o out in", MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());
    }

    static Wave ToWave(byte[] bytes) => new(MemoryMarshal.Cast<byte, float>(bytes).ToArray());

    static byte[] ToBytes(Wave wave) => MemoryMarshal.AsBytes(wave.Samples.AsSpan()).ToArray();

    /// <summary>Runs a tool that reads the file "in" and writes the file "out".</summary>
    static byte[] Run(string tool, string arguments, byte[] input)
    {
        var folder = Directory.CreateTempSubdirectory("yunji-sound");
        try
        {
            File.WriteAllBytes(Path.Combine(folder.FullName, "in"), input);
            using var process = Process.Start(new ProcessStartInfo(tool, arguments) { WorkingDirectory = folder.FullName })!;
            process.WaitForExit();
            if (process.ExitCode != 0) throw new InvalidOperationException($"{tool} ended with status {process.ExitCode}.");
            return File.ReadAllBytes(Path.Combine(folder.FullName, "out"));
        }
        finally
        {
            // Runs after a failure too, so no folder is left behind.
            folder.Delete(recursive: true);
        }
    }
}
