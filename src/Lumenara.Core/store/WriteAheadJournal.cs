using System.Buffers.Binary;

namespace Lumenara.Core;

/// <summary>
/// Reads a write-ahead journal as SQLite does when it opens the file beside it: SQLite quietly takes a journal whose
/// header fails for empty, and stops at the first frame that fails, so that writes which the journal holds are lost.
/// </summary>
/// <remarks>
/// The header is 32 bytes of big-endian words: the magic number (whose lowest bit says in which byte order the
/// checksums read the words), the format's version, the page size, the checkpoint's number, two salts and the header's
/// checksum over the words before it. Each frame is a 24-byte header (the page's number; for the last frame of a
/// transaction the file's size in pages, else 0; the two salts; the checksum so far) and the page. A frame counts only
/// while its salts are the header's and its checksum, which runs on from the one before, holds; the journal's writes
/// end at the last such frame that ends a transaction.
/// </remarks>
static class WriteAheadJournal
{
    const uint Magic = 0x377f0682;
    const uint Version = 3007000;
    const int HeaderSize = 32;
    const int FrameHeaderSize = 24;

    /// <summary>Why SQLite would drop writes that the journal holds; null when it would read each one.</summary>
    public static string? Unreadable(string path)
    {
        var journal = new FileInfo(path);
        if (!journal.Exists || journal.Length <= HeaderSize)
            return null;
        var bytes = File.ReadAllBytes(path);
        var header = bytes.AsSpan(0, HeaderSize);
        var magic = Word(header, 0);
        var pageSize = Word(header, 8);
        var bigEndian = (magic & 1) == 1;
        var sum = Checksum(bigEndian, header[..24], (0, 0));
        if (
            (magic & ~1u) != Magic
            || Word(header, 4) != Version
            || pageSize is < 512 or > 65536
            || (pageSize & (pageSize - 1)) != 0
            || sum != (Word(header, 24), Word(header, 28))
        )
        {
            // A header that is not one leaves nothing to read; zeros after it were never frames.
            return bytes.AsSpan(HeaderSize).ContainsAnyExcept((byte)0) ? "its header is unreadable" : null;
        }

        var salts = header.Slice(16, 8);
        var frameSize = FrameHeaderSize + (int)pageSize;
        var frames = (bytes.Length - HeaderSize) / frameSize;
        for (var frame = 0; frame < frames; frame++)
        {
            var at = bytes.AsSpan(HeaderSize + frame * frameSize, frameSize);
            if (!at.Slice(8, 8).SequenceEqual(salts))
                return null;
            sum = Checksum(bigEndian, at[..8], sum);
            sum = Checksum(bigEndian, at[FrameHeaderSize..], sum);
            if (Word(at, 0) != 0 && sum == (Word(at, 16), Word(at, 20)))
                continue;
            // The frame that a kill cut off ends the journal; one that fails before a transaction's end is damage.
            for (var later = frame + 1; later < frames; later++)
            {
                var next = bytes.AsSpan(HeaderSize + later * frameSize, FrameHeaderSize);
                if (!next.Slice(8, 8).SequenceEqual(salts))
                    return null;
                if (Word(next, 4) != 0)
                    return $"frame {frame + 1} of {frames} is unreadable, and writes were ended after it";
            }
            return null;
        }
        return null;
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
