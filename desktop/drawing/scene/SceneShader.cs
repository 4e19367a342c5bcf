/*
 * Compiles the scene's two shader sources for one pass, skinned or not, and sends them their
 * values. The variant is chosen by defines put in front of the shared text. Use must come before
 * the setters, because GL writes uniforms to whichever program is in use. SceneDrawer keeps one of
 * these for each variant it has needed.
 */
using Silk.NET.OpenGL;

namespace Gloomrun.Desktop;

/// <summary>
/// The names matter: in capitals they become the defines that the shader text sees. The values
/// index SceneDrawer's table of shaders.
/// </summary>
internal enum Pass { Lit, Floor, Outline, Unlit, Picture }

/// <summary>The scene's shader, compiled for one pass.</summary>
internal sealed unsafe class SceneShader
{
    private readonly GL gl;
    private readonly uint program;
    /// <summary>
    /// A uniform that a variant does not use gets location -1, and GL ignores what is sent there.
    /// </summary>
    private readonly int viewProjection, multiplier, tint, outline, sun, lamps, lampCount, placement;

    public SceneShader(GL gl, Pass pass, bool skinned)
    {
        this.gl = gl;
        // GLSL wants the version before all else, so the header leads and the files must not bring
        // their own. A skinned outline gets OUTLINE and SKINNED.
        var header = $"#version 330 core\n#define {pass.ToString().ToUpperInvariant()}\n{(skinned ? "#define SKINNED\n" : "")}";
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, "scene.vert");
        Attach(ShaderType.FragmentShader, header, "scene.frag");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(program));

        int Find(string name) => gl.GetUniformLocation(program, name);
        (viewProjection, multiplier, tint, outline) = (Find("viewProjection"), Find("multiplier"), Find("tint"), Find("outline"));
        (sun, lamps, lampCount, placement) = (Find("sun"), Find("lamps"), Find("lampCount"), Find("placement"));
    }

    public void Use(in Viewpoint view, SceneLights lights)
    {
        gl.UseProgram(program);
        var matrix = view.ViewProjection;
        // Not transposed: the row-vector matrices of System.Numerics have the memory layout that
        // GL expects for column vectors.
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&matrix);
        fixed (Vector4* values = lights.Sun) gl.Uniform4(sun, 3, (float*)values);
    }

    public void SetLamps(ReadOnlySpan<Vector4> placesAndColors)
    {
        // Each lamp is two vectors, so four vectors make two lamps. With none, the count alone is
        // sent and old lamps stay unread.
        gl.Uniform1(lampCount, placesAndColors.Length / 2);
        if (placesAndColors.IsEmpty) return;
        fixed (Vector4* values = placesAndColors) gl.Uniform4(lamps, (uint)placesAndColors.Length, (float*)values);
    }

    public void SetOutline(float width, Vector2 scalePerDepth) => gl.Uniform4(outline, width, scalePerDepth.X, scalePerDepth.Y, 0);

    public void SetColors(Color color, Color over)
    {
        gl.Uniform4(multiplier, color.R, color.G, color.B, color.A);
        gl.Uniform4(tint, over.R, over.G, over.B, over.A);
    }

    public void SetPlacement(ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* values = matrices) gl.UniformMatrix4(placement, (uint)matrices.Length, false, (float*)values);
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Shipped.Text(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // Only marks it for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
