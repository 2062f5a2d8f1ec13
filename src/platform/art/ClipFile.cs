/*
 * Turns the lines of a clips file into Clip records. The constructor feeds each line, stripped of
 * its # comment, to Read: a header opens a block, and other lines add to the block opened last. A
 * block holds one track for each part and channel, and can copy tracks from blocks above it. Clips
 * and Ambient build their records from the finished blocks, while poses serve only as material for
 * other blocks. A malformed line ends the reading with a ContentException that gives the path and
 * line.
 */
using System.Globalization;

namespace Quillmoor.Platform;

/// <summary>Reads the ".clips" file beside a picture. The format is described in docs/art.md.</summary>
internal sealed class ClipFile
{
    static readonly Dictionary<string, Ease> Eases = new()
    {
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["bounce"] = Ease.OutBounce,
        ["back"] = Ease.OutBack,
        ["step"] = Ease.Step,
    };

    readonly IReadOnlyList<Part> _parts;
    readonly Dictionary<string, Block> _blocks = [];
    Block? _open;

    public ClipFile(string path, IEnumerable<string> lines, IReadOnlyList<Part> parts)
    {
        _parts = parts;
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                Read(line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (FormatException e)
            {
                throw new ContentException($"{path}, line {index + 1}: {e.Message}", e);
            }
        }
    }

    public IEnumerable<Clip> Clips => _blocks.Where(b => b.Value.Kind is "clip" or "loop").Select(b => b.Value.ToClip(b.Key));

    public Clip? Ambient => _blocks.GetValueOrDefault("ambient")?.ToClip("ambient");

    void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["ambient"]:
                Open("ambient", "ambient", 0);
                break;
            case ["pose", var name]:
                Open("pose", name, 0);
                break;
            case ["clip" or "loop", var name, var length]:
                // Zero or less is refused because a loop's time is taken modulo its length when
                // the picture is posed.
                Open(words[0], name,
                    Number(length) is > 0 and var seconds ? seconds : throw new FormatException("a clip needs a length"));
                break;
            default:
                ReadInto(_open ?? throw new FormatException("expected \"clip\", \"loop\", \"pose\" or \"ambient\""), words);
                break;
        }
    }

    void Open(string kind, string name, double length)
    {
        // Clips, loops, poses and the ambient block share one set of names, so a pose and a clip
        // cannot both be called "sit".
        if (!_blocks.TryAdd(name, _open = new Block(kind, length)))
            throw new FormatException($"\"{name}\" is defined twice");
    }

    void ReadInto(Block block, string[] words)
    {
        switch (words)
        {
            case ["still"]:
                block.Still = true;
                break;
            case ["use", .. var names]:
                foreach (var name in names)
                    block.Take(_blocks.GetValueOrDefault(name) ?? throw new FormatException($"\"{name}\" is not defined above"));
                break;
            case ["show" or "hide", .. var parts]:
                foreach (var part in parts)
                    block.Set(PartIndex(part), new Track(Channel.Show, [(0, words[0] == "show" ? 1 : 0)]));
                break;
            case [var parts, var channel, _, ..] when Enum.TryParse<Channel>(channel, ignoreCase: true, out var known):
                var track = ReadTrack(known, words[2..]);
                // The ambient block has length 0, which would hold its clip time at 0 in
                // Picture.Apply; a repeating track is given the running time instead.
                foreach (var part in parts.Split(','))
                    block.Set(PartIndex(part), block.Kind == "ambient" ? track with { Repeats = true } : track);
                break;
            default:
                throw new FormatException("expected a part, then move, turn, scale, fade or show, then its keys");
        }
    }

    static Track ReadTrack(Channel channel, string[] words)
    {
        // Keys, an ease and "repeat" may come in any order: "0:0 0.5:10 1:0 out repeat" gives
        // three keys, Ease.OutQuad and a repeating track.
        var keys = words.Where(w => w != "repeat" && !Eases.ContainsKey(w)).Select(ReadKey).ToArray();
        // Times must rise strictly. A key without a time stands at 0, so two of those in one track
        // are refused.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new FormatException("a track needs keys, in rising order of time");

        var ease = words.FirstOrDefault(Eases.ContainsKey) is { } word ? Eases[word] : Ease.InOutSine;
        return new Track(channel, keys, channel == Channel.Show ? Ease.Step : ease, words.Contains("repeat"));
    }

    static Key ReadKey(string word) => word.Split(':') switch
    {
        [var value] => new Key(0, Value(value)),
        [var time, var value] => new Key(Number(time), Value(value)),
        _ => throw new FormatException($"\"{word}\" is not a key"),
    };

    /// <summary>
    /// A lone number fills both axes, so "1.2" scales evenly, and turn and fade, which use only X,
    /// can be written as one number.
    /// </summary>
    static Vec Value(string text) => text.Split(',') switch
    {
        ["on"] => Vec.One,
        ["off"] => Vec.Zero,
        [var both] => (Number(both), Number(both)),
        [var x, var y] => (Number(x), Number(y)),
        _ => throw new FormatException($"\"{text}\" is not a value"),
    };

    static double Number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>
    /// The cast to int? makes a missing name come out as null; a plain int would give 0, which is
    /// the whole picture.
    /// </summary>
    int PartIndex(string name) =>
        _parts.Index().Where(p => p.Item.Name == name).Select(p => (int?)p.Index).FirstOrDefault()
        ?? throw new FormatException($"the picture has no part \"{name}\"");

    sealed class Block(string kind, double length)
    {
        readonly Dictionary<(int Part, Channel Channel), Track> _tracks = [];

        public string Kind => kind;
        public bool Still { get; set; }

        /// <summary>
        /// The last track set for a part and channel wins, so lines after a "use" override what it
        /// copied, channel by channel.
        /// </summary>
        public void Set(int part, Track track) => _tracks[(part, track.Channel)] = track;

        public void Take(Block other)
        {
            Still |= other.Still;
            // The list is a snapshot, so Set does not write to the dictionary being read, even
            // when a block uses its own name.
            foreach (var (slot, track) in other._tracks.ToList())
                Set(slot.Part, track);
        }

        public Clip ToClip(string name) => new(name, length, kind == "loop", Still, [.. _tracks.Select(t => (t.Key.Part, t.Value))]);
    }
}
