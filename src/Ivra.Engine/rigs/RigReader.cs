/*
 * Turns the line-based text of a rig into a Rig. Read fetches the source and passes it to
 * ReadSource, which gives each unindented line to ReadStatement; that either finishes the
 * statement or returns the delegate that reads the indented lines below it. Included sources go
 * through the same path and write to the same fields, so a later line amends or overrides an
 * earlier one whichever source it is in. Bones are indexed and skins resolved into pieces only
 * after the last line, when nothing can change any more.
 */
namespace Ivra.Engine;

/// <summary>Reads the text of a rig, as docs/rigs.md describes it. Naming a bone, skin or animation again amends it.</summary>
sealed partial class RigReader(string name, Func<string, (string File, string Text)?> findSource)
{
    readonly Dictionary<string, Bone> bones = [];
    /// <summary>
    /// The order in which Dress lists the pieces. A new bone joins at the end, in front of the
    /// others, and only "behind" moves it.
    /// </summary>
    readonly List<Bone> backToFront = [];
    /// <summary>
    /// A null piece or tint leaves the bone's own in force. The default skin is there even if no
    /// line names it.
    /// </summary>
    readonly Dictionary<string, Dictionary<Bone, (string? Piece, Color? Tint)>> skins = new() { [Rig.DefaultSkin] = [] };
    readonly Dictionary<string, RigAnimation> animations = [];
    /// <summary>
    /// The chain of sources now being read. A name leaves when its source ends, so two includes of
    /// it in a row are allowed.
    /// </summary>
    readonly HashSet<string> including = [];
    string? art;
    float zoom = 1;
    Rect box;

    /// <summary>Null when there is no source of that name.</summary>
    public Rig? Read()
    {
        if (findSource(name) is not { } source)
            return null;
        ReadSource(name, source.File, source.Text);
        if (box.IsEmpty)
            throw new ContentException(source.File, "The rig has no box.");

        // The sort is stable: a parent gets a lower index than its children, and bones of equal
        // depth stay back to front.
        var parentsFirst = backToFront.OrderBy(Depth).ToArray();
        foreach (var (index, bone) in parentsFirst.Index())
            bone.Index = index;
        return new(name, box, zoom, parentsFirst, animations, skins.ToDictionary(skin => skin.Key, skin => Dress(skin.Value)));

        static int Depth(Bone bone) => bone.Parent is null ? 0 : Depth(bone.Parent) + 1;
    }

    /// <summary>
    /// Lays a skin over the bones. A bone that the skin does not mention gets an empty change and
    /// keeps its own look, and "nothing" hides a piece. The last "art" read counts for all pieces;
    /// without one, "~head" in the rig "wolf" becomes "wolf_head".
    /// </summary>
    RigPiece[] Dress(Dictionary<Bone, (string? Piece, Color? Tint)> skin) =>
    [
        .. from bone in backToFront
           let change = skin.GetValueOrDefault(bone)
           let piece = change.Piece ?? bone.Piece
           where piece is not (null or "nothing")
           select new RigPiece(bone, piece.Replace("~", (art ?? name) + '_'), change.Tint ?? bone.Tint),
    ];

    void ReadSource(string source, string file, string text)
    {
        including.Add(source);
        // Local to this source, so an included text cannot go on with a skin that its includer
        // began.
        Action<RigLine>? readIndented = null;
        foreach (var (index, words) in text.Split('\n').Index())
        {
            var line = new RigLine(file, index + 1, words);
            // Skipped before readIndented is touched, so a gap inside a skin does not end it.
            if (!line.HasMore)
                continue;
            if (line.IsIndented)
                (readIndented ?? throw line.Fault("Only the lines of a skin or an animation are indented."))(line);
            else
                readIndented = ReadStatement(line);
            line.End();
        }
        including.Remove(source);
    }

    /// <returns>What reads the indented lines below the statement, if it may have any.</returns>
    Action<RigLine>? ReadStatement(RigLine line)
    {
        switch (line.Word("A statement"))
        {
            case "include": Include(line); break;
            case "art": art = line.Word("The prefix of the pieces"); break;
            case "zoom": zoom = line.Positive(); break;
            case "box": box = new(line.Number(), line.Number(), line.Positive(), line.Positive()); break;
            case "bone": ReadBone(line); break;
            case "skin": return ReadSkin(line);
            case "animation": return ReadAnimation(line);
            case var other: throw line.Unexpected(other);
        }
        return null;
    }

    void Include(RigLine line)
    {
        var included = line.Word("The name of a rig");
        if (including.Contains(included))
            throw line.Fault($"'{included}' includes itself.");
        var (file, text) = findSource(included) ?? throw line.Fault($"There is no rig '{included}'.");
        ReadSource(included, file, text);
    }

    void ReadBone(RigLine line)
    {
        var boneName = line.Word("The bone's name");
        // A known bone keeps its place in the order and whatever this line does not set.
        if (!bones.TryGetValue(boneName, out var bone))
            backToFront.Add(bones[boneName] = bone = new(boneName));

        while (line.HasMore)
        {
            switch (line.Word("A property"))
            {
                case "on": Attach(bone, NextBone(line), line); break;
                case "at": bone.Pivot = line.Point(); break;
                case "shows": bone.Piece = line.Word("The piece"); break;
                case "holds": (bone.Piece, bone.HoldsPiece) = (line.Word("The piece"), true); break;
                case "tint": bone.Tint = line.Color(); break;
                case "glowing": bone.Glows = true; break;
                case "behind": MoveBehind(bone, NextBone(line), line); break;
                // A word that is no property names a channel, and the number after it is the
                // bone's rest value there.
                case var channel: bone.Rest[(int)line.Channel(channel)] = line.Number(); break;
            }
        }
    }

    static void Attach(Bone bone, Bone parent, RigLine line)
    {
        // Depth would never return on a loop of parents. With the arm on the body, "bone body on
        // arm" climbs from arm to body and is refused.
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == bone)
                throw line.Fault($"'{bone.Name}' would hang on itself.");
        }
        bone.Parent = parent;
    }

    void MoveBehind(Bone bone, Bone front, RigLine line)
    {
        if (bone == front)
            throw line.Fault($"'{bone.Name}' cannot stand behind itself.");
        // Removed first, because that may shift the front bone. For a behind c in [a, b, c], c is
        // then at 1 and the result is [b, a, c]; its old index 2 would put a in front.
        backToFront.Remove(bone);
        backToFront.Insert(backToFront.IndexOf(front), bone);
    }

    Action<RigLine> ReadSkin(RigLine header)
    {
        var skinName = header.Word("The skin's name");
        var skin = skins.GetValueOrDefault(skinName) ?? (skins[skinName] = []);
        return line =>
        {
            var dressed = NextBones(line);
            var piece = line.Take("shows") ? line.Word("The piece") : null;
            Color? tint = line.Take("tint") ? line.Color() : null;
            // Replaces the whole entry: a later line with only a tint also drops the piece that an
            // earlier one gave.
            foreach (var bone in dressed)
                skin[bone] = (piece, tint);
        };
    }

    Bone NextBone(RigLine line) => BoneNamed(line.Word("A bone"), line);

    Bone[] NextBones(RigLine line) => [.. line.Word("A bone").Split(',').Select(boneName => BoneNamed(boneName, line))];

    Bone BoneNamed(string boneName, RigLine line) =>
        bones.GetValueOrDefault(boneName) ?? throw line.Fault($"There is no bone '{boneName}'.");
}
