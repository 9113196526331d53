using SDL;
using static SDL.SDL3;

namespace Skavel.Desktop;

/// <summary>What a path names, as the system tells it, without opening it: a named pipe would keep the opener waiting.</summary>
public static unsafe class FileKinds
{
    /// <summary>Whether the path names something other than a regular file or a folder: a device, a pipe or a socket.</summary>
    public static bool IsSpecial(string path)
    {
        SDL_PathInfo info;
        return SDL_GetPathInfo(path, &info) && info.type == SDL_PathType.SDL_PATHTYPE_OTHER;
    }
}
