/*
 * Holds the score of two looping clips, written as strings with one token for each step, and hands
 * it to Tape to be turned into sound. Theme walks Sections twice: once for the lead melodies,
 * then, after an echo, bar by bar for the Band that plays under them. Golden is a single fast line
 * with no band. Static initialisers run from top to bottom, so the chords must stay above
 * Sections, and Sections above Theme.
 */
using Quarnel.Audio.Synthesis;
using static Quarnel.Audio.Synthesis.Instrument;
using static Quarnel.Audio.Synthesis.Waves;

namespace Tressik.VRZ.Content;

/// <summary>The game's tune, in C major like every tuned effect, and the glitter that the golden shovel lays over it.</summary>
internal static class Music
{
    /// <summary>
    /// In seconds: 60 / 112 is a quarter note and half of it about 0.268, which makes a Bar about
    /// 2.14. The f matters, since whole-number division would give 0.
    /// </summary>
    private const float Eighth = 60f / 112 / 2;
    private const float Bar = 8 * Eighth;
    private const float Swing = 0.14f;
    private const int BarsPerSection = 8;

    /// <summary>The tune plays this much faster and higher while the golden shovel lasts.</summary>
    private const float GoldenSpeed = 1.25f;

    /// <summary>
    /// Four bars of eight tokens. Each section that opens with it adds four more bars, so that its
    /// melody has the 64 steps that its eight chords last.
    /// </summary>
    private const string Hook = "E5 . G5 E5 . D5 C5 . | A4 . C5 E5 - - . . | F5 . A5 F5 . E5 D5 C5 | D5 - - G4 - - . . |";

    private static readonly Chord
        C = new("C3", "G2", "E4 G4 C5"), Dm = new("D3", "A2", "D4 F4 A4"), Em = new("E2", "B2", "E4 G4 B4"),
        F = new("F2", "C3", "F4 A4 C5"), G = new("G2", "D3", "D4 G4 B4"), Am = new("A2", "E2", "E4 A4 C5");

    // A question, its answer, a broader middle, and a quiet stretch that rests the ear before it all comes round.
    private static readonly Section[] Sections =
    [
        new([C, Am, F, G, C, Em, F, G], Marimba, 0.5f,
            Hook + "E5 . G5 E5 . D5 C5 . | B4 . E5 G5 - - A5 G5 | A5 - G5 F5 - E5 C5 . | D5 - - - . . G4 B4"),
        new([C, Am, F, G, Am, F, G, C], Marimba, 0.5f,
            Hook + "E5 . A5 C6 - B5 A5 . | A5 - F5 C5 - D5 E5 F5 | G5 - E5 D5 - B4 D5 . | C5 - - - . . . ."),
        new([F, G, Em, Am, Dm, Em, F, G], Flute, 0.25f,
            "A5 - - G5 - - F5 - | G5 - - D5 - - B4 - | G5 - - E5 - - B4 D5 | C5 - E5 - A5 - - . |"
            + "F5 - - E5 - - D5 - | E5 - - G5 - - B5 - | C6 - - A5 - - F5 A5 | G5 - - - - - . ."),
        new([Am, F, C, G, Am, F, Dm, G], Bell, 0.38f,
            "E5 - - - . . C5 . | A4 - - - . . . . | G4 . C5 . E5 - - - | D5 - - - . . . . |"
            + "E5 - - - . . A5 . | F5 - - - . . C5 . | D5 . F5 . A5 - - - | G5 - F5 - D5 - B4 -", Calm: true),
    ];

    /// <summary>
    /// Four sections of eight bars make 32 bars, about 68.6 seconds; a section added to the array
    /// lengthens the loop by itself.
    /// </summary>
    public static AudioClip Theme { get; } = Tape.Loop("Theme", Sections.Length * BarsPerSection * Bar, tape =>
    {
        foreach (var (index, section) in Sections.Index())
            tape.Play(section.Lead, section.Melody, Eighth, index * BarsPerSection * Bar, section.Gain, Swing);
        // Runs when the tape holds the leads but not yet the band; the delay is three eighths,
        // about 0.8 seconds.
        tape.Echo(3 * Eighth, 0.17f);

        var band = new Band(tape);
        // Flattened, the ninth chord falls at 8 * Bar, just where the second melody starts. This
        // holds only while each section has BarsPerSection chords.
        var bars = Sections.SelectMany(section => section.Chords.Select(chord => (chord, section.Calm)));
        foreach (var (index, bar) in bars.Index())
            band.PlayBar(index * Bar, bar.chord, bar.Calm);
    });

    /// <summary>
    /// It starts at any point of the sped-up tune, so it keeps to five notes that suit every chord, and has no beat.
    /// </summary>
    public static AudioClip Golden { get; } = Tape.Loop("Golden", 2 * Bar / GoldenSpeed, tape => tape
        .Play(
            Bell.Tuned(GoldenSpeed),
            "C5 E5 G5 C6 D6 C6 G5 E5 | D5 G5 A5 D6 E6 D6 A5 G5 | E5 G5 C6 E6 G6 E6 C6 G5 | A5 C6 D6 C6 A5 G5 E5 D5",
            Eighth / 2 / GoldenSpeed)
        .Echo(0.75f * Eighth / GoldenSpeed, 0.3f));

    /// <summary>
    /// The bass plays Root and Fifth; Voicing is split at single spaces, so its notes need exactly
    /// one between them.
    /// </summary>
    private sealed record Chord(string Root, string Fifth, string Voicing);

    private sealed record Section(Chord[] Chords, Instrument Lead, float Gain, string Melody, bool Calm = false);

    /// <summary>Bass, chords and drums.</summary>
    private sealed class Band(Tape tape)
    {
        /// <summary>
        /// Made once for each Band, so that all bars reuse the same instruments and drum samples.
        /// </summary>
        private readonly Instrument bass = Bass, pad = Pad, pluck = Pluck;
        private readonly float[] kick = Glide(0.16f, Slide(130, 45), 1).Dying(2);
        private readonly float[] brush = Noise(0.12f, Slide(2200, 1500), 1.5f).Dying();
        private readonly float[] shaker = Noise(0.06f, _ => 5500, 2).Faded(0.012f, 0).Dying(3);

        public void PlayBar(float at, Chord chord, bool calm)
        {
            var (root, fifth) = (chord.Root, chord.Fifth);
            tape.Play(
                bass, calm ? $"{root} - - - - - {fifth} -" : $"{root} - . {root} {fifth} - {root} .", Eighth, at, 0.33f, Swing);
            foreach (string note in chord.Voicing.Split(' '))
            {
                tape.Add(pad.Note(note, Bar), at, calm ? 0.09f : 0.05f);
                if (!calm)
                    tape.Play(pluck, $". . {note} . . {note} {note} .", Eighth, at, 0.075f, Swing);
            }
            for (int step = 0; step < 8; step++)
            {
                // Odd steps come late by the same Swing that Play is given, to keep the drums with
                // the notes: step 3 falls 3.14 eighths into the bar.
                float time = at + (step + step % 2 * Swing) * Eighth;
                tape.Add(shaker, time, step % 2 == 0 ? 0.08f : 0.14f);
                // The kick takes steps 0 and 4 and the brush 2 and 6; a calm bar keeps only the
                // shaker.
                if (!calm && step % 2 == 0)
                    tape.Add(step % 4 == 0 ? kick : brush, time, step % 4 == 0 ? 0.4f : 0.16f);
            }
        }
    }
}
