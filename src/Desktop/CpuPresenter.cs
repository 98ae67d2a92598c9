namespace Ostra.Desktop;

/// <summary>Draws without GL, and copies the picture to the window.</summary>
sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    SKSurface? m_Surface;
    SDL_Surface* m_Pixels;

    public void Present(bool showLater)
    {
        if (m_Surface is null || m_Pixels->w != Display.PixelWidth || m_Pixels->h != Display.PixelHeight)
        {
            Dispose();
            var info = new SKImageInfo(Display.PixelWidth, Display.PixelHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            m_Pixels = SDL_CreateSurface(info.Width, info.Height,
                info.ColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);
            m_Surface = SKSurface.Create(info, m_Pixels->pixels, m_Pixels->pitch);
        }

        Runtime.Draw(m_Surface.Canvas);
        var target = SDL_GetWindowSurface(window);
        if (target is not null && SDL_BlitSurface(m_Pixels, null, target, null))
            SDL_UpdateWindowSurface(window);
    }

    public void ShowPending() { }

    public void Dispose()
    {
        m_Surface?.Dispose();
        SDL_DestroySurface(m_Pixels);
    }
}
