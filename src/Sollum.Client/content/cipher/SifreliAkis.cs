using System.Security.Cryptography;
using static Sollum.Icerik.IcerikSifreleme;

namespace Sollum.Icerik;

/// <summary>
/// Decrypts a content file while it is read, so that no plain copy touches the disk. Given the file's chunk digests,
/// it checks each chunk once before using it, and reports a bad file to the store.
/// </summary>
public sealed class SifreliAkis : ReadOnlySeekableStream
{
    private readonly Stream _dosya;
    private readonly ChaCha20 _sifre;
    private readonly long _dosyaUzunlugu;
    private readonly string _dosyaAdi;
    private readonly Lock _kilit = new();
    private readonly byte[]? _ozetler;
    private readonly int _parcaBoyu;
    private readonly bool[] _dogrulandi = [];

    // Packs are read in small, scattered pieces, so the last two chunks stay decrypted.
    private readonly Chunk[] _onbellek = [new(), new()];
    private int _sonraki;
    private long _konum;
    private bool _bozuk;

    /// <summary>An unchecked stream, which owns its source.</summary>
    public SifreliAkis(Stream kaynak, string dosyaAdi)
    {
        (_dosya, _dosyaAdi) = (kaynak, dosyaAdi);
        try
        {
            Span<byte> header = stackalloc byte[BaslikBoyu];
            kaynak.Position = 0;
            _sifre = CipherOf(header[..kaynak.ReadAtLeast(header, BaslikBoyu, throwOnEndOfStream: false)], dosyaAdi);
            _dosyaUzunlugu = kaynak.Length;
        }
        catch
        {
            kaynak.Dispose();
            throw;
        }
    }

    /// <summary>A stream over a file, checked when it is given digests and a chunk size.</summary>
    public SifreliAkis(string yol, string dosyaAdi, byte[]? parcaOzetleri = null, int parcaBoyu = 0)
        : this(OpenFile(yol), dosyaAdi)
    {
        if (parcaOzetleri is null || parcaBoyu <= 0)
            return;
        if (parcaOzetleri.Length != DigestBytes(_dosyaUzunlugu, parcaBoyu))
        {
            _dosya.Dispose();
            throw new InvalidDataException("parca listesi dosya boyuyla uyusmuyor: " + dosyaAdi);
        }
        (_ozetler, _parcaBoyu) = (parcaOzetleri, parcaBoyu);
        _dogrulandi = new bool[parcaOzetleri.Length / ParcaOzetBoyu];
    }

    /// <summary>A chunk failed its check; the stream gives nothing more.</summary>
    public bool Bozuk
    {
        get
        {
            lock (_kilit)
                return _bozuk;
        }
    }

    public override long Length => _dosyaUzunlugu - BaslikBoyu;

    public override long Position
    {
        get
        {
            lock (_kilit)
                return _konum;
        }
        set
        {
            lock (_kilit)
                _konum = NotNegative(value);
        }
    }

    public override long Seek(long offset, SeekOrigin origin)
    {
        lock (_kilit)
            return base.Seek(offset, origin);
    }

    public override int Read(Span<byte> buffer)
    {
        lock (_kilit)
        {
            if (_konum >= Length || _bozuk)
                return 0;
            buffer = buffer[..(int)Math.Min(buffer.Length, Length - _konum)];
            return _ozetler is null ? ReadUnchecked(buffer) : ParcaliOku(buffer);
        }
    }

    protected override void Dispose(bool disposing)
    {
        lock (_kilit)
            _dosya.Dispose();
        base.Dispose(disposing);
    }

    private int ReadUnchecked(Span<byte> buffer)
    {
        var read = buffer[..ReadStored(_konum + BaslikBoyu, buffer)];
        _sifre.Donustur(read, read, _konum);
        _konum += read.Length;
        return read.Length;
    }

    private int ParcaliOku(Span<byte> buffer)
    {
        var copied = 0;
        while (copied < buffer.Length)
        {
            var (number, offset) = Math.DivRem(_konum + BaslikBoyu, _parcaBoyu);
            if (Parca((int)number) is not { } chunk)
            {
                // The locks are always taken in this order: the stream's, then the store's.
                _bozuk = true;
                IcerikDeposu.BozukBildir(_dosyaAdi);
                break;
            }
            var count = Math.Min(chunk.Length - (int)offset, buffer.Length - copied);
            chunk.Bytes.AsSpan((int)offset, count).CopyTo(buffer[copied..]);
            _konum += count;
            copied += count;
        }
        return copied;
    }

    /// <summary>A chunk of the stored file, checked and decrypted; none when it is bad.</summary>
    private Chunk? Parca(int number)
    {
        foreach (var held in _onbellek)
        {
            if (held.Number == number)
                return held;
        }

        var slot = _onbellek[_sonraki];
        _sonraki = 1 - _sonraki;
        var start = (long)number * _parcaBoyu;
        slot.Number = -1;
        slot.Length = (int)Math.Min(_parcaBoyu, _dosyaUzunlugu - start);
        if (slot.Bytes.Length < slot.Length)
            slot.Bytes = new byte[slot.Length];

        var bytes = slot.Bytes.AsSpan(0, slot.Length);
        if (ReadStored(start, bytes) < bytes.Length || !Matches(number, bytes))
            return null;

        var header = (int)Math.Clamp(BaslikBoyu - start, 0, bytes.Length);
        _sifre.Donustur(bytes[header..], bytes[header..], start + header - BaslikBoyu);
        slot.Number = number;
        return slot;
    }

    private bool Matches(int number, ReadOnlySpan<byte> stored)
    {
        if (_dogrulandi[number])
            return true;
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(stored, digest);
        return _dogrulandi[number] = digest.StartsWith(_ozetler.AsSpan(number * ParcaOzetBoyu, ParcaOzetBoyu));
    }

    private int ReadStored(long position, Span<byte> buffer)
    {
        _dosya.Position = position;
        return _dosya.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
    }

    private sealed class Chunk
    {
        public byte[] Bytes = [];
        public int Number = -1;
        public int Length;
    }
}
