using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Rendering;

/// <summary>The few ways in which this renderer blends, and makes and fills textures.</summary>
internal static unsafe class GlExtensions
{
    public static void BlendPremultiplied(this GL gl)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Makes a smoothly filtered texture with clamped edges, and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
            null);
        gl.SetFilter(GLEnum.Linear);
        gl.SetParameter(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetParameter(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Makes a smoothly filtered array of textures with clamped edges, and leaves it bound.</summary>
    public static uint NewTextureArray(this GL gl, int width, int height, int layers)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DArray, texture);
        gl.TexImage3D(
            TextureTarget.Texture2DArray, 0, InternalFormat.Rgba8, (uint)width, (uint)height, (uint)layers, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        foreach (var (name, value) in (ReadOnlySpan<(TextureParameterName, GLEnum)>)
            [
                (TextureParameterName.TextureMinFilter, GLEnum.Linear),
                (TextureParameterName.TextureMagFilter, GLEnum.Linear),
                (TextureParameterName.TextureWrapS, GLEnum.ClampToEdge),
                (TextureParameterName.TextureWrapT, GLEnum.ClampToEdge),
            ])
            gl.TexParameter(TextureTarget.Texture2DArray, name, (int)value);
        return texture;
    }

    public static void SetFilter(this GL gl, GLEnum filter)
    {
        gl.SetParameter(TextureParameterName.TextureMinFilter, filter);
        gl.SetParameter(TextureParameterName.TextureMagFilter, filter);
    }

    public static void SetParameter(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Copies a bitmap into a layer of the bound array of textures, its top row first.</summary>
    public static void Upload(this GL gl, SkiaSharp.SKBitmap bitmap, int x, int y, int layer) => gl.TexSubImage3D(
        TextureTarget.Texture2DArray, 0, x, y, layer, (uint)bitmap.Width, (uint)bitmap.Height, 1,
        PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

    /// <summary>Copies a bitmap into the bound texture, its top row first.</summary>
    public static void Upload(this GL gl, SkiaSharp.SKBitmap bitmap, int x = 0, int y = 0) => gl.TexSubImage2D(
        TextureTarget.Texture2D, 0, x, y, (uint)bitmap.Width, (uint)bitmap.Height,
        PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
}
