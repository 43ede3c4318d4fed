using Engine.UI;
using Quarnel.Programming.Math;

namespace Quarnel.Rendering;

/// <summary>
/// Captures the part of the screen that its element covers. The first capture fixes the region and the texture.
/// </summary>
public sealed class ScreenshotRegion : UIComponent
{
    private Texture? m_Texture;
    private IntRect m_ScreenshotRect;

    public Texture TakeScreenshot()
    {
        if (m_Texture is null)
        {
            var (min, max) = (Element.ScreenRect.Min, Element.ScreenRect.Max);
            m_ScreenshotRect = new((int)min.X, (int)min.Y, (int)max.X - (int)min.X, (int)max.Y - (int)min.Y);
            m_Texture = new Texture(m_ScreenshotRect.width, m_ScreenshotRect.height);
        }
        FrameCapture.Read(m_Texture, m_ScreenshotRect.x, m_ScreenshotRect.y);
        return m_Texture;
    }

    /// <summary>A routine for the caller to start, which captures once this frame is complete.</summary>
    public IEnumerable<Wait> TakeScreenshotWithCallback(Action<Texture> callback)
    {
        yield return Wait.EndOfFrame;
        callback(TakeScreenshot());
    }
}
