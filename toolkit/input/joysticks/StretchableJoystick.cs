/*
 * Shows a drag as a band that grows and turns, and gives its direction while the drag lasts.
 * Pointer events go through AnchorOnScreen, StretchTo and Release, which other code can also call
 * in that order. These set the anchor, height and rotation; OnFrame then places the band and,
 * after a release, shrinks it back to a square.
 */
using Engine.UI;

namespace Quarnel.Controls;

/// <summary>A rubber band from where the finger went down to where it is. Its direction is always of full length.</summary>
public class StretchableJoystick : ScreenJoystick
{
    private const float ShrinkRate = 10;

    // Canvas units of stretch at which a band that is shrinking back is hidden.
    private const float HiddenStretch = 5;

    private Material m_Material = null!;
    private StretchedImage m_Image = null!;

    // Where the finger went down, as an anchored position of the band.
    private Vector2 m_AnchorPosition;
    private Vector2 m_Direction;
    private float m_UnstretchedRatio;

    /// <summary>
    /// m_Direction outlives the release, so the drag flag decides whether it is reported.
    /// </summary>
    public override Vector2 NormalizedDirection => m_IsDragging ? m_Direction : Vector2.Zero;

    private float _Width => m_Joystick.Width;
    private float _Height { get => m_Joystick.Height; set => m_Joystick.Height = value; }

    public void AnchorOnScreen(Vector2 position)
    {
        m_AnchorPosition = ToAnchored(position);
        m_IsDragging = m_Image.Enabled = true;
    }

    public void StretchTo(Vector2 position)
    {
        var stretch = ToAnchored(position) - m_AnchorPosition;
        // No drag leaves a square: at width 100, a drag of 50 gives height 150 and a ratio of 1.5.
        _Height = stretch.Length() + _Width;
        m_Direction = stretch.Normalized;
        // The angle is counted from straight up, so a drag to the right, (1, 0), gives -90
        // degrees.
        m_Joystick.Rotation = Quaternion.Euler(0, 0, MathF.Atan2(-m_Direction.X, m_Direction.Y) * Maths.RadToDeg);
    }

    public void Release() => m_IsDragging = false;

    public void ForceHide() => m_IsDragging = m_Image.Enabled = false;

    public override void OnPointerDown(PointerEvent pointer) => AnchorOnScreen(pointer.Position);

    public override void OnDrag(PointerEvent pointer) => StretchTo(pointer.Position);

    public override void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Image = m_Joystick.Get<StretchedImage>();
        m_Material = m_Image.Material;
        m_UnstretchedRatio = m_Material.GetFloat(StretchedImage.SHADER_UNSTRETCHEDAREA_PROPERTYID);
    }

    protected override void OnFrame()
    {
        m_Material.SetFloat(StretchedImage.SHADER_RATIO_PROPERTYID, _Height / _Width);
        if (m_IsDragging || _Height == _Width)
        {
            m_Joystick.AnchoredPosition = m_AnchorPosition - m_Joystick.Up.XY * _Width * m_UnstretchedRatio;
            return;
        }
        // A step of 0.02 s covers a fifth of what is left: from height 200 to 180 at width 100.
        _Height = Maths.Lerp(_Height, _Width, Time.Delta * ShrinkRate);
        if (_Height - _Width <= HiddenStretch)
            m_Image.Enabled = false;
    }

    private Vector2 ToAnchored(Vector2 pixel) => (pixel - m_Anchor) / m_Joystick.WorldScale.XY;
}
