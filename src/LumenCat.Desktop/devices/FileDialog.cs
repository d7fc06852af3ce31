/*
 * Show fills a native filter, starts SDL's dialog and returns a task without waiting for the
 * player. SDL later calls OnAnswer, which releases the native memory and completes that task. The
 * dialog object travels between the two as a GCHandle, which also keeps it from being collected
 * while no managed code refers to it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LumenCat.Desktop;

/// <summary>The system's dialog for opening one file. It may answer on any thread.</summary>
internal sealed unsafe class FileDialog
{
    private readonly TaskCompletionSource<FileChoice> answer = new();

    // The dialog reads its filter until it has answered, so that lies outside the managed heap.
    private readonly SDL_DialogFileFilter* filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));

    private FileDialog(FileKind kind)
    {
        // SDL wants bare extensions with semicolons between them as the pattern; the player sees
        // the same list with commas, such as "png, jpg, jpeg".
        var extensions = kind == FileKind.Picture ? "png;jpg;jpeg;webp;gif;bmp" : "mp4;m4v;mov;webm;mkv;avi";
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(extensions.Replace(";", ", "));
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
    }

    public static Task<FileChoice> Show(SDL_Window* owner, string title, FileKind kind)
    {
        var dialog = new FileDialog(kind);
        var properties = SDL_CreateProperties();
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)owner);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)dialog.filter);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_ShowFileDialogWithProperties(
            SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnAnswer, GCHandle.ToIntPtr(GCHandle.Alloc(dialog)), properties);
        SDL_DestroyProperties(properties);
        return dialog.answer.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAnswer(nint state, byte** paths, int chosenFilter)
    {
        // The handle and the filter are freed here, so one dialog may be answered only once.
        var handle = GCHandle.FromIntPtr(state);
        var dialog = (FileDialog)handle.Target!;
        handle.Free();
        Marshal.FreeCoTaskMem((nint)dialog.filter->name);
        Marshal.FreeCoTaskMem((nint)dialog.filter->pattern);
        NativeMemory.Free(dialog.filter);
        // Comes last because code that awaits the task may run inside this call. A null list means
        // that the dialog failed; a list whose first entry is null means that nothing was chosen,
        // and so counts as cancelled.
        dialog.answer.SetResult(
            paths is null ? FileChoice.Unavailable
            : PtrToStringUTF8(paths[0]) is { Length: > 0 } path ? new FileChoice(path)
            : FileChoice.Cancelled);
    }
}
