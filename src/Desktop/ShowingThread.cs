namespace Ostra.Desktop;

/// <summary>
/// Puts finished pictures in the window from a thread of its own, through a second GL context that shares the first one's
/// textures; for software GL. There a picture's pixels are filled only once all its calls are made, and a swap waits for
/// them, so that a window drawn and swapped on one thread leaves the filling idle while the next picture's calls are made.
/// Here the engine draws into one of two textures, and its calls for the next picture run while the last is being filled,
/// copied into the window and swapped.
/// </summary>
sealed unsafe class ShowingThread : IDisposable
{
    /// <summary>One picture being filled or shown, the other being drawn.</summary>
    const int Slots = 2;

    const uint GlTexture2D = 0x0DE1, GlRgba = 0x1908, GlRgba8 = 0x8058, GlUnsignedByte = 0x1401;
    const uint GlTextureMinFilter = 0x2801, GlTextureMagFilter = 0x2800, GlNearest = 0x2600;
    const uint GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlColorAttachment0 = 0x8CE0, GlColorBufferBit = 0x4000;
    const uint GlSyncGpuCommandsComplete = 0x9117, GlSyncFlushCommandsBit = 1, GlTimeoutExpired = 0x911B, GlWaitFailed = 0x911D;
    const ulong WaitNanoseconds = 100_000_000;
    const int WaitMilliseconds = 100;

    /// <summary>For the thread to end when the display has gone from under it.</summary>
    static readonly TimeSpan s_Parting = TimeSpan.FromSeconds(2);

    readonly SDL_Window* m_Window;
    readonly SDL_GLContextState* m_Gl;
    readonly GRContext m_Skia;
    readonly Functions m_Call;
    readonly bool m_WaitForDisplay;
    readonly Slot[] m_Slots = new Slot[Slots];
    readonly SemaphoreSlim m_Handed = new(0), m_Copied = new(0);
    readonly SemaphoreSlim m_Swapped = new(0);
    readonly ManualResetEventSlim m_Started = new();
    readonly Thread m_Thread;
    int m_Next, m_Shown;
    bool m_Waiting, m_Ready;

    /// <summary>Pictures handed over whose swap has not been counted off.</summary>
    int m_Unswapped;
    volatile bool m_Stopping;

    ShowingThread(SDL_Window* window, SDL_GLContextState* gl, GRContext skia, Functions call, bool waitForDisplay)
    {
        m_Window = window;
        m_Gl = gl;
        (m_Skia, m_Call, m_WaitForDisplay) = (skia, call, waitForDisplay);
        m_Thread = new Thread(Show) { IsBackground = true, Name = "Showing pictures" };
        m_Thread.Start();
    }

    /// <summary>Whether the thread could take its context, once it has tried.</summary>
    bool IsReady
    {
        get
        {
            m_Started.Wait();
            return m_Ready;
        }
    }

    /// <summary>To be called with the drawing context current on this thread, which it is again afterwards.</summary>
    public static ShowingThread? TryStart(SDL_Window* window, SDL_GLContextState* drawing, GRContext skia, bool waitForDisplay)
    {
        if (!Functions.TryLoad(out var call))
            return null;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var gl = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        if (!SDL_GL_MakeCurrent(window, drawing))
        {
            if (gl is not null)
                SDL_GL_DestroyContext(gl);
            return null;
        }
        if (gl is null)
            return null;

        var shower = new ShowingThread(window, gl, skia, call, waitForDisplay);
        if (shower.IsReady)
            return shower;
        shower.Dispose();
        return null;
    }

    /// <summary>Has the engine draw into the next texture, and hands it to the thread to be shown.</summary>
    public void Present(int width, int height)
    {
        ref var slot = ref m_Slots[m_Next];
        if (slot.Surface is null || slot.Width != width || slot.Height != height)
        {
            Drain();
            Remake(ref slot, width, height);
        }

        Runtime.Draw(slot.Surface!.Canvas);
        m_Skia.Flush();
        // Software GL fills pictures in the order it is handed them, and a swap waits for all it has been handed. So this one is
        // handed over only once the last has been copied into the window, and the thread's swap need not wait for it too. By
        // then the thread has long finished reading this texture's last picture.
        Drain();
        slot.Drawn = m_Call.FenceSync(GlSyncGpuCommandsComplete, 0);
        m_Call.Flush();
        m_Next = (m_Next + 1) % Slots;
        m_Waiting = true;
        m_Unswapped++;
        for (; m_Swapped.Wait(0); m_Unswapped--) { }
        m_Handed.Release();
    }

    /// <summary>Waits until the last picture handed over is in the window, so that the window's own buffer may be drawn in.</summary>
    public void WaitUntilShown()
    {
        Drain();
        for (; m_Unswapped > 0 && Await(m_Swapped); m_Unswapped--) { }
    }

    /// <summary>Waits until the thread has copied the last picture handed to it, or the window has gone.</summary>
    public void Drain()
    {
        if (m_Waiting && Await(m_Copied))
            m_Waiting = false;
    }

    /// <summary>False when the window or the thread has gone first.</summary>
    bool Await(SemaphoreSlim signal)
    {
        while (!signal.Wait(WaitMilliseconds))
        {
            if (X11Errors.WindowLost || !m_Thread.IsAlive)
                return false;
        }
        return true;
    }

    public void Dispose()
    {
        Drain();
        m_Stopping = true;
        m_Handed.Release();
        if (!m_Thread.Join(s_Parting))
            return;
        SDL_GL_DestroyContext(m_Gl);
        for (int i = 0; i < Slots; i++)
            Drop(ref m_Slots[i]);
        m_Handed.Dispose();
        m_Copied.Dispose();
        m_Started.Dispose();
        m_Swapped.Dispose();
    }

    void Remake(ref Slot slot, int width, int height)
    {
        Drop(ref slot);
        uint texture;
        m_Call.GenTextures(1, &texture);
        m_Call.BindTexture(GlTexture2D, texture);
        m_Call.TexParameteri(GlTexture2D, GlTextureMinFilter, (int)GlNearest);
        m_Call.TexParameteri(GlTexture2D, GlTextureMagFilter, (int)GlNearest);
        m_Call.TexImage2D(GlTexture2D, 0, (int)GlRgba8, width, height, 0, GlRgba, GlUnsignedByte, null);
        m_Call.BindTexture(GlTexture2D, 0);
        m_Skia.ResetContext();

        slot.Backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo(GlTexture2D, texture, GlRgba8));
        // Drawn bottom up, as the window is, so that the copy need not turn it over.
        slot.Surface = SKSurface.Create(m_Skia, slot.Backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        (slot.Texture, slot.Width, slot.Height) = (texture, width, height);
    }

    void Drop(ref Slot slot)
    {
        slot.Surface?.Dispose();
        slot.Backend?.Dispose();
        if (slot.Texture != 0)
        {
            uint texture = slot.Texture;
            m_Call.DeleteTextures(1, &texture);
            m_Skia.ResetContext();
        }
        slot = default;
    }

    void Show()
    {
        m_Ready = SDL_GL_MakeCurrent(m_Window, m_Gl);
        m_Started.Set();
        if (!m_Ready)
            return;

        SDL_GL_SetSwapInterval(m_WaitForDisplay ? 1 : 0);
        uint framebuffer;
        m_Call.GenFramebuffers(1, &framebuffer);
        while (true)
        {
            m_Handed.Wait();
            if (m_Stopping)
                break;

            ref var slot = ref m_Slots[m_Shown];
            m_Shown = (m_Shown + 1) % Slots;
            // The other context's calls are all made; this waits for their pixels.
            uint waited;
            while ((waited = m_Call.ClientWaitSync(slot.Drawn, GlSyncFlushCommandsBit, WaitNanoseconds)) == GlTimeoutExpired && !m_Stopping) { }
            m_Call.DeleteSync(slot.Drawn);
            bool drawn = waited is not (GlWaitFailed or GlTimeoutExpired);
            if (drawn)
            {
                m_Call.BindFramebuffer(GlReadFramebuffer, framebuffer);
                m_Call.FramebufferTexture2D(GlReadFramebuffer, GlColorAttachment0, GlTexture2D, slot.Texture, 0);
                m_Call.BindFramebuffer(GlDrawFramebuffer, 0);
                m_Call.BlitFramebuffer(0, 0, slot.Width, slot.Height, 0, 0, slot.Width, slot.Height, GlColorBufferBit, GlNearest);
                m_Call.Finish();
            }
            // The texture may be drawn into again, and the next picture handed over while this one is being swapped.
            m_Copied.Release();
            if (drawn)
                SDL_GL_SwapWindow(m_Window);
            m_Swapped.Release();
        }
        m_Call.DeleteFramebuffers(1, &framebuffer);
        SDL_GL_MakeCurrent(m_Window, null);
    }

    struct Slot
    {
        public SKSurface? Surface;
        public GRBackendTexture? Backend;
        public uint Texture;
        public int Width, Height;

        /// <summary>Signalled when software GL has filled the picture's pixels.</summary>
        public nint Drawn;
    }

    readonly struct Functions
    {
        public delegate* unmanaged<int, uint*, void> GenTextures { get; init; }
        public delegate* unmanaged<int, uint*, void> DeleteTextures { get; init; }
        public delegate* unmanaged<uint, uint, void> BindTexture { get; init; }
        public delegate* unmanaged<uint, uint, int, void> TexParameteri { get; init; }
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D { get; init; }
        public delegate* unmanaged<uint, uint, nint> FenceSync { get; init; }
        public delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync { get; init; }
        public delegate* unmanaged<nint, void> DeleteSync { get; init; }
        public delegate* unmanaged<void> Flush { get; init; }
        public delegate* unmanaged<void> Finish { get; init; }
        public delegate* unmanaged<int, uint*, void> GenFramebuffers { get; init; }
        public delegate* unmanaged<int, uint*, void> DeleteFramebuffers { get; init; }
        public delegate* unmanaged<uint, uint, void> BindFramebuffer { get; init; }
        public delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D { get; init; }
        public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer { get; init; }

        public static bool TryLoad(out Functions functions)
        {
            bool all = true;
            functions = new Functions
            {
                GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures", ref all),
                DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures", ref all),
                BindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture", ref all),
                TexParameteri = (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri", ref all),
                TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexImage2D", ref all),
                FenceSync = (delegate* unmanaged<uint, uint, nint>)Find("glFenceSync", ref all),
                ClientWaitSync = (delegate* unmanaged<nint, uint, ulong, uint>)Find("glClientWaitSync", ref all),
                DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync", ref all),
                Flush = (delegate* unmanaged<void>)Find("glFlush", ref all),
                Finish = (delegate* unmanaged<void>)Find("glFinish", ref all),
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers", ref all),
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers", ref all),
                BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer", ref all),
                FramebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D", ref all),
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer", ref all),
            };
            return all;
        }

        static nint Find(string name, ref bool all)
        {
            nint address = SDL_GL_GetProcAddress(name);
            all &= address != 0;
            return address;
        }
    }
}
