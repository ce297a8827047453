using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tenon.Desktop;

/// <summary>The system's dialog for choosing a folder.</summary>
internal sealed unsafe class FolderPicker(Runtime runtime) : IFolderPicker
{
    public void Pick(string title, Action<string> onChosen)
    {
        Action<string> answer = path => runtime.Post(() => onChosen(path));
        SDL_PropertiesID properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_ShowFileDialogWithProperties(
            SDL_FileDialogType.SDL_FILEDIALOG_OPENFOLDER, &OnClosed, GCHandle.ToIntPtr(GCHandle.Alloc(answer)), properties);
        SDL_DestroyProperties(properties);
    }

    // SDL calls this exactly once, perhaps on another thread, and with no path if the player cancelled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint answer, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(answer);
        if (paths != null && Marshal.PtrToStringUTF8((nint)paths[0]) is { } path)
        {
            ((Action<string>)handle.Target!)(path);
        }

        handle.Free();
    }
}
