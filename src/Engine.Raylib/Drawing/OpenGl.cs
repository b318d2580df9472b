using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The few OpenGL constants and calls that Raylib does not pass on.</summary>
internal static unsafe class OpenGl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearNearestMipmap = 0x2701;
    public const int LinearBetweenMipmaps = 0x2703;
    public const int MagnifyFilter = 0x2800;
    public const int MinifyFilter = 0x2801;
    public const int WrapAcross = 0x2802;
    public const int WrapDown = 0x2803;
    public const int Anisotropy = 0x3000;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;

    private const int Texture2D = 0x0DE1;
    private const int CompareMode = 0x884C;
    private const int CompareToReference = 0x884E;
    private const int RendererName = 0x1F01;

    private static readonly Lazy<nint> library = new(() =>
        NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1"
        )
    );

    /// <summary>Whether the open window is drawn by the processor, where every sample counts.</summary>
    public static bool IsSoftware()
    {
        var name =
            Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Function("glGetString"))(RendererName)) ?? "";
        return name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Basic Render");
    }

    /// <summary>Makes a lookup in the bound depth texture answer how much of a point is lit.</summary>
    public static void CompareDepthOnLookup() =>
        ((delegate* unmanaged<int, int, int, void>)Function("glTexParameteri"))(
            Texture2D,
            CompareMode,
            CompareToReference
        );

    /// <summary>Hands what has been drawn so far to the driver to finish, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)flush.Value)();

    /// <summary>The connection to the X server that the open window uses.</summary>
    public static nint X11Display() => ((delegate* unmanaged<nint>)Function("glXGetCurrentDisplay"))();

    private static readonly Lazy<nint> flush = new(() => Function("glFlush"));

    private static nint Function(string name) => NativeLibrary.GetExport(library.Value, name);
}
