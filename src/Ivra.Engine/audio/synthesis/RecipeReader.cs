/*
 * Turns recipe text into instruments and scores. Read cuts the text into blocks, each a header
 * with the indented lines below it, and hands them to ReadTone or ReadScore, which lets Staves
 * work out the notes. Instruments and taken paths are kept from one call to the next, so files
 * that define instruments must be read before the scores that play them.
 */
namespace Ivra.Engine;

/// <summary>Reads the instruments and scores of content/audio, whose README describes the format.</summary>
sealed class RecipeReader
{
    const float ShortestTime = 0.001f;

    readonly Dictionary<string, Instrument> instruments = [];
    readonly HashSet<string> paths = [];

    public List<Score> Scores { get; } = [];

    /// <summary>An instrument serves whatever is read after it.</summary>
    public void Read(string file, string text)
    {
        // Lines are numbered before the empty ones are dropped, so faults name the true line. A
        // blank or comment line therefore does not end a block.
        var lines = text.Split('\n').Select((line, index) => new RecipeLine(file, index + 1, line))
            .Where(line => line.Words.Count > 0 || line.Notes.Length > 0).ToList();
        for (var next = 0; next < lines.Count;)
        {
            var header = lines[next];
            var body = lines.Skip(next + 1).TakeWhile(line => line.IsIndented).ToList();
            next += body.Count + 1;
            switch (header.Words)
            {
                case ["instrument", var name] when body.Count > 0:
                    var instrument = new Instrument();
                    // AddRange reads the tones at once, so their settings are used up before the
                    // check at the end of the loop.
                    instrument.Tones.AddRange(body.Select(ReadTone));
                    if (!instruments.TryAdd(name, instrument))
                        throw header.Fault($"There is already an instrument '{name}'.");
                    break;
                case ["effect" or "bgm", _, ..] when body.Count > 0:
                    Scores.Add(ReadScore(header, body));
                    break;
                default:
                    throw header.Fault("Expected 'instrument', 'effect' or 'bgm' with a name, and indented lines below it.");
            }
            // Has to come after the block is read: whatever setting is still there was asked for
            // by nobody.
            body.Prepend(header).ToList().ForEach(line => line.RefuseUnusedSettings());
        }
    }

    static Tone ReadTone(RecipeLine line) =>
        line.Words is [var name] && Enum.TryParse<Waveform>(name, ignoreCase: true, out var wave)
            ? new(wave)
            {
                Level = line.Take("level", 1),
                Ratio = line.Take("ratio", 1, least: 0.01f),
                Attack = line.Take("attack", 0.003f, ShortestTime),
                Decay = line.Take("decay", 0.3f, ShortestTime),
                Sustain = line.Take("sustain", 0, most: 1),
                Release = line.Take("release", 0.15f, ShortestTime),
                Bend = line.Take("bend", 0, -48, 48),
                Glide = line.Take("glide", 0.1f, ShortestTime),
                Vibrato = line.Take("vibrato", 0),
                Bright = line.Take("bright", 4),
            }
            : throw line.Fault("Expected a wave: sine, triangle, square, saw or noise.");

    Score ReadScore(RecipeLine header, List<RecipeLine> body)
    {
        var isMusic = header.Words[0] == "bgm";
        // A header may name several clips that share one score: "effect a b" gives "effect/a" and
        // "effect/b".
        string[] names = [.. header.Words.Skip(1).Select(name => $"{header.Words[0]}/{name}")];
        // Add claims each path while testing it, so a name repeated within the same header is
        // caught too.
        if (names.FirstOrDefault(name => !paths.Add(name)) is { } taken)
            throw header.Fault($"There is already a clip '{taken}'.");

        // The step is the seconds that one sign lasts. A bar of 0 turns off the check of bar
        // lengths, and chord degrees cannot be used then.
        var step = header.Take("step", 0.06f, ShortestTime);
        var staves = new Staves(step, (int)header.Take("bar", 0));
        foreach (var line in body)
        {
            // "chords" is tested before the instruments, so an instrument of that name could not
            // be played.
            if (line.Words is [])
                staves.Continue(line);
            else if (line.Words is ["chords"])
                staves.AddChords(line);
            else if (line.Words is [var name] && instruments.TryGetValue(name, out var instrument))
                staves.Begin(instrument, line);
            else
                throw line.Fault($"There is no instrument '{string.Join(' ', line.Words)}'.");
        }

        if (staves.Play(repeat: isMusic) is not [_, ..] notes)
            throw header.Fault("It has no notes.");
        // Music loops after its longest stave: 64 steps of 0.06 give 3.84 seconds. An effect
        // passes null, and its length follows from its notes.
        return new(
            names,
            notes,
            isMusic ? staves.Steps * step : null,
            header.Take("peak", 0.5f, most: 1),
            header.Take("room", 0, most: 1));
    }
}
