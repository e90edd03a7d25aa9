using static SDL.SDL3;

namespace Velmora.Desktop.Startup;

/// <summary>Shows why the game cannot start to a player who started it from a menu, and so sees no terminal.</summary>
internal static unsafe class RefusalBox
{
    /// <summary>Waits for the player to close the box. Call it on the main thread only, as every video call of SDL.</summary>
    public static void Show(string message)
    {
        // Without a display the box cannot open either; the error stream has told it already.
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, DesktopApp.Title, message, null);
    }
}
