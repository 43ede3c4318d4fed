/*
 * Gives the renderer OpenGL's constants under shorter names, and thin wrappers that turn function
 * pointers and raw memory into ordinary calls. Find supplies the pointers, naming each function
 * after the member that asks. The wrappers work on whatever vertex array and buffers are bound at
 * the time, so callers bind first.
 */
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>The part of OpenGL 3.3 that the renderer uses; raylib's own layer has no multisampled or shadow targets.</summary>
internal static unsafe partial class Gl
{
    public const int Triangles = 4, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int ColorBit = 0x4000, DepthBit = 0x100, One = 1, OneMinusSourceAlpha = 0x303, LessOrEqual = 0x203,
        Greater = 0x204;
    public const int Blend = 0xBE2, DepthTest = 0xB71, DepthClamp = 0x864F, Culling = 0xB44, ScissorTest = 0xC11;
    public const int Front = 0x404, Back = 0x405, Clockwise = 0x900, Anticlockwise = 0x901;
    public const int VertexBuffer = 0x8892, IndexBuffer = 0x8893, DynamicDraw = 0x88E8;
    public const int Texture2D = 0xDE1, Texture0 = 0x84C0, Red = 0x1903, Rgba = 0x1908, Depth = 0x1902;
    public const int R8 = 0x8229, Rgba8 = 0x8058, Depth24 = 0x81A6, Depth32F = 0x8CAC;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, Nearest = 0x2600, Linear = 0x2601, Trilinear = 0x2703;
    public const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, RendererName = 0x1F01;

    /// <summary>Draws since the count was last reset.</summary>
    public static int DrawCalls { get; set; }

    public static int TrianglesDrawn { get; set; }

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The pointer is to the parameter, so the caller's own number stays as it was.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>
    /// Replaces the buffer's whole contents and leaves it bound to the target.
    /// </summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> items) where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* first = items)
            BufferData(target, items.Length * sizeof(T), first, DynamicDraw);
    }

    /// <summary>Feeds a shader input from the bound vertex buffer. Bytes arrive as 0..1.</summary>
    public static void Attribute(int index, int size, int stride, int offset, int type = Float)
    {
        EnableVertexAttribArray(index);
        // The bound vertex array records this layout together with the vertex buffer bound now, so
        // both must be bound beforehand. A type other than Float is normalised: a byte of 255
        // arrives as 1.
        VertexAttribPointer(index, size, type, type == Float ? (byte)0 : (byte)1, stride, offset);
    }

    public static void Draw(int firstIndex, int indexCount, int instances = 1)
    {
        // OpenGL wants the start in bytes: index 6 lies at 24.
        DrawElementsInstanced(Triangles, indexCount, UnsignedInt, firstIndex * sizeof(int), instances);
        DrawCalls++;
        // 36 indices in 10 instances count as 120 triangles.
        TrianglesDrawn += indexCount / 3 * instances;
    }

    /// <summary>
    /// The compiler fills in the calling member's name, so BindBuffer looks up glBindBuffer, and
    /// renaming a member changes what is sought.
    /// </summary>
    private static nint Find([CallerMemberName] string name = "") => GlLibrary.Find("gl" + name);
}
