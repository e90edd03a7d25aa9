using System.Text;
using static SDL.SDL3;

namespace Velmora.Desktop.Startup;

/// <summary>Shows why the game cannot start to a player who started it from a menu, and so sees no terminal.</summary>
internal static unsafe class RefusalBox
{
    /// <summary>The longest line of the box. Not every system wraps the text of a box, and a long one runs off the screen.</summary>
    private const int LineLength = 80;

    /// <summary>Waits for the player to close the box. Call it on the main thread only, as every video call of SDL.</summary>
    public static void Show(string message)
    {
        // Without a display the box cannot open either; the error stream has told it already.
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, DesktopApp.Title, Wrap(message), null);
    }

    private static string Wrap(string message)
    {
        var text = new StringBuilder();
        var lineStart = 0;
        foreach (var word in message.Split(' '))
        {
            if (text.Length > lineStart && text.Length - lineStart + 1 + word.Length > LineLength)
            {
                text.Append('\n');
                lineStart = text.Length;
            }
            else if (text.Length > lineStart)
            {
                text.Append(' ');
            }

            text.Append(word);
        }

        return text.ToString();
    }
}
