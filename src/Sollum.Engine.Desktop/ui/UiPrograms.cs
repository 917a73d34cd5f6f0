/*
 * Three programs share one vertex shader and differ in a single fragment line that Create inserts.
 * Use picks one from the batch's state and sets its projection, so it must run before the batch is
 * drawn. The drawing programs output colour multiplied by alpha, as UiPass's blending expects.
 */
using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>The interface's shaders. Each is one sample and no branch, since a software renderer pays for every pixel.</summary>
internal sealed class UiPrograms(GL gl) : IDisposable
{
    private const string Vertex = """
        #version 330 core
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        uniform mat4 uProjection;
        out vec2 vUv;
        out vec4 vColor;
        void main() {
            gl_Position = uProjection * vec4(aPosition, 0.0, 1.0);
            vUv = aUv;
            vColor = aColor;
        }
        """;

    private readonly GlProgram _premultiplied = Create(gl, "atlas", "oColor = texel * vColor;");
    /// <summary>
    /// Pictures hold plain colour, so it is multiplied here: white at alpha 0.5 becomes 0.5 in all
    /// four channels.
    /// </summary>
    private readonly GlProgram _straight = Create(
        gl,
        "picture",
        "oColor = vec4(texel.rgb * texel.a, texel.a) * vColor;"
    );
    /// <summary>
    /// Discarded pixels leave the stencil untouched, so a mask follows the texture's shape and not
    /// its quad.
    /// </summary>
    private readonly GlProgram _stencil = Create(gl, "mask", "if (texel.a < 0.1) discard; oColor = texel;");

    public void Use(in BatchState state, Matrix4x4 projection)
    {
        // Stencil is tested first, so a mask with a texture still gets the mask program.
        var program = state switch
        {
            { Stencil: not StencilAction.Draw } => _stencil,
            { Texture: null } => _premultiplied,
            _ => _straight,
        };
        program.Use();
        // Uniforms go to the program in use, hence Use first. M11 refers to the first of the
        // matrix's 16 floats.
        gl.UniformMatrix4(program.Location("uProjection"), 1, false, in projection.M11);
    }

    public void Dispose()
    {
        _premultiplied.Dispose();
        _straight.Dispose();
        _stencil.Dispose();
    }

    private static GlProgram Create(GL gl, string name, string body) =>
        new(
            gl,
            $"of the interface ({name})",
            Vertex,
            $$"""
            #version 330 core
            uniform sampler2D uTexture;
            in vec2 vUv;
            in vec4 vColor;
            out vec4 oColor;
            void main() {
                vec4 texel = texture(uTexture, vUv);
                {{body}}
            }
            """
        );
}
