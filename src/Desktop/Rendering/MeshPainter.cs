/*
 * Draws the frame's meshes in list order. For each, Use picks one of four shaders, by whether the
 * material has a texture and how strongly it glows, and sets what depends on the material; Draw
 * then adds the lights, the eye and the matrices. Buffers and textures are made when first needed
 * and kept in two caches, which hear of each frame's end so that they can free what has gone
 * unused.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Rendering;

/// <summary>Draws meshes, each with the cheapest shader that its material allows.</summary>
internal sealed class MeshPainter
{
    private const int LightsPerMesh = 3;
    private const float NeonFrom = 50, NeonBrightness = 1.7f;

    // Emission e shows as GlowLimit * e / (e + GlowHalfway).
    private const float GlowLimit = 1.15f, GlowHalfway = 1.4f;
    /// <summary>
    /// The longer side of a rasterised pattern in pixels: a sprite of 64 by 32 is drawn at scale 8,
    /// as 512 by 256.
    /// </summary>
    private const float LargestPattern = 512;

    private readonly GL _gl;
    private readonly ShaderProgram _lit, _patterned, _neon, _patternedNeon;
    private readonly RecentlyUsed<Mesh, Geometry> _geometry;
    private readonly RecentlyUsed<Sprite, uint> _patterns;

    public MeshPainter(GL gl)
    {
        _gl = gl;
        _lit = new ShaderProgram(gl, "mesh", $"LIGHTS {LightsPerMesh}");
        _patterned = new ShaderProgram(gl, "mesh", $"LIGHTS {LightsPerMesh}", "TEXTURED");
        _neon = new ShaderProgram(gl, "mesh", $"LIGHTS {LightsPerMesh}", "NEON");
        _patternedNeon = new ShaderProgram(gl, "mesh", $"LIGHTS {LightsPerMesh}", "NEON", "TEXTURED");
        _geometry = new(mesh => Geometry.Of(gl, mesh), geometry => geometry.Dispose());
        _patterns = new(MakePattern, gl.DeleteTexture);
    }

    public void Draw(DrawList list)
    {
        var view = list.Viewpoint;
        // With w 0 this is a direction towards the eye, the same for every point; with w 1 it is
        // the eye's position.
        var eye = view.IsOrthographic ? new Vector4(-view.Forward, 0) : new Vector4(view.Position, 1);
        Span<Vector4> lights = stackalloc Vector4[2 * LightsPerMesh];
        _gl.Enable(EnableCap.CullFace);
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(list.Meshes))
        {
            // A mesh flattened to nothing, such as one scaled to zero, has no inverse and is left
            // out.
            if (!Matrix4x4.Invert(command.ToWorld, out var inverse))
                continue;

            var shader = Use(command.Material);
            // Pack zeroes the slots it does not fill, so the count it returns is not needed here.
            NearestLights.Pack(list.Lights, Vector3.Transform(command.Mesh.Centre, command.ToWorld), lights);
            shader.Set("lights", lights);
            shader.Set("eye", eye);
            shader.Set("toClip", view.ToClip);
            shader.Set("toWorld", command.ToWorld);
            // The inverse transpose keeps normals at right angles to their surface under uneven
            // scaling.
            shader.Set("normalsToWorld", Matrix4x4.Transpose(inverse));
            // A mirroring transform reverses the winding, and without this culling would remove
            // the front faces. The inverse's determinant has the same sign as the matrix's own.
            _gl.FrontFace(inverse.GetDeterminant() > 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            _geometry[command.Mesh].Draw();
        }

        _gl.Disable(EnableCap.CullFace);
        _geometry.EndFrame();
        _patterns.EndFrame();
    }

    public void ForgetGeometry() => _geometry.Clear();

    private ShaderProgram Use(Material material)
    {
        var emission = material.IsEmissive ? material.Emission.Vector.AsVector3() : Vector3.Zero;
        var peak = Math.Max(emission.X, Math.Max(emission.Y, emission.Z));
        // The strongest channel decides. At 50 or more the glow is scaled so that this channel
        // becomes 1.7, whatever it was; below that it is compressed, so that a peak of 1.4 shows
        // as 0.575.
        var shader = material.Texture is null
            ? peak >= NeonFrom ? _neon : _lit
            : peak >= NeonFrom ? _patternedNeon : _patterned;
        shader.Use();
        if (material.Texture is { } pattern)
            _gl.BindTexture(TextureTarget.Texture2D, _patterns[pattern]);

        // Compressed here, before blending, or the faintest edge pixel of a neon ring would be at full brightness.
        var glow = emission * (peak >= NeonFrom ? NeonBrightness / peak : GlowLimit / (peak + GlowHalfway));
        // The fourth number falls as the glow grows: 1 without emission, 0.55 at a peak of 1.4,
        // and towards 0.1 beyond.
        shader.Set("emission", new Vector4(glow, 1 - 0.9f * peak / (peak + GlowHalfway)));

        var isOpaque = material.Blend == Blend.Opaque;
        var gloss = material.Gloss;
        // An opaque material's own alpha is ignored.
        shader.Set("albedo", (isOpaque ? material.Color.WithAlpha(1) : material.Color).Vector);
        shader.Set("rim", material.Rim.Vector);
        shader.Set("finish", new Vector4(
            material.Metallic, 0.9f * gloss, 10 + 110 * gloss * gloss, material.Blend == Blend.Additive ? 0 : 1));
        // Meshes that are not opaque leave the depth alone, so they do not hide what is drawn
        // behind them later.
        _gl.DepthMask(isOpaque);
        return shader;
    }

    private uint MakePattern(Sprite sprite)
    {
        using var bitmap = SpriteRasteriser.Draw(sprite, LargestPattern / Math.Max(sprite.Size.X, sprite.Size.Y));
        var texture = _gl.NewTexture(bitmap.Width, bitmap.Height);
        _gl.Upload(bitmap);
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        // NewTexture sets a filter that reads only the largest level, so the mipmaps take effect
        // only with this one.
        _gl.SetParameter(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        _gl.SetParameter(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        return texture;
    }
}
