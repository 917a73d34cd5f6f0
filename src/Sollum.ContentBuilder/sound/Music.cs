/*
 * Renders each piece from a list of chords and a line of text for the tune. Build runs the pieces
 * in parallel; Play lays strings and harp over two rounds of the chords, has PlayTune add the
 * flute to the second and calls Hall last, since the echo is made from the samples mixed so far.
 * Notes are counted in scale steps until Piece.Pitch turns them into hertz.
 */
namespace Sollum.ContentBuilder;

/// <summary>Quiet looping pieces for harp, strings and flute, in bars of six beats.</summary>
internal sealed class Music : IContentSource
{
    private const int BeatsInBar = 6;

    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] HarpFigure = [0, 4, 7, 9, 7, 4];

    /// <summary>
    /// A tune has six signs for each chord, here 8 bars of 6; a longer one would wrap round onto
    /// the start of the loop.
    /// </summary>
    private static readonly Piece[] Pieces =
    [
        new(
            "title",
            50,
            Minor,
            0.42f,
            [0, 5, 2, 6, 0, 3, 4, 0],
            "4--7-6 5--2-- 4--2-4 6----- 7--9-8 7--5-- 4--6-8 7-----"
        ),
        new(
            "town",
            55,
            Major,
            0.33f,
            [0, 4, 5, 3, 0, 3, 4, 0],
            "2-34-2 1--4-- 5-42-0 3----. 2-34-7 5-7543 4-21-2 0----."
        ),
        new(
            "field",
            52,
            Dorian,
            0.38f,
            [0, 6, 3, 0, 2, 6, 3, 0],
            "0-24-- 3-1--. 3-57-5 4----. 6-42-4 3--1-- 3-53-1 0----."
        ),
        new(
            "wilds",
            45,
            Minor,
            0.46f,
            [0, 0, 5, 4, 3, 0, 1, 4],
            "7--8-9 7----. 9--7-5 6----. 5--7-5 4--2-- 3--5-3 4----."
        ),
    ];

    public void Build(ContentSet content) =>
        Parallel.ForEach(Pieces, piece => content.Resources.AddSound("Sounds/Music/" + piece.Name, Play(piece)));

    // The chords go round twice: first alone, then under the tune.
    private static Sound Play(Piece piece)
    {
        var bar = piece.Beat * BeatsInBar;
        var sound = new Sound(bar * piece.Chords.Length * 2, loops: true) { Peak = 0.55f };
        for (var i = 0; i < piece.Chords.Length * 2; i++)
        {
            var root = piece.Chords[i % piece.Chords.Length];
            // Steps above 3 drop an octave, so 5 becomes -2 and these roots stay within -3 to 3.
            root -= root > 3 ? 7 : 0;
            foreach (var step in (ReadOnlySpan<int>)[0, 4, 9])
                sound.Pad(i * bar, bar * 1.35f, piece.Pitch(root + step), 0.08f);
            for (var beat = 0; beat < BeatsInBar; beat++)
                sound.Pluck(
                    i * bar + beat * piece.Beat,
                    1.8f,
                    piece.Pitch(root + HarpFigure[beat]),
                    beat % 3 == 0 ? 0.3f : 0.2f
                );
        }
        PlayTune(sound, piece, bar * piece.Chords.Length);
        return sound.Hall(0.4f, 0.82f);
    }

    private static void PlayTune(Sound sound, Piece piece, float start)
    {
        var tune = piece.Tune.Replace(" ", "");
        for (var beat = 0; beat < tune.Length; beat++)
        {
            if (!char.IsDigit(tune[beat]))
                continue;
            // "4--7" holds the 4 for 1 + 2 = 3 beats. The spaces are gone, so a dash can carry a
            // note over a bar line.
            var held = 1 + tune.Skip(beat + 1).TakeWhile(sign => sign == '-').Count();
            sound.Flute(start + beat * piece.Beat, held * piece.Beat + 0.12f, piece.Pitch(tune[beat] - '0' + 7), 0.2f);
        }
    }

    /// <summary>Chords and the tune's digits are steps of the scale from 0; a dash holds a note and a dot is a rest.</summary>
    private sealed record Piece(string Name, int Key, int[] Scale, float Beat, int[] Chords, string Tune)
    {
        /// <summary>
        /// Adding 7 keeps the index from going negative for steps down to -7, and Key - 12 takes
        /// that octave back. In "title", step -2 gives note 50 - 12 + 8 + 0 = 46.
        /// </summary>
        public float Pitch(int step) => Sound.Note(Key - 12 + Scale[(step + 7) % 7] + (step + 7) / 7 * 12);
    }
}
