using SDL;
using static SDL.SDL3;

namespace Varkhold.Desktop.Rendering;

/// <summary>An OpenGL 3.3 core context on a window, current on the thread that made it.</summary>
public sealed unsafe class GlContext : IDisposable
{
    readonly SDL_GLContextState* context;

    /// <exception cref="NotSupportedException">The machine has no such OpenGL.</exception>
    public GlContext(SDL_Window* window)
    {
        context = SDL_GL_CreateContext(window);
        if (context == null) throw new NotSupportedException($"OpenGL 3.3 is not available: {SDL_GetError()}");
    }

    /// <summary>To be called before the window is made. It needs no depth or samples: the renderer brings its own.</summary>
    public static void SetAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void Dispose() => SDL_GL_DestroyContext(context);
}
