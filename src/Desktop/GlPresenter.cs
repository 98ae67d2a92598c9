using System.Runtime.InteropServices;

namespace Ostra.Desktop;

sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context, delegate* unmanaged<void> glFlush, ShowingThread? shower) : IPresenter
{
    const int StencilBits = 8;
    const uint GlRgba8 = 0x8058, GlRenderer = 0x1F01;
    const long CacheBytes = 10 << 20;

    /// <summary>What GL calls itself when it draws on the processor alone.</summary>
    static readonly string[] s_Software = ["llvmpipe", "softpipe", "swiftshader", "software"];

    GRBackendRenderTarget? m_Target;
    SKSurface? m_Surface;
    bool m_Pending;

    /// <summary>Said in the log at the first picture, when the game's log has been opened.</summary>
    string? m_Greeting;

    bool m_AlwaysThread;

    /// <summary>To be called before the window is made.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static GlPresenter? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // On X11 any name resolves to something, and Skia would crash calling the "egl" functions it was given.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        context.SetResourceCacheLimit(CacheBytes);
        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        string renderer = NameOfRenderer();
        string mode = Settings.Get("present");
        var shower = mode == "thread" || (mode != "direct" && IsSoftware(renderer)) ? ShowingThread.TryStart(window, gl, context, waitForDisplay) : null;
        string way = shower is null ? "pictures are shown as they are drawn" : mode == "thread" ? "pictures are shown from a thread of their own"
            : "late pictures are shown from a thread of their own";
        return new GlPresenter(window, gl, context, (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush"), shower)
        {
            m_Greeting = $"GlPresenter, {renderer}: {way}",
            m_AlwaysThread = mode == "thread",
        };
    }

    static bool IsSoftware(string renderer) => s_Software.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    static string NameOfRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
    }

    public void Present(bool showLater)
    {
        if (m_Greeting is not null)
        {
            Log.Info(m_Greeting);
            m_Greeting = null;
        }
        // A picture on time is shown at once: handing it to the thread would only add the copy.
        if (shower is not null && (showLater || m_AlwaysThread))
        {
            shower.Present(Display.PixelWidth, Display.PixelHeight);
            return;
        }
        shower?.WaitUntilShown();

        if (m_Surface is null || m_Target!.Width != Display.PixelWidth || m_Target.Height != Display.PixelHeight)
        {
            ShowPending();
            DropSurface();
            m_Target = new GRBackendRenderTarget(Display.PixelWidth, Display.PixelHeight, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            m_Surface = SKSurface.Create(context, m_Target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // Skia only records the picture until it is flushed, so the last one may still be going into pixels meanwhile.
        Runtime.Draw(m_Surface.Canvas);
        ShowPending();
        context.Flush();
        // Software GL only starts on the pixels when it is told to, or at the swap, which waits for them.
        if (showLater && glFlush is not null)
        {
            glFlush();
            m_Pending = true;
        }
        else
            SDL_GL_SwapWindow(window);
    }

    public void ShowPending()
    {
        if (m_Pending)
        {
            m_Pending = false;
            SDL_GL_SwapWindow(window);
        }
    }

    public void Dispose()
    {
        shower?.Dispose();
        DropSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void DropSurface()
    {
        m_Surface?.Dispose();
        m_Target?.Dispose();
    }
}
