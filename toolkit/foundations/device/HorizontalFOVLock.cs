using Quarnel.Extensions;

namespace Quarnel.CameraUtils;

/// <summary>Makes the camera on its object show the same width on any screen.</summary>
public sealed class HorizontalFOVLock : Component
{
    /// <summary>In degrees, for a perspective camera.</summary>
    public float m_HorizontalFoV = 45;

    /// <summary>Half the width in world units, for an orthographic camera.</summary>
    public float m_HorizontalSize = 10;

    public float HorizontalSize
    {
        get => m_HorizontalSize;
        set
        {
            m_HorizontalSize = value;
            Refresh();
        }
    }

    protected override void OnCreated() => Refresh();

    public void Refresh()
    {
        var camera = Owner.Get<Camera>();
        if (camera.Orthographic)
            camera.SetHorizontalOrthographicSize(m_HorizontalSize);
        else
            camera.SetHorizontalFOV(m_HorizontalFoV);
    }
}
