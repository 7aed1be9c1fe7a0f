/*
 * Builds the short sounds for battle, skills and screens by layering noises from Foley with
 * phrases played through a Score. In each recipe a factor sets a layer's share and At delays it,
 * while the level given to Effect sets the loudness of the whole. Effect wraps the recipe in a
 * Recording, so nothing is played until that is made; then the mix gets a room, a level and its
 * final length. Times in At are seconds, so they must be worked out again when a phrase's tempo or
 * notes change.
 */
using static Yunji.Art.Foley;
using static Yunji.Art.Instrument;

namespace Yunji.Art;

public sealed class SoundEffects : IAlbum
{
    /// <summary>Levels in decibels. What is heard at every tap stays under the music; blows and fanfares stand above it.</summary>
    const double Faint = -26, Soft = -20, Full = -16;

    public IEnumerable<Work> Works() => [.. Battle(), .. Skills(), .. Screens()];

    /// <summary>
    /// Delays line up the layers. In Success a beat lasts 60 / 200 = 0.3 seconds, so the chord at
    /// 1.2 enters on beat 4, together with the last long notes of the zither and flute and the
    /// final drum stroke. In Fail a beat is 0.4 seconds, and the gong at 1.6 meets beat 4 too.
    /// </summary>
    static Work[] Battle() =>
    [
        Effect("NormalAttackClose", 0.5, Soft, () => Whoosh(0.07, 900, 2600, 0.8) * 0.4
            + (Tone(0.2, 260, 70) + Burst(0.13, 2200, 500)).At(0.04)),
        Effect("NormalAttackRemote", 0.6, Soft, () => Tone(0.16, 1100, 180) * 0.5 + Burst(0.3, 3200, 600, 1.6) + Tone(0.2, 170, 70) * 0.5),
        Effect("Dodge", 0.5, Soft, () => Whoosh(0.26, 600, 3400, 0.4, 3)),
        Effect("Block", 0.8, Soft, () => Ring(0.55, 820) + Ring(0.3, 1370) * 0.6 + Burst(0.05, 3500, 1800) + Tone(0.1, 240, 130) * 0.5),
        Effect("SkillConjure", 1.1, Soft, () => Whoosh(0.6, 300, 3200, 0.7, 6) * 0.7
            + Phrase(Harp, "6,__ 2__ 3__ 6__ 2'__ 3'", tempo: 220)),
        Effect("Restore", 1.4, Soft, () => Phrase(Celesta, "1'__ 3'__ 5'__ 1''", tempo: 190) + Whoosh(0.7, 2500, 6000, 0.3, 5) * 0.12),
        Effect("Seize", 1.2, Full, () => Whoosh(0.5, 3200, 350, 0.6, 7) + Phrase(Dulcimer, "3'__ 1'__ 6__ 3__", tempo: 170) * 0.6
            + Tone(0.14, 260, 820).At(0.45) * 0.8),
        Effect("Success", 3.6, Full, () => Phrase(Koto, "5,_ 1_ 2_ 3_ 5 3_ 5_ 1'~ - -")
            + Phrase(Flute, "0 - 5 3_ 5_ 1' - -", octave: 1) * 0.8
            + Phrase(Taiko, "1 0 1 1_ 1_ 1", octave: -1) + Chord(Strings, "1, 5, 3 5").At(1.2) * 0.7),
        Effect("Fail", 3.6, Soft, () => Phrase(Shakuhachi, "6 5_ 3_ 2 1 6, - -", tempo: 150)
            + Phrase(Koto, "6, - 2, - 6,, - -", tempo: 150) * 0.6
            + Gong(98).At(1.6) * 0.4),
    ];

    /// <summary>
    /// A Whoosh peaks at its fourth argument times its length: SkillFire's at 0.8 * 0.06 = 0.048
    /// seconds, almost a blow, and SkillVine's at 0.085, where its burst comes in at 0.08. Shower's
    /// v runs from 0 to 1, so the grains in SkillIce ring between 2000 and 4800 hertz.
    /// </summary>
    static Work[] Skills() =>
    [
        Effect("SkillBlade", 0.9, Full, () => Whoosh(0.16, 6000, 1500, 0.25, 3)
            + (Ring(0.6, 2350) * 0.45 + Tone(0.14, 300, 90) * 0.6).At(0.03)),
        Effect("SkillFire", 1.2, Full, () => Whoosh(0.8, 1300, 220, 0.06, 0.7) + Tone(0.4, 150, 45) * 0.7 + Crackle(26, 0.8, 3000) * 0.45),
        Effect("SkillIce", 1.1, Full, () => Burst(0.14, 5500, 2500) + Shower(16, 0.5, v => Ring(0.25, 2000 + v * 2800)) * 0.4
            + Tone(0.14, 320, 120) * 0.6),
        Effect("SkillThunder", 1.8, Full, () => Burst(0.4, 4200, 600, 0.5) + Crackle(22, 0.22, 2200) * 0.7 + Rumble(1.6, 130)
            + Tone(0.4, 120, 40) * 0.5),
        Effect("SkillVine", 0.9, Full, () => Whoosh(0.1, 700, 4200, 0.85, 3) * 0.7
            + Shower(18, 0.4, v => Tone(0.035, 420 + v * 300, 260)).At(0.06) * 0.5
            + Burst(0.06, 2800, 1400).At(0.08) + Whoosh(0.55, 4200, 3000) * 0.2),
        Effect("SkillStone", 1.3, Full, () => Tone(0.5, 140, 38) + Burst(0.3, 1100, 200) + Rumble(0.9, 160) * 0.6
            + Crackle(20, 0.8, 950) * 0.6),
        Effect("SkillWater", 1.2, Full, () => Whoosh(0.75, 2600, 700, 0.07, 0.8) + Tone(0.18, 110, 260) * 0.5
            + Shower(24, 0.75, v => Tone(0.07, 380 + v * 700, 900 + v * 1300)) * 0.35),
        Effect("SkillWind", 1.1, Full, () => Whoosh(0.35, 700, 2400, 0.2, 5) + Whoosh(0.75, 1500, 450, 0.3, 9).At(0.1) * 0.8
            + Burst(0.08, 4000, 2000) * 0.5),
        Effect("SkillSeal", 1.8, Full, () => Gong(196) + Tone(0.3, 170, 60) * 0.8 + Burst(0.08, 2400, 900) * 0.6),
        Effect("SkillHeal", 1.8, Soft, () => Phrase(Harp, "1__ 3__ 5__ 6__ 1'__ 3'__ 5'") + Chord(Choir, "1 5") * 0.4),
        Effect("SkillRevive", 2.4, Full, () => Chord(Choir, "1 5 1' 3'")
            + Phrase(Glockenspiel, "5__ 1'__ 2'__ 3'__ 5'__ 1''", tempo: 150) * 0.5),
    ];

    /// <summary>
    /// In Recruit the whoosh peaks at 0.64 seconds and the harp reaches its top note after nine
    /// steps of 0.075, at 0.675, so the flute and gong enter between them at 0.65.
    /// </summary>
    static Work[] Screens() =>
    [
        Effect("Click", 0.14, Faint, () => Tone(0.05, 1250, 880) + Burst(0.015, 3000, 2000) * 0.4),
        Effect("Popup", 0.55, Faint, () => Whoosh(0.16, 1200, 3600, 0.5, 1.2) * 0.3 + Phrase(Koto, "5__ 1'_", tempo: 240)),
        Effect("Coin", 0.8, Soft, () => Shower(7, 0.36, v => Ring(0.28, 2500 + v * 1300))),
        Effect("Award", 1.7, Soft, () => Phrase(Koto, "5__ 6__ 1'__ 2'__ 3'") + Phrase(Glockenspiel, "0 3'__ 5'__ 1''") * 0.6),
        Effect("LevelUp", 2.2, Full, () => Phrase(Koto, "1__ 2__ 3__ 5__ 6__ 1'__ 2'__ 3'__ 5'~ -")
            + Chord(Strings, "1 5 3'").At(0.55) * 0.6
            + Phrase(Celesta, "0 - 5'_ 1''") * 0.6),
        Effect("Forge", 1.4, Full, () => Whoosh(1, 250, 700, 0.4, 0.7) * 0.35 + Crackle(14, 0.9, 2800) * 0.2 + Anvil(1040) * 0.7
            + Anvil(1040).At(0.3) * 0.7 + Anvil(1175).At(0.62)),
        Effect("Recruit", 2.6, Full, () => Phrase(Harp, "1,__ 3,__ 5,__ 6,__ 1__ 2__ 3__ 5__ 6__ 1'") + Whoosh(0.8, 400, 4500, 0.8, 4) * 0.3
            + (Phrase(Flute, "5_ 6_ 1' -", octave: 1) + Gong(147) * 0.5).At(0.65)),
        Effect("Breakthrough", 3.2, Full, () => Burst(0.4, 3800, 500, 0.5) + Rumble(1.8, 120) * 0.8 + Gong(73.4) + Tone(0.5, 130, 40) * 0.7
            + Chord(Choir, "1, 5, 1 5").At(0.4) * 0.6 + Phrase(Harp, "1__ 2__ 3__ 5__ 6__ 1'__ 2'__ 3'__ 5'").At(0.6) * 0.6),
    ];

    /// <summary>
    /// The order matters: the room changes the level and adds a tail, so levelling follows it, and
    /// trimming comes last to cut the tail at the stated length. Effects under a second get the
    /// smaller room value, so Block at 0.8 takes 15 and Forge at 1.4 takes 40.
    /// </summary>
    static Recording Effect(string name, double seconds, double decibels, Func<Wave> perform) =>
        new("SoundEffect/" + name, () => perform().InRoom(seconds < 1 ? 15 : 40).Levelled(decibels, 0.2).Trimmed(seconds));

    static Wave Gong(double pitch) => Ring(2.4, pitch) + Ring(1.8, pitch * 2.02) * 0.6 + Ring(1.2, pitch * 3.1) * 0.35;

    static Wave Anvil(double pitch) => Ring(0.5, pitch) + Burst(0.04, 4000, 2000) * 0.7 + Tone(0.08, 260, 140) * 0.4;

    /// <summary>
    /// Every note becomes a line of its own, held for three beats, which is 1.5 seconds at tempo
    /// 120.
    /// </summary>
    static Wave Chord(Instrument instrument, string notes) =>
        Played(instrument, 120, 0, [.. notes.Split(' ').Select(note => note + " - -")]);

    /// <summary>
    /// At the default tempo a plain digit lasts 0.3 seconds and one with __ 0.075. Notation without
    /// | skips Melody's check for full bars.
    /// </summary>
    static Wave Phrase(Instrument instrument, string notation, double tempo = 200, int octave = 0) =>
        Played(instrument, tempo, octave, [notation]);

    /// <summary>
    /// All lines start at bar 0 on one voice, so they sound together.
    /// </summary>
    static Wave Played(Instrument instrument, double tempo, int octave, string[] lines)
    {
        // A new Score restarts its random source from the tonic, so the same phrase gets the same
        // unevenness each time.
        var score = new Score(tonic: 62, tempo);
        var voice = score.Add(instrument, -14);
        foreach (var line in lines) score.Melody(voice, 0, line, octave, force: 0.8);
        return score.Mix();
    }
}
