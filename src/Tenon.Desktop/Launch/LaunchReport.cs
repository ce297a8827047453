using SDL;
using static SDL.SDL3;

namespace Tenon.Desktop;

/// <summary>
/// Tells the player why the game won't start: on the terminal or in the file that its error stream leads to, or, started from
/// the desktop where that stream leads nowhere, in a message box.
/// </summary>
internal static unsafe class LaunchReport
{
    private const string Title = "Tenon";

    public static void Tell(string message, bool hasReader)
    {
        // A box that can't be shown still leaves the message wherever the stream goes, which is the best there is.
        if (hasReader || !SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null))
        {
            Console.Error.WriteLine(message);
        }
    }
}
