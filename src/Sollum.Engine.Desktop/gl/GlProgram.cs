using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>A linked vertex and fragment shader.</summary>
internal sealed class GlProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <exception cref="InvalidOperationException">The driver refuses the source.</exception>
    public GlProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        var log = Attach(ShaderType.VertexShader, vertexSource) + Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) != 0)
            return;
        log += gl.GetProgramInfoLog(_handle);
        Dispose();
        throw new InvalidOperationException($"The shader {name} does not compile: {log}");
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>Where a uniform is; -1, which GL ignores, when the program has none of that name.</summary>
    public int Location(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
            _locations[uniform] = location = _gl.GetUniformLocation(_handle, uniform);
        return location;
    }

    /// <summary>Ties a uniform block, if the program has it, to a binding point.</summary>
    public void BindBlock(string block, uint binding)
    {
        if (_gl.GetUniformBlockIndex(_handle, block) is var index and not uint.MaxValue)
            _gl.UniformBlockBinding(_handle, index, binding);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private string Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        var log = _gl.GetShaderInfoLog(shader);
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
        return log;
    }
}
