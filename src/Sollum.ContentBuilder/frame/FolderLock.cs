using System.Security.Cryptography;
using System.Text;

namespace Sollum.ContentBuilder;

/// <summary>Keeps other threads and processes out of a folder until it is disposed, on the thread that took it.</summary>
internal sealed class FolderLock(Mutex mutex) : IDisposable
{
    public static FolderLock Take(string folder)
    {
        var name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(folder)), 0, 12);
        var mutex = new Mutex(false, $@"Global\sollum-{name}");
        try
        {
            mutex.WaitOne();
        }
        catch (AbandonedMutexException)
        {
            // The holder was killed, and the lock is ours. It left no stamp, so its work is done again.
        }
        return new FolderLock(mutex);
    }

    public void Dispose()
    {
        mutex.ReleaseMutex();
        mutex.Dispose();
    }
}
