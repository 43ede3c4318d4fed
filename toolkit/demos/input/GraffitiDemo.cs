using Quarnel.Controls;
using Quarnel.Programming.Imaging;

namespace Quarnel.Demos;

/// <summary>Finger painting. The paint stays because the camera that sees the spray never clears its texture.</summary>
public sealed class GraffitiDemo : Component
{
    public required SceneObject m_Spray;
    public required RenderTexture m_GraffitiTexture;

    /// <summary>Each child is a button with an image of its colour.</summary>
    public required SceneObject m_ColorPanel;

    private GraffitiControls m_Controls = null!;

    protected override void OnCreated()
    {
        m_Controls = new GraffitiControls(m_Spray);
        m_Controls.StartControls();
        ClearTexture();
        foreach (var swatch in m_ColorPanel.Children)
        {
            var color = swatch.Get<Image>().Color;
            swatch.Get<Button>().Clicked += () => SetSprayColor(color);
        }
    }

    protected override void OnFrame() => ControlManager.Instance.ManualUpdate();

    protected override void OnDestroyed() => m_Controls.StopControls();

    public void ClearTexture() => ImagingTools.ClearRT(m_GraffitiTexture);

    public void SetSprayColor(Color c) => m_Spray.Get<SpriteRenderer>().Color = c;
}
