namespace Sollum.Engine;

/// <summary>The one place that fetches and decodes pictures from outside, with caps on bytes and pixels.</summary>
public static class Pictures
{
    public const int MaxBytes = 12 * 1024 * 1024;

    /// <summary>None when the bytes are no picture, or too large a one.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file) => file.Length <= MaxBytes ? Texture.Decode(file) : null;

    /// <summary>Downloads a picture and decodes it off the main thread. The task never faults.</summary>
    public static async Task<FetchedPicture> Fetch(string? address, float timeoutSeconds = 30)
    {
        using var call = new HttpCall(address) { TimeoutSeconds = timeoutSeconds, MaxBytes = MaxBytes };
        await call.Send();
        if (!call.Succeeded)
            return new FetchedPicture(null, [], call.Error);
        var texture = await Jobs.Run(() => Decode(call.Data));
        return new FetchedPicture(texture, call.Data, texture is null ? "Not a picture, or too large a one" : null);
    }
}
