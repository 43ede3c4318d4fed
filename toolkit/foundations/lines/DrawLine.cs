using Engine.UI;
using Quarnel.Controls;

namespace Quarnel.DrawLine;

/// <summary>
/// Draws lines with one finger, under an orthographic camera. Each stroke is a child, which 2D bodies can land on.
/// </summary>
public sealed class DrawLine : Component, IControllable
{
    private const int NoInput = -1;
    private const float PointSpacing = 0.1f;

    public bool m_Use2DCollider;
    public bool m_EraseOnNewDraw;
    public bool m_EraseOnRelease;

    /// <summary>Joins the input hub and pumps it, for scenes where nothing else does.</summary>
    public bool m_StandaloneControls = true;

    /// <summary>Strokes start and grow only inside it.</summary>
    public UIElement? m_ScreenRegion;

    /// <summary>
    /// Has a <see cref="LineRenderer"/> and, for <see cref="m_Use2DCollider"/>, an <see cref="EdgeCollider2D"/>.
    /// </summary>
    public required Template m_LinePrefab;
    public Material? m_Material;

    /// <summary>The main camera at creation, when none is given.</summary>
    public Camera? m_Camera;

    private readonly List<Vector2> m_FingerPositions = [];
    private LineRenderer m_LineRenderer = null!;
    private SceneObject? m_CurrentLine;
    private EdgeCollider2D? m_EdgeCollider;
    private int m_InputID = NoInput;
    private bool m_IsRegistered;

    protected override void OnCreated() => m_Camera ??= Camera.Main;

    protected override void OnFirstFrame()
    {
        if (m_StandaloneControls)
            StartControls();
    }

    protected override void OnFrame()
    {
        if (m_StandaloneControls)
            ControlManager.Instance.ManualUpdate();
    }

    protected override void OnDestroyed()
    {
        if (m_IsRegistered)
            StopControls();
    }

    public void StartControls()
    {
        m_IsRegistered = true;
        ControlManager.Instance.AddControllable(this);
    }

    public void StopControls()
    {
        m_IsRegistered = false;
        ControlManager.Instance.RemoveControllable(this);
    }

    /// <summary>Erases all lines, and so ends a stroke that is under way.</summary>
    public void Clear()
    {
        ResetInputs();
        foreach (var line in Owner.Children)
            line.Destroy();
    }

    public SceneObject? GetCurrentLine() => m_CurrentLine;

    /// <summary>For the lines still to come.</summary>
    public void SetMaterial(Material? mat) => m_Material = mat;

    public void ResetInputs() => m_InputID = NoInput;

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        if (m_InputID != NoInput || !IsInRegion(position))
            return;
        if (m_EraseOnNewDraw)
            Clear();
        m_InputID = inputId;
        CreateLine(ToWorld(position));
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
        if (inputId != m_InputID || !IsInRegion(position))
            return;
        if (Vector2.Distance(ToWorld(position), m_FingerPositions[^1]) > PointSpacing)
            Append(ToWorld(position));
    }

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) { }

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        if (inputId != m_InputID)
            return;
        ResetInputs();
        if (m_EraseOnRelease)
            Clear();
    }

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp) { }

    private bool IsInRegion(Vector2 position) => m_ScreenRegion?.ContainsScreenPoint(position) != false;

    private Vector2 ToWorld(Vector2 position) => m_Camera!.ScreenToWorld(position.XY0).XY;

    private void CreateLine(Vector2 start)
    {
        m_CurrentLine = m_LinePrefab.Instantiate(Vector3.Zero, Quaternion.Identity, Owner);
        m_LineRenderer = m_CurrentLine.Get<LineRenderer>();
        m_EdgeCollider = m_Use2DCollider ? m_CurrentLine.Get<EdgeCollider2D>() : null;
        if (m_Material is not null)
            m_LineRenderer.Material = m_Material;

        m_FingerPositions.Clear();
        m_LineRenderer.Points.Clear();
        Append(start);
        Append(start);
    }

    private void Append(Vector2 point)
    {
        m_FingerPositions.Add(point);
        m_LineRenderer.Points.Add(point.XY0);
        m_EdgeCollider?.Points = [.. m_FingerPositions];
    }
}
