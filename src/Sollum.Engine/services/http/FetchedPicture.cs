namespace Sollum.Engine;

/// <summary>A downloaded picture with the bytes that it came as, or the reason why there is none.</summary>
public sealed record FetchedPicture(Texture? Texture, byte[] File, string? Error);
