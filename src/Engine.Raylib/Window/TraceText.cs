using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Fills a trace message's arguments in, as the C library's formatting does.</summary>
internal static unsafe class TraceText
{
    private const int Longest = 1024;

    private static readonly delegate* unmanaged<sbyte*, nint, sbyte*, sbyte*, int> print = FindPrint();

    /// <summary>The whole message, or null where there is no C library to format it.</summary>
    public static string? Format(sbyte* format, sbyte* arguments)
    {
        if (print is null)
            return null;

        var text = stackalloc sbyte[Longest];
        return print(text, Longest, format, arguments) < 0 ? null : Marshal.PtrToStringUTF8((nint)text);
    }

    private static delegate* unmanaged<sbyte*, nint, sbyte*, sbyte*, int> FindPrint()
    {
        var (library, name) = OperatingSystem.IsWindows() ? ("msvcrt.dll", "_vsnprintf") : ("libc.so.6", "vsnprintf");
        if (OperatingSystem.IsMacOS())
            library = "libSystem.dylib";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var found)
            ? (delegate* unmanaged<sbyte*, nint, sbyte*, sbyte*, int>)found
            : null;
    }
}
