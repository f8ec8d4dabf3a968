using System.Buffers.Binary;

namespace Lumenara.Core;

/// <summary>
/// Reads a write-ahead journal as SQLite does when it opens the file beside it: SQLite quietly takes a journal whose
/// header fails for empty, and stops at the first frame that fails, so that writes which the journal holds are lost.
/// Nor does it ask whose journal it is: it applies another file's pages to this one.
/// </summary>
/// <remarks>
/// The header is eight big-endian words: the magic number (whose lowest bit says in which byte order the checksums read
/// the words), the format's version, the page size, the checkpoint's number, two salts and the header's checksum over
/// the words before it. Each frame is a 24-byte header (the page's number; for the last frame of a transaction the
/// file's size in pages, else 0; the two salts; the checksum so far) and the page. A frame counts only while its salts
/// are the header's and its checksum, which runs on from the one before, holds; the journal's writes end at the last
/// such frame that ends a transaction. Each time the journal begins anew after a checkpoint, its checkpoint number and
/// its first salt go up by one, so that the run after a known one can be told beforehand.
/// </remarks>
static class WriteAheadJournal
{
    const uint Magic = 0x377f0682;
    const uint Version = 3007000;
    const int HeaderSize = 32;
    const int FrameHeaderSize = 24;

    /// <summary>One run of a journal, from a checkpoint to the next: its checkpoint number and salts.</summary>
    public readonly record struct Run(uint Checkpoint, uint Salt1, uint Salt2)
    {
        /// <summary>Whether a journal of this run belongs to a file whose last checkpoint recorded this one: the same
        /// run, cut short by a kill amid its checkpoint, or the one that SQLite begins after it.</summary>
        public bool Leads(Run journal) =>
            journal == this || (journal.Checkpoint == Checkpoint + 1 && journal.Salt1 == Salt1 + 1);

        /// <summary>The run that SQLite would begin after this one.</summary>
        public Run Next() => new(Checkpoint + 1, Salt1 + 1, (uint)Random.Shared.NextInt64(uint.MaxValue + 1L));

        /// <summary>A run that no journal follows, for a file that has none yet.</summary>
        public static Run Unled() =>
            new(
                0,
                (uint)Random.Shared.NextInt64(uint.MaxValue + 1L),
                (uint)Random.Shared.NextInt64(uint.MaxValue + 1L)
            );
    }

    public enum Kind
    {
        /// <summary>There is none, or none of its writes would be applied: nothing to lose. SQLite begins a run of its
        /// own in it, unless its header and more are there.</summary>
        Empty,

        /// <summary>SQLite reads each of its writes.</summary>
        Readable,

        /// <summary>It holds writes that SQLite would drop.</summary>
        Damaged,

        /// <summary>Another file's, or this file's from a later state than it holds: its pages must never be applied.</summary>
        Foreign,
    }

    public readonly record struct Verdict(Kind Kind, string? Reason = null);

    /// <summary>What the journal at the path holds for a file whose last checkpoint recorded the run given; with no
    /// record, as from a save of before the record, any journal is taken for the file's own.</summary>
    public static Verdict Judge(string path, Run? leading)
    {
        var journal = new FileInfo(path);
        if (!journal.Exists || journal.Length == 0)
            return new(Kind.Empty);
        var bytes = File.ReadAllBytes(path);
        // A kill never cuts the header: SQLite writes it at once, before any frame.
        if (bytes.Length < HeaderSize)
            return new(Kind.Damaged, $"it is cut inside its header, at {bytes.Length} bytes");
        if (HeaderOf(bytes) is not var (run, bigEndian, pageSize))
            return new(Kind.Damaged, "its header is unreadable");
        var (committed, damage) = Scan(bytes, run, bigEndian, pageSize);
        if (committed == 0 && damage == null)
            return new(Kind.Empty);
        if (leading is { } led && !led.Leads(run))
            return new(Kind.Foreign, $"its run {run.Checkpoint} does not follow the save's {led.Checkpoint}");
        return damage != null ? new(Kind.Damaged, damage) : new(Kind.Readable);
    }

    /// <summary>The run of a journal whose header is sound; null for any other.</summary>
    public static Run? RunOf(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: >= HeaderSize })
            return null;
        var header = new byte[HeaderSize];
        using (var stream = File.OpenRead(path))
            stream.ReadExactly(header);
        return HeaderOf(header)?.Run;
    }

    /// <summary>Whether the journal holds a frame, which only a write puts there.</summary>
    public static bool HoldsWrites(string path) =>
        new FileInfo(path) is { Exists: true, Length: > HeaderSize + FrameHeaderSize };

    /// <summary>
    /// Writes a journal that holds nothing yet and whose run SQLite carries on, where it would draw salts of its own:
    /// the header and the start of a frame, as a kill amid the first write leaves it. SQLite reads no header of a
    /// journal that is the header alone.
    /// </summary>
    public static void Begin(string path, Run run, int pageSize)
    {
        var bytes = new byte[HeaderSize + FrameHeaderSize];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, Magic);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), Version);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(8), (uint)pageSize);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(12), run.Checkpoint);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), run.Salt1);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), run.Salt2);
        var (first, second) = Checksum(bigEndian: false, bytes.AsSpan(0, 24), (0, 0));
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(24), first);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(28), second);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    static (Run Run, bool BigEndian, uint PageSize)? HeaderOf(ReadOnlySpan<byte> bytes)
    {
        var header = bytes[..HeaderSize];
        var magic = Word(header, 0);
        var pageSize = Word(header, 8);
        var bigEndian = (magic & 1) == 1;
        if (
            (magic & ~1u) != Magic
            || Word(header, 4) != Version
            || pageSize is < 512 or > 65536
            || (pageSize & (pageSize - 1)) != 0
            || Checksum(bigEndian, header[..24], (0, 0)) != (Word(header, 24), Word(header, 28))
        )
            return null;
        return (new Run(Word(header, 12), Word(header, 16), Word(header, 20)), bigEndian, pageSize);
    }

    /// <returns>How many frames SQLite applies, and why it would drop writes after them, if it would.</returns>
    static (int Committed, string? Damage) Scan(byte[] bytes, Run run, bool bigEndian, uint pageSize)
    {
        var salts = bytes.AsSpan(16, 8);
        var sum = (Word(bytes, 24), Word(bytes, 28));
        var frameSize = FrameHeaderSize + (int)pageSize;
        var frames = (bytes.Length - HeaderSize) / frameSize;
        var committed = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            var at = bytes.AsSpan(HeaderSize + frame * frameSize, frameSize);
            if (!at.Slice(8, 8).SequenceEqual(salts))
                return (
                    committed,
                    IsOfEarlierRun(at, run) ? null : $"frame {frame + 1} of {frames} is none of its own"
                );
            sum = Checksum(bigEndian, at[..8], sum);
            sum = Checksum(bigEndian, at[FrameHeaderSize..], sum);
            if (Word(at, 0) != 0 && sum == (Word(at, 16), Word(at, 20)))
            {
                if (Word(at, 4) != 0)
                    committed = frame + 1;
                continue;
            }
            // The frame that a kill cut off ends the journal; one that fails before a transaction's end is damage.
            for (var later = frame + 1; later < frames; later++)
            {
                var next = bytes.AsSpan(HeaderSize + later * frameSize, FrameHeaderSize);
                if (!next.Slice(8, 8).SequenceEqual(salts))
                    return (committed, null);
                if (Word(next, 4) != 0)
                    return (committed, $"frame {frame + 1} of {frames} is unreadable, and writes were ended after it");
            }
            return (committed, null);
        }
        return (committed, null);
    }

    // A run that begins anew writes over the frames of those before it from the start, so that a kill leaves theirs
    // after its own: each of those runs has a first salt below this one's, by at most the checkpoints since the first.
    static bool IsOfEarlierRun(ReadOnlySpan<byte> frame, Run run)
    {
        var runsBefore = run.Salt1 - Word(frame, 8);
        return runsBefore >= 1 && runsBefore <= run.Checkpoint;
    }

    static uint Word(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);

    static (uint, uint) Checksum(bool bigEndian, ReadOnlySpan<byte> bytes, (uint, uint) from)
    {
        var (first, second) = from;
        for (var at = 0; at + 8 <= bytes.Length; at += 8)
        {
            first += Read(bigEndian, bytes[at..]) + second;
            second += Read(bigEndian, bytes[(at + 4)..]) + first;
        }
        return (first, second);
    }

    static uint Read(bool bigEndian, ReadOnlySpan<byte> bytes) =>
        bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(bytes) : BinaryPrimitives.ReadUInt32LittleEndian(bytes);
}
