/*
 * Collects signs stave by stave and turns them into timed notes. Begin opens a stave, Continue
 * lengthens the latest one, and AddChords extends one list of chords that all staves share. Play
 * comes last, because chord degrees and repeats depend on the complete score.
 */
namespace Ivra.Engine;

/// <summary>The lines of a score as written, one sign to a step, and their reading as notes.</summary>
sealed class Staves(float step, int stepsInBar)
{
    const string Rest = ".", Hold = "-";
    const int Octave = 12;

    readonly List<Stave> staves = [];
    readonly List<(int Root, int Third)> chords = [];

    /// <summary>
    /// Needs at least one stave, as Max throws on an empty list.
    /// </summary>
    public int Steps => staves.Max(stave => stave.Signs.Count);

    public void Begin(Instrument instrument, RecipeLine line)
    {
        staves.Add(new(instrument, line.Take("level", 1), line.Take("pan", 0, -1, 1), (int)line.Take("octave", 4, most: 8), []));
        Continue(line);
    }

    public void Continue(RecipeLine line)
    {
        if (staves is not [.., var stave])
            throw line.Fault("There is no instrument's line to go on with.");
        // A '|' at either end of the notes makes an empty bar, which is refused when the bar
        // length is set.
        foreach (var bar in line.Notes.Split('|').Select(RecipeLine.Split))
        {
            if (stepsInBar > 0 && bar.Length != stepsInBar)
                throw line.Fault($"The bar '{string.Join(' ', bar)}' has {bar.Length} steps instead of {stepsInBar}.");
            stave.Signs.AddRange(bar.Select(sign => (sign, line)));
        }
    }

    public void AddChords(RecipeLine line)
    {
        // The third is kept in semitones above the root: "C" gives (0, 4) and "Am" gives (9, 3).
        foreach (var name in RecipeLine.Split(line.Notes))
            chords.Add((
                PitchClass(name.TrimEnd('m')) ?? throw line.Fault($"'{name}' is not a chord."), name.EndsWith('m') ? 3 : 4));
    }

    /// <summary>With <paramref name="repeat"/>, a shorter stave begins again until the longest has ended.</summary>
    public List<Note> Play(bool repeat)
    {
        var notes = new List<Note>();
        foreach (var stave in staves)
        {
            var signs = stave.Signs;
            // With repeats, a stave of 8 signs beside one of 16 is read twice. An empty stave is
            // left out, which also avoids a remainder by zero.
            for (int at = 0, end = repeat && signs.Count > 0 ? Steps : signs.Count; at < end; at++)
            {
                var (sign, line) = signs[at % signs.Count];
                if (sign is Rest or Hold)
                    continue;
                // "C4 - - ." holds for 3 steps. In a repeat the search wraps, so a stave that
                // starts with "-" prolongs the last note of the pass before.
                var held = 1;
                while (at + held < end && signs[(at + held) % signs.Count].Sign == Hold)
                    held++;
                foreach (var name in sign.Split('+'))
                {
                    var pitch = Pitch(name, stave.Octave, at) ?? throw line.Fault($"'{name}' is not a note, or lacks its chord.");
                    notes.Add(new(stave.Instrument, at * step, held * step, pitch, stave.Level, stave.Pan));
                }
            }
        }
        return notes;
    }

    int? Pitch(string name, int octave, int at)
    {
        if (name == "x")
            return Octave * (octave + 1) + PitchClass("D");
        // "A4" becomes 12 * 5 + 9 = 69. "10" and "12" also end in a digit, but "1" is no pitch
        // class, so they go on to the chord degrees.
        if (name is [_, .., >= '0' and <= '9'] && PitchClass(name[..^1]) is { } named)
            return Octave * (name[^1] - '0' + 1) + named;
        if (chords.Count == 0 || stepsInBar == 0)
            return null;

        // Each chord lasts one bar, and the list starts over at its end: with bars of 16 and two
        // chords, step 35 is in bar 2 and gets the first chord.
        var (root, third) = chords[at / stepsInBar % chords.Count];
        int? interval = name switch
        {
            "1" => 0,
            "3" => third,
            "5" => 7,
            "8" => Octave,
            "10" => Octave + third,
            "12" => Octave + 7,
            _ => null,
        };
        return Octave * (octave + 1) + root + interval;
    }

    /// <summary>
    /// The index in the string is the number of semitones above C. Results may leave 0 to 11: "Cb"
    /// is -1, so "Cb4" is 59, just below "C4".
    /// </summary>
    static int? PitchClass(string name) => name switch
    {
        [>= 'A' and <= 'G' and var letter] => "C.D.EF.G.A.B".IndexOf(letter),
        [_, '#'] => PitchClass(name[..1]) + 1,
        [_, 'b'] => PitchClass(name[..1]) - 1,
        _ => null,
    };

    sealed record Stave(Instrument Instrument, float Level, float Pan, int Octave, List<(string Sign, RecipeLine Line)> Signs);
}
