using System.Text.Json;

namespace Sollum.Testing;

/// <summary>The files of the open packs as they are stored, and the engine's own way of reading some of them.</summary>
public static class PackFiles
{
    /// <summary>Each file of the open packs whose path ends so, named by its pack and path.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> EndingIn(string ending) =>
        AssetPack.Opened.SelectMany(pack =>
            pack.AssetPaths.Where(path => path.EndsWith(ending, StringComparison.Ordinal))
                .Select(path => ($"{pack.Name}:{path}", pack.Read(path)!))
        );

    /// <summary>What an animation set's file and each of its parameters are read into, and with which options.</summary>
    public static (Type File, Type Parameter, JsonSerializerOptions Options) AnimationSetFormat =>
        (typeof(AnimationSetReader.SetFile), typeof(AnimationSetReader.ParameterFile), AnimationSetReader.Options);
}
