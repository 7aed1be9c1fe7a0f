/*
 * Composes four looping background pieces as text in numbered notation and turns them into sound.
 * Works pairs a path with a method for each piece, and the method runs only when its recording is
 * made. It opens a Score, adds voices, writes parts onto them at bars counted from 0, and returns
 * Score.Loop over the whole length. A chord string holds one root digit a bar, so its length
 * decides how many bars it covers. Strikes draw their small unevenness in turn from one seeded
 * random source, so adding or moving a call alters the notes written after it.
 */
using static Yunji.Art.Instrument;

namespace Yunji.Art;

/// <summary>Each piece is made of eight-bar strains: a call, its answer, a contrast, and the answer's return.</summary>
public sealed class Music : IAlbum
{
    /// <summary>
    /// Keys for Score.Drum, which strikes a pitch as given and does not add the tonic.
    /// </summary>
    public const int Cymbal = 52, Triangle = 81;

    public IEnumerable<Work> Works() =>
    [
        new Recording("SoundEffect/Bg1", MorningAtTheGate),
        new Recording("SoundEffect/Bg2", MoonAmongPines),
        new Recording("SoundEffect/Bg3", PathByTheStream),
        new Recording("SoundEffect/Combat", CrossedSwords),
    ];

    /// <summary>Broad and bright, in the 宫 mode on D. The zither calls and the flute answers.</summary>
    static Wave MorningAtTheGate()
    {
        // Six bars that end with a bar line, so the two-bar endings below can be appended directly
        // to make eight. The first bar counts 1.5 + 0.5 + 1 + 1 = 4 beats; Melody throws if any
        // bar here misses four.
        const string Opening = "3. 5_ 6^ 5 | 3_ 2_ 1 2 - | 3. 5_ 6_ 1'_ 6 | 5~ - - 0 | 6. 1'_ 2'^ 1' | 6_ 5_ 3 5 - |";
        const string Call = Opening + "2. 3_ 5_ 3_ 2_ 6,_ | 2~ - - 0", Answer = Opening + "2 3_ 5_ 2. 6,_ | 1 - - 0";
        const string Height =
            "1'^ - 2' 3' | 2'. 1'_ 6 - | 6 1'_ 2'_ 3' 2'_ 1'_ | 2' - - 0 | 3'^. 2'_ 1' 6 | 5. 6_ 1' - | 6_ 5_ 3 2 3 | 5 - - 0";
        // Sounds only in the even bars, where the answer rests on a long note.
        const string Echo = "0 - - - | 0 - 0_ 6_ 5_ 2_ | 0 - - - | 0 2'_ 1'_ 6_ 5_ 2 | 0 - - - | 0 - 0_ 1'_ 6_ 5_ | 0 - - - | 0 5_ 6_ 1' 0";
        const string Below = "1 - 3 - | 2 - 6, - | 1 - 3 - | 2 - 5, - | 6, - 1 - | 3 - 1 - | 5, - 2 - | 1 - - 0";
        // The answer's chords part from the call's in the last two bars, closing on 1 with the
        // tune instead of staying open on 5.
        const string CallChords = "12656125", AnswerChords = "12656151", HeightChords = "64656125";

        var score = new Score(tonic: 62, tempo: 78);
        Voice zither = score.Add(Koto, -21, -0.25), flute = score.Add(Flute, -20, 0.2), harp = score.Add(Harp, -25, 0.35);
        Voice strings = score.Add(SlowStrings, -28), cello = score.Add(Cello, -28, -0.4), chime = score.Add(Drums, -46, 0.5);
        score.Melody(zither, 0, Call);
        // Without ~ the flute holds its long notes. Left in, three beats at tempo 78 last 2.31
        // seconds, and Tremolo would break them into 25 strokes.
        score.Melody(flute, 8, Answer.Replace("~", ""), octave: 1, force: 0.62);
        score.Melody(zither, 8, Echo, force: 0.6);
        score.Melody(flute, 16, Height, force: 0.78);
        score.Broken(zither, 16, HeightChords, "..234.32", force: 0.5);
        score.Melody(zither, 24, Answer);
        score.Melody(flute, 24, Answer.Replace("~", ""), octave: 1, force: 0.52);
        score.Melody(cello, 24, Below, octave: -1);
        score.Broken(harp, 0, CallChords, "012.3...");
        score.Broken(harp, 8, AnswerChords + HeightChords + AnswerChords, "01234321");
        score.Held(strings, 0, CallChords + AnswerChords, "01", force: 0.48);
        score.Held(strings, 16, HeightChords + AnswerChords, "0134");
        // A sweep starts one beat before its bar, so the one for the loop's start is written at
        // bar 32, leading out of the last bar into the repeat; at bar 0 it would begin before the
        // piece does. The chime has no lead-in, so bar % 32 puts its stroke on bar 0.
        foreach (var bar in new[] { 8, 16, 24, 32 })
        {
            score.Sweep(zither, bar);
            score.Drum(chime, bar % 32, 1, Triangle, "X");
        }
        return score.Loop(bars: 32);
    }

    /// <summary>A slow night song in three, in the 羽 mode on E, for the end-blown flute.</summary>
    static Wave MoonAmongPines()
    {
        const string Opening = "6,^ - 1 | 2. 3_ 2 | 1 6, 5, | 6, - - |";
        // The call stops on 3, and the answer comes home to low 6: 67 + 9 - 12 = 64, the E of the
        // mode.
        const string Call = Opening + "3^ - 5 | 6. 5_ 3 | 2 1 2 | 3 - 0", Answer = Opening + "3 5^ 3 | 2. 1_ 2 | 1 6, 5, | 6, - 0";
        const string Height = "6~ - 1' | 6. 5_ 6 | 5^ 3 2 | 3~ - - | 5~ - 6 | 5. 3_ 2 | 1. 2_ 6 | 3~ - 0";
        const string Echo = "0 - - | 0 - - | 0 - - | 0_ 3_ 6_ 5_ 3 | 0 - - | 0 - - | 0 - - | 0_ 1_ 2_ 3_ 5";
        const string Below = "1 - - | 6, - 1 | 2 - 5, | 1 - 3 | 2 - - | 5, - 2 | 1 - 6, | 5, - -";
        const string CallChords = "62461623", AnswerChords = "62461256", HeightChords = "44515543";

        var score = new Score(tonic: 67, tempo: 70, beatsPerBar: 3);
        Voice flute = score.Add(Shakuhachi, -20, 0.15), zither = score.Add(Koto, -22, -0.3), harp = score.Add(Harp, -25, 0.35);
        Voice strings = score.Add(SlowStrings, -29), cello = score.Add(Cello, -26, -0.35), stars = score.Add(Celesta, -32, 0.5);
        // Call and Answer have no bar line at their ends, so one is put between them. Without it
        // two bars would run together, and one too many at the end would leave an empty bar;
        // Melody throws at either.
        score.Melody(flute, 0, Call + "|" + Answer);
        score.Melody(zither, 0, Echo + "|" + Echo, force: 0.58);
        score.Melody(zither, 16, Height);
        score.Melody(cello, 16, Below, octave: -1);
        score.Melody(flute, 24, Answer, force: 0.76);
        // Six slots over three beats are half a beat each, so these picks fall at 0.5, 1.5 and
        // 2.5, between the beats.
        score.Broken(zither, 24, AnswerChords, ".2.3.4", force: 0.48);
        score.Melody(stars, 24, Echo, octave: 1);
        score.Broken(harp, 0, CallChords, "012.4.", octave: -1);
        score.Broken(harp, 8, AnswerChords + HeightChords + AnswerChords, "012432", octave: -1);
        score.Held(strings, 0, CallChords, "01", force: 0.48);
        score.Held(strings, 8, AnswerChords + HeightChords + AnswerChords, "013");
        score.Sweep(harp, 16);
        score.Sweep(harp, 24);
        return score.Loop(bars: 32);
    }

    /// <summary>A walking tune in the 徵 mode on G, with dulcimer and temple block.</summary>
    static Wave PathByTheStream()
    {
        const string Opening = "5_ 6_ 1'_ 6_ 5 3 | 2_ 3_ 5_ 3_ 2 - | 1_ 2_ 3_ 5_ 6 1'^ | 6_ 5_ 3 2 - | 5_ 6_ 1'_ 6_ 5 3 |";
        const string Call = Opening + "2_ 3_ 5_ 6_ 1' - | 6. 5_ 3_ 5_ 1_ 3_ | 2 - - 0";
        const string Answer = Opening + "2_ 3_ 5_ 6_ 1' - | 2'_ 1'_ 6_ 1'_ 6_ 5_ 3_ 6_ | 5 - - 0";
        // Interlocks with Reply: the flute plays bars 1, 2, 5 and 6 of the strain and the zither
        // the other four. Both write out their rests, so they can start at the same bar and stay
        // aligned.
        const string Question = "3^ - 2. 1_ | 6, 1 2 - | 0 - - - | 0 - - - | 6^ - 5. 3_ | 2 3 5 - | 0 - - - | 0 - - -";
        const string Reply =
            "0 - - - | 0 - - - | 3_ 3_ 5_ 3_ 2_ 1_ 6,_ 1_ | 2~ - - 0 | 0 - - - | 0 - - - | 6_ 6_ 1'_ 6_ 5_ 3_ 2_ 3_ | 5~ - - 0";
        const string CallChords = "15621465", AnswerChords = "15621425", TalkChords = "62654525";
        const string AllChords = CallChords + AnswerChords + TalkChords + AnswerChords;

        var score = new Score(tonic: 60, tempo: 96);
        Voice zither = score.Add(Koto, -21, -0.3), flute = score.Add(Flute, -20.5, 0.2), dulcimer = score.Add(Dulcimer, -28, 0.4);
        Voice bass = score.Add(Pizzicato, -27), strings = score.Add(SlowStrings, -30), block = score.Add(Woodblock, -39, -0.5);
        score.Melody(zither, 0, Call, octave: 1);
        score.Melody(flute, 8, Answer + "|" + Question + "|" + Answer, octave: 1);
        score.Broken(zither, 8, AnswerChords, "..3...4.", force: 0.52);
        score.Melody(zither, 16, Reply, octave: 1);
        score.Melody(zither, 24, Answer);
        score.Broken(dulcimer, 0, CallChords + AnswerChords, ".2.3.242");
        score.Broken(dulcimer, 16, TalkChords + AnswerChords, "12342343");
        score.Broken(bass, 0, AllChords, "0..01.2.");
        score.Held(strings, 0, CallChords + AnswerChords, "12", force: 0.45);
        score.Held(strings, 16, TalkChords + AnswerChords, "0123");
        // The block plays under both answers and is silent for the question and reply in bars 16
        // to 23.
        score.Drum(block, 8, 8, 62, "X..xX.x.");
        score.Drum(block, 24, 8, 62, "X.xxX.x.");
        score.Sweep(zither, 24);
        score.Sweep(zither, 32);
        return score.Loop(bars: 32);
    }

    /// <summary>Drums and a driving string figure in the 羽 mode on D.</summary>
    static Wave CrossedSwords()
    {
        const string Opening = "6,. 6,_ 1_ 2_ 3 | 2_ 3_ 2_ 1_ 6,~ - | 6,. 6,_ 1_ 2_ 3_ 5_ | 2~ - - 0 | 6. 5_ 3_ 5_ 6 | 5_ 3_ 2_ 1_ 2~ - |";
        const string Call = Opening + "1. 2_ 3_ 5_ 2_ 1_ | 3~ - - 0", Answer = Opening + "3_ 2_ 1_ 2_ 1 5, | 6,~ - - 0";
        const string Height = "6^ - - 1' | 2'. 1'_ 6 5 | 3^ - - 5 | 2 - - 0 | 6^ - 1' 2' | 3'. 2'_ 1' 6 | 5. 6_ 1' 2' | 3' - - 0";
        const string Runs = "6,_ 6,__ 6,__ 3_ 6,_ 2_ 6,_ 1_ 2_ | 6,_ 6,__ 6,__ 3_ 6,_ 5_ 3_ 2_ 3_";
        const string CallChords = "66456543", AnswerChords = "66456556", HeightChords = "45154653", DrumChords = "6666";
        // This is the plan of the piece, 4 + 8 + 8 + 8 + 4 + 8 = 40 bars: drums, call, answer,
        // height, drums, answer. The start bars below (0, 4, 12, 20, 28, 32) follow from it, so a
        // change in length here moves them and the loop's end.
        const string AllChords = DrumChords + CallChords + AnswerChords + HeightChords + DrumChords + AnswerChords;

        var score = new Score(tonic: 65, tempo: 136);
        Voice zither = score.Add(Koto, -21, -0.3), lute = score.Add(Shamisen, -25, 0.4), flute = score.Add(Shakuhachi, -20, 0.15);
        Voice horn = score.Add(Horn, -24, -0.2), figure = score.Add(Strings, -24, 0.2), strings = score.Add(SlowStrings, -28, -0.3);
        Voice drum = score.Add(Taiko, -20), rim = score.Add(Woodblock, -36, 0.5), cymbal = score.Add(Drums, -36, -0.4);
        foreach (var bar in new[] { 0, 2, 28, 30 }) score.Melody(lute, bar, Runs);
        score.Melody(zither, 4, Call + "|" + Answer, force: 0.88);
        score.Melody(flute, 20, Height, force: 0.85);
        score.Broken(zither, 20, HeightChords, "1234323412343234");
        score.Melody(zither, 32, Answer, force: 0.88);
        score.Melody(flute, 32, Answer.Replace("~", ""), octave: 1, force: 0.7);
        // At bar 32 the horn doubles the zither's pitches, and the flute has the same tune an
        // octave higher.
        foreach (var bar in new[] { 12, 32 }) score.Melody(horn, bar, Answer.Replace("~", ""), force: 0.85);
        score.Broken(lute, 12, AnswerChords, ".2.21.2.");
        score.Broken(figure, 0, AllChords, "00200210", octave: -1, force: 0.85);
        score.Held(strings, 12, AnswerChords + HeightChords, "123");
        score.Held(strings, 32, AnswerChords, "1234");
        // Each pass writes three bars of the beat and a fourth of fill. The patterns have 16
        // slots, a quarter of a beat each, and the two drum pitches are written apart so that
        // their strokes can overlap.
        for (var bar = 0; bar < 40; bar += 4)
        {
            score.Drum(drum, bar, 3, 48, "X.....X.X...x.x.");
            score.Drum(drum, bar, 3, 58, "....X.....xxX...", force: 0.75);
            score.Drum(drum, bar + 3, 1, 48, "X..X..X.X...X.X.");
            score.Drum(drum, bar + 3, 1, 58, "....x...xxxxXxXX", force: 0.8);
        }
        score.Drum(rim, 0, 40, 68, "X.xxX.x.X.xxX.xx");
        foreach (var bar in new[] { 0, 4, 12, 20, 24, 28, 32, 36 }) score.Drum(cymbal, bar, 1, Cymbal, "X");
        return score.Loop(bars: 40);
    }
}
