using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Sollum.Icerik;

// On Android the shipped files are entries of the application package, and are read in place.
public static partial class KorumaliKaynak
{
    private const int EndRecordSize = 22;
    private const int DirectoryEntrySize = 46;
    private const int LocalHeaderSize = 30;

    /// <summary>The bytes of a shipped file as they are stored; none when there is no such file.</summary>
    public static Stream? HamAkis(string dosyaAdi)
    {
        // Where the program is installed as a package, the shipped files' location is that package.
        if (File.Exists(Host.ShippedFolder))
            return ApkGirdisi(Host.ShippedFolder, "assets/" + dosyaAdi);
        var path = Path.Combine(Host.ShippedFolder, dosyaAdi);
        return File.Exists(path) ? ReadOnlySeekableStream.OpenFile(path) : null;
    }

    /// <summary>A seekable window on an uncompressed entry of a ZIP file; none when it has no such entry.</summary>
    public static Stream? ApkGirdisi(string apk, string girdi)
    {
        var package = ReadOnlySeekableStream.OpenFile(apk);
        AltAkis? window = null;
        try
        {
            var entry = FindEntry(ReadDirectory(package), girdi);
            return window = entry.IsEmpty ? null : OpenEntry(package, entry, girdi);
        }
        finally
        {
            if (window is null)
                package.Dispose();
        }
    }

    private static byte[] ReadDirectory(Stream package)
    {
        // The end record may be followed by a comment of up to 65535 bytes.
        var tailLength = Math.Min(package.Length, EndRecordSize + ushort.MaxValue);
        var tail = Oku(package, package.Length - tailLength, tailLength).AsSpan();
        var end = tail.Length < EndRecordSize ? -1 : tail[..^(EndRecordSize - 4)].LastIndexOf("PK\x05\x06"u8);
        if (end < 0)
            throw new IOException("APK merkez dizini bulunamadi");
        return Oku(package, ReadUInt32LittleEndian(tail[(end + 16)..]), ReadUInt32LittleEndian(tail[(end + 12)..]));
    }

    private static ReadOnlySpan<byte> FindEntry(ReadOnlySpan<byte> directory, string name)
    {
        var wanted = Encoding.ASCII.GetBytes(name);
        while (directory.Length >= DirectoryEntrySize && directory.StartsWith("PK\x01\x02"u8))
        {
            var nameLength = ReadUInt16LittleEndian(directory[28..]);
            if (nameLength == wanted.Length && directory[DirectoryEntrySize..].StartsWith(wanted))
                return directory[..DirectoryEntrySize];
            var size =
                DirectoryEntrySize
                + nameLength
                + ReadUInt16LittleEndian(directory[30..])
                + ReadUInt16LittleEndian(directory[32..]);
            directory = directory[Math.Min(size, directory.Length)..];
        }
        return [];
    }

    private static AltAkis OpenEntry(Stream package, ReadOnlySpan<byte> entry, string name)
    {
        if (ReadUInt16LittleEndian(entry[10..]) is not 0 and var method)
            throw new IOException($"APK girdisi sikistirilmis (yontem {method}): {name}");

        // The local header's own lengths count: alignment pads its extra field, and not the directory's.
        long offset = ReadUInt32LittleEndian(entry[42..]);
        var local = Oku(package, offset, LocalHeaderSize).AsSpan();
        var start =
            offset + LocalHeaderSize + ReadUInt16LittleEndian(local[26..]) + ReadUInt16LittleEndian(local[28..]);
        return new AltAkis(package, start, ReadUInt32LittleEndian(entry[24..]));
    }

    private static byte[] Oku(Stream stream, long position, long count)
    {
        if (position + count > stream.Length)
            throw new EndOfStreamException();
        var bytes = new byte[count];
        stream.Position = position;
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>A window on a range of another stream, which it owns.</summary>
    private sealed class AltAkis(Stream taban, long bas, long uzunluk) : ReadOnlySeekableStream
    {
        public override long Length => uzunluk;

        public override long Position
        {
            get;
            set => field = NotNegative(value);
        }

        public override int Read(Span<byte> buffer)
        {
            if (Position >= uzunluk)
                return 0;
            taban.Position = bas + Position;
            var count = taban.Read(buffer[..(int)Math.Min(buffer.Length, uzunluk - Position)]);
            Position += count;
            return count;
        }

        protected override void Dispose(bool disposing)
        {
            taban.Dispose();
            base.Dispose(disposing);
        }
    }
}
