namespace Sollum.Icerik;

public static partial class IcerikIndirici
{
    /// <summary>Writes one transfer to its temporary file, after the bytes that earlier ones left there.</summary>
    private sealed class DevamYazici(string yol, long baslangic, long size) : IBodyReceiver
    {
        private readonly long _baslangic = baslangic;
        private FileStream? _akis;
        private long _written = baslangic;

        /// <summary>The bytes now in the temporary file.</summary>
        public long Yazilan => Interlocked.Read(ref _written);

        /// <summary>Writing failed.</summary>
        public bool Hata { get; private set; }

        /// <summary>The server sent more than the manifest states.</summary>
        public bool Overflowed { get; private set; }

        public bool ReceiveData(HttpCall call, ReadOnlySpan<byte> block)
        {
            if (call.Status is not (200 or 206))
                return false;
            try
            {
                _akis ??= Open(call);
                Overflowed = _akis.Position + block.Length > size;
                if (Overflowed)
                    return false;
                _akis.Write(block);
                Interlocked.Exchange(ref _written, _akis.Position);
                return true;
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Warning("[Icerik] parca yazilamadi: " + error.Message);
                Hata = true;
                return false;
            }
        }

        public void CompleteContent(HttpCall call)
        {
            // An empty file brings no block to open it.
            if (call.Error is null)
                _akis ??= Open(call);
            _akis?.Dispose();
        }

        // A server that ignores the range answers 200, which restarts the file. Nothing is buffered here, so a killed
        // client keeps all that it had received.
        private FileStream Open(HttpCall call)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(yol)!);
            var mode = call.Status == 206 && _baslangic > 0 ? FileMode.Append : FileMode.Create;
            return new FileStream(yol, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
    }
}
