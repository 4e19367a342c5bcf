/*
 * Draws the single items of a DrawList: meshes, sprites and shapes. DrawFlat serves the layers
 * whose order matters and DrawMesh the solids. Shapes only pile up in one buffer until FlushShapes
 * draws them, so it has to run before anything else is drawn or the depth state changes. Use picks
 * the shader, and the placement array is scratch space that each draw fills anew.
 */
using Silk.NET.OpenGL;

namespace Gloomrun.Desktop;

internal sealed partial class SceneDrawer
{
    private static readonly Mesh Card = MeshBuilder.Build(mesh => mesh.Tile(1, 1, Color.White).Turn(-90, 0, 0));

    /// <summary>
    /// By pass, then by whether it is skinned; each is compiled when first needed.
    /// </summary>
    private readonly SceneShader?[,] shaders = new SceneShader?[Enum.GetValues<Pass>().Length, 2];
    private readonly Matrix4x4[] placement = new Matrix4x4[JointedRenderer.MaxBones];
    private readonly Triangles shapes = new();
    private readonly GpuMesh stream = new(gl);
    private SceneShader? current;

    private SceneShader Use(Pass pass, bool skinned = false)
    {
        var shader = shaders[(int)pass, skinned ? 1 : 0] ??= new SceneShader(gl, pass, skinned);
        // View and sun stay the same within a picture, so they are sent only on a switch.
        // ResetState clears the current shader, which makes the next picture send its own.
        if (shader != current) shader.Use(view, list.Lights);
        return current = shader;
    }

    private void DrawFlat(in DrawItem item, Pass pass)
    {
        if (item.Renderer is ShapeRenderer shape)
        {
            shape.Write(shapes, view);
            return;
        }
        FlushShapes();
        // Blending is left off only if neither the mesh nor the renderer's colour lets anything
        // through.
        if (item.Mesh is { } mesh && meshes[mesh].IsOpaque && ColorOf(item.Renderer).A >= 1) gl.Disable(EnableCap.Blend);
        else gl.Enable(EnableCap.Blend);
        if (item.Renderer is SpriteRenderer sprite) DrawSprite(sprite);
        else if (item.Mesh is not null) DrawMesh(item, pass);
    }

    private void DrawMesh(in DrawItem item, Pass pass)
    {
        // Both passes must choose alike, or the outline would not fit the rounded mesh. Batches
        // keep their plain form.
        var isClose = pass is Pass.Lit or Pass.Outline && !item.IsBatch && view.HeightAt(item.Depth) < CloseUpHeight;
        var (renderer, mesh) = (item.Renderer, (isClose ? closeUps : meshes)[item.Mesh!]);
        if (pass == Pass.Outline && (!mesh.HasOutline || renderer.Material.OutlineWidth <= 0)) return;

        var bones = (renderer as JointedRenderer)?.Bones;
        var shader = Use(pass, skinned: bones is not null);
        // A batch's vertices are in world space already; its renderer's matrix would move them
        // twice.
        if (bones is null) placement[0] = item.IsBatch ? Matrix4x4.Identity : renderer.SceneObject.WorldMatrix;
        for (var i = 0; i < bones?.Length; i++) placement[i] = bones[i].WorldMatrix;
        shader.SetPlacement(placement.AsSpan(0, bones?.Length ?? 1));
        // A mirroring matrix, such as a scale of -1 on one axis, turns the triangles' winding
        // around, and culling would then remove the wrong side.
        gl.FrontFace(placement[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        var color = ColorOf(renderer);
        if (pass == Pass.Lit) shader.SetLamps(list.Lights.Reaching(item.Center, item.Radius));
        if (pass == Pass.Outline)
        {
            shader.SetOutline(renderer.Material.OutlineWidth, outlineScale);
            // The outline fades along with its renderer.
            color = renderer.OutlineColor with { A = renderer.OutlineColor.A * color.A };
        }
        // A positive InsideFill replaces the tint with white of that strength.
        shader.SetColors(color, renderer.InsideFill > 0 ? Color.White with { A = renderer.InsideFill } : renderer.Tint);
        TrianglesDrawn += mesh.Draw(outline: pass == Pass.Outline);
    }

    private void DrawSprite(SpriteRenderer renderer)
    {
        if (renderer.Sprite is not { } sprite) return;
        var (thing, lying) = (renderer.SceneObject, renderer.Material.Surface == Surface.Decal);
        // Height sets the size and the picture's shape sets the width: 64 by 32 at height 2
        // becomes 4 by 2.
        var size = new Vector2(sprite.Size.X / sprite.Size.Y, 1) * renderer.Height;
        // A decal lies along its object's own axes; other sprites turn to face the camera.
        var right = (lying ? thing.Right : view.Right) * size.X * thing.WorldScale.X;
        var up = (lying ? thing.Forward * thing.WorldScale.Z : view.Up * thing.WorldScale.Y) * size.Y;
        placement[0] = Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), Vector4.Zero, new Vector4(thing.Position, 1));

        var shader = Use(Pass.Picture);
        shader.SetPlacement(placement.AsSpan(0, 1));
        shader.SetColors(ColorOf(renderer), renderer.Tint);
        gl.BindTexture(TextureTarget.Texture2D, textureOf(sprite));
        // Not switched on again here: sprites on top are sorted to the end of Blended, so nothing
        // after them needs the depth test.
        if (renderer.OnTop) gl.Disable(EnableCap.DepthTest);
        TrianglesDrawn += meshes[Card].Draw();
    }

    // Shapes that follow one another are drawn in one go.
    private void FlushShapes()
    {
        if (shapes.Indices.Length > 0)
        {
            var shader = Use(Pass.Unlit);
            shader.SetPlacement([Matrix4x4.Identity]);
            shader.SetColors(Color.White, Color.Clear);
            gl.Enable(EnableCap.Blend);
            stream.Upload(shapes.Vertices, shapes.Indices);
            TrianglesDrawn += stream.Draw();
        }
        shapes.Clear();
    }

    /// <summary>
    /// InsideFill from -1 to 0 fades a renderer in: alpha 0.8 with -0.25 gives 0.6. Above 0 it
    /// leaves alpha alone.
    /// </summary>
    private static Color ColorOf(Renderer renderer) => renderer.Color with { A = renderer.Color.A * Maths.Clamp01(1 + renderer.InsideFill) };
}
