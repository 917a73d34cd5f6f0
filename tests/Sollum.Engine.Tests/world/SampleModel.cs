/*
 * Builds a complete binary glTF file in memory, and a pack around it, for tests that need a model.
 * Buffer holds the raw vertex, index and animation data, and Json describes it by byte offsets, so
 * the two must be changed together. Binary joins a JSON text with Buffer into the bytes of a file,
 * and Pack stores those beside the picture that the JSON names. Tests damage the model by passing
 * Binary an edited copy of Json.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Sollum.Engine.Tests;

/// <summary>A glTF file written by hand, as a modelling tool would: one skinned, textured triangle that faces +z.</summary>
internal static class SampleModel
{
    /// <summary>
    /// In order: positions at byte 0, texture coordinates at 36, weights at 60, joints at 108,
    /// indices at 120, key times at 124 and rotations at 132, 164 bytes in all. The 7 after the
    /// three indices fills up four bytes, and is an index out of range for a reader that starts one
    /// byte late.
    /// </summary>
    private static readonly byte[] Buffer =
    [
        .. Floats(0, 0, 0, 1, 0, 0, 0, 1, 0),
        .. Floats(0, 1, 1, 1, 0, 0),
        .. Floats(0, 1, 0, 0, 0.25f, 0.75f, 0, 0, 1, 0, 0, 0),
        .. (byte[])[1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0],
        .. (byte[])[0, 1, 2, 7],
        .. Floats(0, 1),
        .. Floats(0, 0, 0, 1, 0, 0, MathF.Sqrt(0.5f), MathF.Sqrt(0.5f)),
    ];

    /// <summary>
    /// Must stay below Buffer: static fields are set in the order of the text, and this one reads
    /// Buffer.Length. With three dollar signs only triple braces insert a value, so the JSON's own
    /// single and double braces stand as they are.
    /// </summary>
    public static readonly string Json = $$$"""
        {
          "asset": { "version": "2.0" }, "scene": 0, "scenes": [{ "nodes": [0] }],
          "nodes": [
            { "name": "Armature", "children": [1, 3] },
            { "name": "Hips", "children": [2] },
            { "name": "Hand", "translation": [2, 0, 0], "extras": { "layer": 5, "tag": "Grip", "components": [{ "type": "Light", "range": 3 }] } },
            { "name": "Body", "mesh": 0, "skin": 0, "extras": { "renderer": { "castsShadows": false } } }
          ],
          "skins": [{ "joints": [1, 2] }],
          "meshes": [{ "name": "Sail", "primitives": [
            { "attributes": { "POSITION": 0, "TEXCOORD_0": 1, "WEIGHTS_0": 2, "JOINTS_0": 3 }, "indices": 4, "material": 0 }] }],
          "materials": [{ "name": "Canvas", "alphaMode": "MASK", "extras": { "properties": { "_EmissionColor": "#FF0000" } },
            "pbrMetallicRoughness": { "baseColorFactor": [0.216, 1, 1, 1], "baseColorTexture": { "index": 0 } } }],
          "textures": [{ "source": 0 }], "images": [{ "uri": "../art/cloth.png" }],
          "animations": [{ "name": "raise", "extras": { "loop": false, "events": [{ "time": 0.5, "function": "Strike" }] },
            "channels": [{ "sampler": 0, "target": { "node": 1, "path": "rotation" } }], "samplers": [{ "input": 5, "output": 6 }] }],
          "accessors": [
            { "bufferView": 0, "byteOffset": 0, "componentType": 5126, "type": "VEC3", "count": 3 },
            { "bufferView": 0, "byteOffset": 36, "componentType": 5126, "type": "VEC2", "count": 3 },
            { "bufferView": 0, "byteOffset": 60, "componentType": 5126, "type": "VEC4", "count": 3 },
            { "bufferView": 0, "byteOffset": 108, "componentType": 5121, "type": "VEC4", "count": 3 },
            { "bufferView": 0, "byteOffset": 120, "componentType": 5121, "type": "SCALAR", "count": 3 },
            { "bufferView": 0, "byteOffset": 124, "componentType": 5126, "type": "SCALAR", "count": 2 },
            { "bufferView": 0, "byteOffset": 132, "componentType": 5126, "type": "VEC4", "count": 2 }
          ],
          "bufferViews": [{ "buffer": 0, "byteLength": {{{Buffer.Length}}} }],
          "buffers": [{ "byteLength": {{{Buffer.Length}}} }]
        }
        """;

    /// <summary>The length of the model's own binary data, after which <see cref="Binary"/> may append more.</summary>
    public static int BufferLength => Buffer.Length;

    /// <summary>
    /// The appended bytes start at BufferLength, so a caller's JSON can reach them with offsets
    /// from there on.
    /// </summary>
    public static byte[] Binary(string json, byte[]? appended = null)
    {
        // Spaces fill the text up to a multiple of four, as the format asks of a chunk: 10
        // characters become 12. PadRight counts characters, which equal bytes for ASCII text such
        // as Json.
        var text = Encoding.UTF8.GetBytes(json.PadRight((json.Length + 3) / 4 * 4));
        byte[] data = [.. Buffer, .. appended ?? []];
        // The 28 bytes are the file header of 12 and two chunk headers of 8 each.
        var length = 28 + text.Length + data.Length;
        return
        [
            .. "glTF"u8,
            .. Word(2),
            .. Word(length),
            .. Word(text.Length),
            .. "JSON"u8,
            .. text,
            .. Word(data.Length),
            .. "BIN\0"u8,
            .. data,
        ];
    }

    /// <summary>A pack with the model as "sail", its picture, and any further files.</summary>
    public static AssetPack Pack(byte[] model, params (string, byte[])[] others) =>
        TestPack.OpenBytes([
            ("models/sail.glb", model),
            ("art/cloth.png", new Texture(1, 1, [255, 255, 255, 255]).EncodePng()),
            .. others,
        ]);

    private static byte[] Word(int value) => BitConverter.GetBytes(value);

    private static byte[] Floats(params float[] values) => MemoryMarshal.AsBytes(values.AsSpan()).ToArray();
}
