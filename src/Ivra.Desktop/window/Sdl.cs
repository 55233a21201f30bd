/*
 * Reaches the native SDL2 library through P/Invoke and wraps the calls that need flags, a struct
 * layout or memory freed afterwards. The static constructor ties the import name to the platform's
 * own file before the first native call. Video and audio each start their own SDL subsystem, so
 * neither has to come before the other. A failed start or query shows in the result, as false, 0,
 * null or an empty string, while a library that cannot be loaded throws.
 */
using System.Runtime.InteropServices;

namespace Ivra.Desktop;

/// <summary>The little that MonoGame does not pass on from the SDL library under it; above all, input as events.</summary>
static class Sdl
{
    /// <summary>
    /// Only a key that the resolver compares with, not a file name; each import must use it to
    /// reach the platform's file.
    /// </summary>
    const string Library = "SDL2";

    static readonly string libraryFile =
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// Returning 0 for another name leaves it to the runtime's usual search. An assembly takes one
    /// resolver only, and a second registration throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(libraryFile, assembly, paths) : 0);

    /// <summary>
    /// SDL calls back with the C convention, which is not the delegate default on Windows.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int Watcher(nint userData, nint sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void AudioCallback(nint userData, nint stream, int bytes);

    public static string Clipboard
    {
        get
        {
            // SDL hands over a buffer that the caller must release, hence the finally; a null
            // pointer reads as an empty string.
            var text = SDL_GetClipboardText();
            try { return Marshal.PtrToStringUTF8(text) ?? ""; }
            finally { SDL_free(text); }
        }
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Without a display SDL falls back on a driver that shows nothing.</summary>
    public static bool StartVideo()
    {
        const uint Video = 0x20;
        if (OperatingSystem.IsLinux() && Unset("DISPLAY") && Unset("WAYLAND_DISPLAY"))
            return false;
        // Hints go before the subsystem starts, because SDL reads the DPI one while it sets up
        // video.
        SDL_SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        // Lets the click that brings the window to the front also arrive as a button event.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        return SDL_InitSubSystem(Video) == 0
            && Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not ("offscreen" or "dummy");

        static bool Unset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    /// <summary>
    /// Opens the default device for 16-bit samples, or gives 0. The caller keeps the callback alive until it is closed.
    /// </summary>
    public static uint StartAudio(int sampleRate, byte channels, ushort framesInBuffer, AudioCallback fill)
    {
        const uint Audio = 0x10;
        const ushort Signed16 = 0x8010;
        // Silence and the byte count stay 0 for SDL to work out. For 512 stereo frames the
        // callback is asked for 512 * 2 * 2 = 2048 bytes.
        var wanted = new AudioFormat(
            sampleRate, Signed16, channels, 0, framesInBuffer, 0, 0, Marshal.GetFunctionPointerForDelegate(fill), 0);
        // With no changes allowed, SDL converts to the device's own format, so the callback can
        // rely on the one wanted here.
        var device = SDL_InitSubSystem(Audio) == 0
            ? SDL_OpenAudioDevice(name: 0, isCapture: 0, wanted, obtained: 0, allowedChanges: 0)
            : 0;
        // A device opens paused. Once this releases it, SDL calls the callback on its own audio
        // thread, perhaps before the caller has the device's number.
        if (device != 0)
            SDL_PauseAudioDevice(device, 0);
        return device;
    }

    /// <summary>The height of the main display without its task bar.</summary>
    public static int? UsableHeight()
    {
        // SDL fills in a rectangle of four ints, x, y, width and height, so the height is at index
        // 3. The query needs video to be running.
        var xywh = new int[4];
        return SDL_GetDisplayUsableBounds(0, xywh) == 0 ? xywh[3] : null;
    }

    /// <summary>Such as "zh-TW"; the country may be empty.</summary>
    public static string PreferredLocale()
    {
        var locales = SDL_GetPreferredLocales();
        // Only the first, most preferred locale is read. With a language "ko" and no country the
        // result is "ko-".
        try { return locales == 0 ? "" : $"{Field(0)}-{Field(1)}"; }
        finally { SDL_free(locales); }

        // A locale is two strings: a language, and a country or null.
        string? Field(int index) => Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales, index * nint.Size));
    }

    public static void AllowScreenSaver(bool allowed)
    {
        if (allowed)
            SDL_EnableScreenSaver();
        else
            SDL_DisableScreenSaver();
    }

    public static void SetIcon(nint window, Pixels icon)
    {
        // The surface borrows the array instead of copying it, so the array must stay pinned until
        // the surface is freed.
        using var pinned = new PinnedGCHandle<uint[]>(icon.Data);
        // A row is width * 4 bytes, 128 for an icon 32 wide. The masks put red in the lowest byte,
        // as Pixels stores it.
        var surface = SDL_CreateRGBSurfaceFrom(
            Marshal.UnsafeAddrOfPinnedArrayElement(icon.Data, 0), icon.Width, icon.Height, 32, icon.Width * 4,
            0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    [DllImport(Library)] public static extern void SDL_AddEventWatch(Watcher watcher, nint userData);
    /// <summary>
    /// Removes a watch only when given the same delegate and user data as it was added with.
    /// </summary>
    [DllImport(Library)] public static extern void SDL_DelEventWatch(Watcher watcher, nint userData);
    [DllImport(Library)] public static extern void SDL_SetWindowMinimumSize(nint window, int width, int height);
    [DllImport(Library)] public static extern void SDL_CloseAudioDevice(uint device);
    [DllImport(Library)]
    static extern uint SDL_OpenAudioDevice(nint name, int isCapture, in AudioFormat wanted, nint obtained, int allowedChanges);
    [DllImport(Library)] static extern void SDL_PauseAudioDevice(uint device, int paused);
    [DllImport(Library)] static extern int SDL_InitSubSystem(uint flags);
    [DllImport(Library)] static extern nint SDL_GetCurrentVideoDriver();
    [DllImport(Library)] static extern int SDL_SetHint(string name, string value);
    [DllImport(Library)] static extern int SDL_GetDisplayUsableBounds(int display, [Out] int[] xywh);
    [DllImport(Library)] static extern nint SDL_GetPreferredLocales();
    [DllImport(Library)] static extern nint SDL_GetClipboardText();
    /// <summary>
    /// Default marshalling would use the ANSI code page on Windows and lose characters outside it.
    /// </summary>
    [DllImport(Library)] static extern int SDL_SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);
    [DllImport(Library)] static extern void SDL_EnableScreenSaver();
    [DllImport(Library)] static extern void SDL_DisableScreenSaver();
    [DllImport(Library)] static extern void SDL_SetWindowIcon(nint window, nint surface);
    [DllImport(Library)] static extern void SDL_FreeSurface(nint surface);
    [DllImport(Library)] static extern void SDL_free(nint memory);

    [DllImport(Library)]
    static extern nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    /// <summary>
    /// Mirrors SDL's audio struct field by field, so order and types must not change: the first
    /// seven take 16 bytes, and the pointers follow.
    /// </summary>
    readonly record struct AudioFormat(
        int SampleRate, ushort Encoding, byte Channels, byte Silence, ushort Frames, ushort Padding,
        uint Bytes, nint Callback, nint UserData);
}
